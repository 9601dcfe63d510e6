/*
 * Flies a group of books in, to and fro, and away; the visual keeps the shared state and each
 * BookVisualController moves its own figure. Initialize reads the flight bounds from the ground
 * floor's cells, and ActivateVisual hands them to Start once a figure is placed. Update calls
 * Hover on the books until DeactivateVisual sets isCatch, then RunAway until goOutTimer reaches
 * DISABLE_TIME, when the books are hidden and isActive is cleared.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// Angry books: they fly in one after another from beyond the screen's right edge (one unit apart), then flap to
/// and fro between the ground floor's first and last cell's x while bobbing; calmed, they fly away over everything
/// and are hidden and free <see cref="DISABLE_TIME"/> seconds later.
/// </summary>
public sealed class MagicBookEventVisual : FloorEventVisual
{
    public const int DISABLE_TIME = 5;

    private bool isCatch;
    private bool hasActive;
    private float positionsFirstPlace;
    private float positionsThirdPlace;
    private float goOutTimer;

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.MagicAngryBooks;

    public BookVisualController[] Books { get; set; } = Array.Empty<BookVisualController>();

    public bool IsCatch => isCatch;

    public override void Initialize()
    {
        var cells = GroundFloorCells;
        // Without cells the bounds keep their earlier values, which are 0 at first. With a single
        // cell both bounds are the same x.
        if (cells.Count > 0)
        {
            positionsFirstPlace = cells[0].Transform.Position.X;
            positionsThirdPlace = cells[^1].Transform.Position.X;
        }

        foreach (BookVisualController book in Books)
            book.SetShown(false);
        isCatch = false;
        hasActive = true;
        isActive = false;
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        for (int i = 0; i < Books.Length; i++)
        {
            // One unit apart, so they come in one after another.
            if (Books[i].BookTransform is { } book)
                PlaceBeyondRightEdge(book, i, Books[i].StarterLocalPositionY);
            // Runs after the placing because it makes the book visible. The even-or-odd draw gives
            // each book its own first vertical direction, so they need not bob in step.
            Books[i].Start(positionsFirstPlace, positionsThirdPlace, Rng.Range(0, 99) % 2 == 0);
        }
        isCatch = false;
        hasActive = true;
    }

    public override void DeactivateVisual()
    {
        base.DeactivateVisual();
        foreach (BookVisualController book in Books)
            book.FlyAway();
        isCatch = true;
        // Restarts the count so that the books get their full flight time whenever they are
        // calmed.
        goOutTimer = 0f;
    }

    protected override void Update()
    {
        if (!hasActive)
            return;
        float dt = Time.DeltaTime;
        if (!isCatch)
        {
            foreach (BookVisualController book in Books)
                book.Hover(dt);
            return;
        }

        goOutTimer += dt;
        foreach (BookVisualController book in Books)
            book.RunAway(dt);
        if (goOutTimer < DISABLE_TIME)
            return;
        foreach (BookVisualController book in Books)
            book.SetShown(false);
        hasActive = false;
        isActive = false;
    }

    /// <summary>One book: its figure, its flight and its bounds.</summary>
    public sealed class BookVisualController
    {
        public Transform? BookTransform { get; set; }

        public MagicBookAnimatorControl? Animator { get; set; }

        /// <summary>Units per second along x and along y alike.</summary>
        public float BookSpeed { get; set; } = 0.5f;

        public Vector3 FlyAwayDirection { get; set; } = new(1f, 0.6f, 0f);

        public float StarterLocalPositionY { get; set; } = 1f;

        public float HighLocalPositionY { get; set; } = 1.3f;

        public float LowLocalPositionY { get; set; } = 0.8f;

        public int StartedSortingOrder { get; set; } = 5;

        public int ExitSortingOrder { get; set; } = 1000;

        public bool IsUp { get; private set; }

        public bool IsRight { get; private set; }

        public float LeftPositionX { get; private set; }

        public float RightPositionX { get; private set; }

        /// <summary>
        /// Takes the bounds as world x. The book heads left first because it has been placed beyond
        /// the right edge, and its sorting order is set back from the one FlyAway gives it.
        /// </summary>
        public void Start(float left, float right, bool up)
        {
            IsUp = up;
            IsRight = false;
            LeftPositionX = left;
            RightPositionX = right;
            SetShown(true);
            if (Animator?.Mesh is { } mesh)
                mesh.SortingOrder = StartedSortingOrder;
            Animator?.TurnLeft();
            Animator?.SetBookIn();
        }

        public void Hover(float deltaTime)
        {
            if (BookTransform is null)
                return;
            float x = BookTransform.Position.X;
            // The direction is part of the test so that a book still coming in from beyond the
            // right bound is not turned. With bounds 0 and 4, a book starting at 7 flies left past
            // 4 and turns only below 0; from then on it also turns above 4.
            if (IsRight && x > RightPositionX)
            {
                IsRight = false;
                Animator?.TurnLeft();
            }
            else if (!IsRight && x < LeftPositionX)
            {
                IsRight = true;
                Animator?.TurnRight();
            }

            // Height is compared in local space, unlike x above, so the bobbing limits are
            // relative to the figure's parent.
            float y = BookTransform.LocalPosition.Y;
            if (y < LowLocalPositionY)
                IsUp = true;
            else if (y > HighLocalPositionY)
                IsUp = false;
            // The same step goes to both axes, so the path is diagonal: at speed 0.5, a 0.1 s
            // frame moves the book 0.05 sideways and 0.05 up or down.
            float step = BookSpeed * deltaTime;
            BookTransform.Position += new Vector3(IsRight ? step : -step, IsUp ? step : -step, 0f);
        }

        /// <summary>
        /// Changes only the drawing order and the animation; the movement itself comes from
        /// RunAway, which Update calls every frame afterwards.
        /// </summary>
        public void FlyAway()
        {
            if (Animator?.Mesh is { } mesh)
                mesh.SortingOrder = ExitSortingOrder;
            Animator?.SetBookOut();
            Animator?.TurnRight();
        }

        public void RunAway(float deltaTime)
        {
            // The direction is not normalised, so its length scales the speed. With the defaults,
            // (1, 0.6) * 0.5 is 0.5 right and 0.3 up per second, or 2.5 and 1.5 over the five
            // seconds.
            if (BookTransform is not null)
                BookTransform.Position += FlyAwayDirection * BookSpeed * deltaTime;
        }

        /// <summary>
        /// Switches the mesh alone; the figure's transform can still be placed and moved while the
        /// book is hidden.
        /// </summary>
        public void SetShown(bool shown)
        {
            if (Animator?.Mesh is { } mesh)
                mesh.Enabled = shown;
        }
    }
}
