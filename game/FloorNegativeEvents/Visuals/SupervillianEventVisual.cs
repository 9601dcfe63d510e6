/*
 * Steps the villain through walking in, standing and running out in Update, with a delayed call
 * for a superhero running beside those states. Initialize finds the stopping cell and cancels a
 * pending call; ActivateVisual places him, starts the walk and schedules the call. Reaching the
 * cell sends the superheroes out of the car through Hotel. DeactivateVisual starts the run, and
 * Update hides him and clears isActive when the timer is used up.
 */
using Liftkeeper.Engine;
using System.Numerics;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A supervillain: he walks in from beyond the screen's right edge to the ground floor's second cell's x, fires,
/// and asks the superheroes out of the car; 5 s after every activation he calls one more superhero, whatever he is
/// doing by then. Beaten, he runs off to the right and is hidden and free <see cref="TIMER_MAX"/> seconds later.
/// </summary>
public sealed class SupervillianEventVisual : FloorEventVisual
{
    public const float TIMER_MAX = 10.0f;
    /// <summary>
    /// Serves twice: as the distance beyond the screen edge where he starts, and as the distance
    /// right of the cell where he stops.
    /// </summary>
    public const float POSITION_OFFSET = 0.31f;
    public const float SuperheroCallDelay = 5f;

    private SupervillianActions supervilianActions;
    private Transform? neededPosition;
    /// <summary>
    /// Seconds left of the run-out. It is filled on activation and only RunOut counts it down, so
    /// time spent on the floor does not shorten the run.
    /// </summary>
    private float timer;
    private Tween? delayCall;
    private Action? generateSuperhero;

    public enum SupervillianActions
    {
        None = 0,
        GoInFloor = 1,
        /// <summary>
        /// Has no step in Update: he stands where he stopped until DeactivateVisual sends him off.
        /// </summary>
        IdleOnFloor = 2,
        RunOut = 3,
    }

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.SuperheroSupervillian;

    public Renderer? SupervillianMesh { get; set; }

    public ThiefAnimatorControl? Animator { get; set; }

    public float WalkSpeed { get; set; } = 1.3f;

    public float RunSpeed { get; set; } = 1.9f;

    public SupervillianActions Action => supervilianActions;

    public override void Initialize()
    {
        isActive = false;
        if (SupervillianMesh is not null)
            SupervillianMesh.Enabled = false;
        var cells = GroundFloorCells;
        neededPosition = cells.Count > 1 ? cells[1].Transform : null;
        // A call still pending from before the reset would otherwise bring a superhero for an
        // event that is over.
        delayCall?.Kill();
        delayCall = null;
        supervilianActions = SupervillianActions.None;
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        if (SupervillianMesh is not null)
        {
            SupervillianMesh.Enabled = true;
            PlaceBeyondRightEdge(SupervillianMesh.Transform, POSITION_OFFSET);
        }

        timer = TIMER_MAX;
        supervilianActions = SupervillianActions.GoInFloor;
        // The delegate is kept in a field so that later activations reuse it instead of allocating
        // a new one.
        delayCall = Tween.DelayedCall(SuperheroCallDelay, generateSuperhero ??= GenerateSuperhero);
        Animator?.SetStarterParameters();
    }

    public override void DeactivateVisual()
    {
        if (!GameObject.ActiveInHierarchy)
            return;
        base.DeactivateVisual();
        Animator?.SetThiefRun();
        Animator?.TurnRight();
        supervilianActions = SupervillianActions.RunOut;
    }

    /// <summary>
    /// Stops the delayed call from reaching a visual that has been destroyed.
    /// </summary>
    protected override void OnDestroy() => delayCall?.Kill();

    protected override void Update()
    {
        if (SupervillianMesh is null)
            return;
        Transform villain = SupervillianMesh.Transform;
        float dt = Time.DeltaTime;
        switch (supervilianActions)
        {
            case SupervillianActions.GoInFloor:
                villain.LocalPosition = new Vector3(villain.LocalPosition.X - WalkSpeed * dt, 0f, 0f);
                // Keeps him walking while he is right of the stop, or for as long as there is no
                // second cell. With the cell at x = 2 he stops on the first frame below 2.31.
                if (neededPosition is null || villain.Position.X >= neededPosition.Position.X + POSITION_OFFSET)
                    break;
                // Leaving GoInFloor here makes the steps below run once per walk-in rather than
                // every frame.
                supervilianActions = SupervillianActions.IdleOnFloor;
                Animator?.SetVillainIdleFire();
                Hotel.SetWorkersGoOutElevator(Enums.EvelatorVisitorType.SuperHero);
                break;
            case SupervillianActions.RunOut:
                Vector3 at = villain.Position;
                // Moves in world x and keeps his height. At 1.9 units per second, the ten seconds
                // carry him about 19 units to the right.
                villain.Position = new Vector3(at.X + RunSpeed * dt, at.Y, 0f);
                timer -= dt;
                if (timer > 0f)
                    break;
                SupervillianMesh.Enabled = false;
                supervilianActions = SupervillianActions.None;
                isActive = false;
                break;
        }
    }

    private void GenerateSuperhero()
    {
        Hotel.CallSuperhero();
        delayCall?.Kill();
        // Dropping the finished call leaves Initialize and OnDestroy nothing to cancel.
        delayCall = null;
    }
}
