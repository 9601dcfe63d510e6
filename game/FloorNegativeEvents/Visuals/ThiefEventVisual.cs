/*
 * Moves a thief figure along one floor as a small per-frame state machine. Initialize caches the x
 * of the end cells and must run before ActivateVisual, which builds the two targets from them and
 * starts the walk. Update then paces between the targets until DeactivateVisual sets isRun; from
 * there Update runs the figure right, counts the timer down and finally clears isActive.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A thief: he walks in from beyond the screen's right edge to the ground floor's first cell's x and paces between
/// the first and the last cell's x on his floor; when caught he runs off to the right and is hidden and free
/// <see cref="TIME_MAX"/> seconds later, wherever he is by then.
/// </summary>
public sealed class ThiefEventVisual : FloorEventVisual
{
    public const float THIEF_RUN_SPEED = 1.9f;
    public const float THIEF_WALK_SPEED = 0.6f;
    public const float TIME_MAX = 10.0f;
    public const float ACTIVATE_THIEF_OFFSET = 0.2f;
    /// <summary>
    /// Arrival radius around a target. A 0.02 s frame walks 0.6 * 0.02 = 0.012, so a step lands
    /// inside it; a much faster walk or smaller radius could step over the target.
    /// </summary>
    public const float CHANGE_MOVE_VECTOR_DISTANCE = 0.1f;

    private Vector2 nextPlacePosition;
    private Vector2 firstPlacePosition;
    private Vector2 lastPlacePosition;
    private float positionFirstPlace;
    private float positionLastPlace;
    private float timer;
    /// <summary>
    /// True while he walks left, coming from the right; false while he walks right.
    /// </summary>
    private bool isRight = true;
    private bool isRun;

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.CriminalThief;

    public GameObject? ThiefFigure { get; set; }

    public ThiefAnimatorControl? Animator { get; set; }

    public bool IsRun => isRun;

    public override void Initialize()
    {
        base.Initialize();
        ThiefFigure?.SetActive(false);
        var cells = GroundFloorCells;
        // Without cells both x values keep what they held, 0 on a new object.
        if (cells.Count == 0)
            return;
        positionFirstPlace = cells[0].Transform.Position.X;
        positionLastPlace = cells[^1].Transform.Position.X;
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        float y = Transform.Position.Y;
        firstPlacePosition = new Vector2(positionFirstPlace, y);
        lastPlacePosition = new Vector2(positionLastPlace, y);
        if (ThiefFigure is null)
            return;
        ThiefFigure.SetActive(true);
        nextPlacePosition = firstPlacePosition;
        PlaceBeyondRightEdge(ThiefFigure.Transform, ACTIVATE_THIEF_OFFSET);
        // Only the run uses this up, so pacing time does not shorten the escape.
        timer = TIME_MAX;
        isRight = true;
        isRun = false;
        Animator?.SetStarterParameters();
    }

    /// <summary>
    /// Hides nothing itself: the figure stays visible until Update has run the timer out, about 1.9
    /// * 10 = 19 units further right.
    /// </summary>
    public override void DeactivateVisual()
    {
        isRun = true;
        Animator?.SetThiefRun();
        Animator?.TurnRight();
        base.DeactivateVisual();
    }

    protected override void Update()
    {
        if (ThiefFigure is not { ActiveSelf: true })
            return;
        Transform thief = ThiefFigure.Transform;
        Vector3 at = thief.Position;
        float dt = Time.DeltaTime;
        if (isRun)
        {
            thief.Position = new Vector3(at.X + THIEF_RUN_SPEED * dt, at.Y, 0f);
            timer -= dt;
            if (timer > 0f)
                return;
            isRun = false;
            ThiefFigure.SetActive(false);
            isActive = false;
            return;
        }

        float d = isRight ? -1f : 1f;
        thief.Position = new Vector3(at.X + d * THIEF_WALK_SPEED * dt, at.Y, 0f);
        Vector3 now = thief.Position;
        // The distance includes y, so height off the floor's line counts too.
        if (Vector2.Distance(new Vector2(now.X, now.Y), nextPlacePosition) >= CHANGE_MOVE_VECTOR_DISTANCE)
            return;
        isRight = !isRight;
        // isRight is already flipped here, so d still tells the direction just walked: -1 means he
        // reached the first cell and now heads for the last.
        if (d < 0f)
        {
            nextPlacePosition = lastPlacePosition;
            Animator?.TurnRight();
        }
        else
        {
            Animator?.TurnLeft();
            nextPlacePosition = firstPlacePosition;
        }
    }
}
