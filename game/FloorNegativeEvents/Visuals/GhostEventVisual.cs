/*
 * Moves a ghost through fade-in, hover and departure with flags rather than one state value.
 * ActivateVisual sets the hover band, a zero scale and the countdown, and Update then runs the
 * fade-in beside the hover. DeactivateVisual sets isCatch, which ends the hover and lets the
 * countdown run; when it is used up, Update hides the renderer and clears hasActive and isActive.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A ghost: it fades in (growing to <see cref="START_SCALE"/>), hovers in a band <see cref="OFFSET_Y"/> high over
/// its floor, and when caught turns and flies off; it is hidden and free <see cref="DISABLE_TIME"/> seconds later.
/// </summary>
public sealed class GhostEventVisual : FloorEventVisual
{
    public const float START_SCALE = 0.2f;
    public const float TIMER_MAX = 1.8f;
    public const float DISABLE_TIME = 1.8f;
    public const float OFFSET_Y = 0.2f;
    public const float START_LOCAL_OFFSET_Y = 0.0f;

    /// <summary>
    /// Despite their names, both bounds hold world heights once ActivateVisual has measured them
    /// from the figure.
    /// </summary>
    private float highLocalPositionY = 1.5f;
    private float lowLocalPositionY = 0.7f;
    private bool isUp = true;
    private bool isCatch;
    private bool hasActive;
    private bool isFadingIn;
    private float fadeScale;
    private float timer;
    private float scale;

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.Ghost;

    public Transform? GhostFigure { get; set; }

    public Renderer? GhostRenderer { get; set; }

    public GhostAnimatorControl? GhostAnimator { get; set; }

    /// <summary>Hover speed, units per second.</summary>
    public float GhostSpeed { get; set; } = 0.8f;

    /// <summary>Growth of the fade-in per second.</summary>
    public float ScalerSpeed { get; set; } = 0.2f;

    public bool IsCatch => isCatch;

    public float LowLocalPositionY => lowLocalPositionY;

    public float HighLocalPositionY => highLocalPositionY;

    public override void Initialize()
    {
        if (GhostRenderer is not null)
            GhostRenderer.Enabled = false;
        isCatch = false;
        hasActive = false;
        isFadingIn = false;
        isActive = false;
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        if (GhostRenderer is not null)
            GhostRenderer.Enabled = true;
        if (GhostFigure is not null)
        {
            // The figure goes back to its starting local height before its world height is read,
            // or the band would creep with wherever the last hover ended. A world height of 3
            // gives a band from 3 to 3.2.
            GhostFigure.LocalPosition = new Vector3(GhostFigure.LocalPosition.X, START_LOCAL_OFFSET_Y, 0f);
            lowLocalPositionY = GhostFigure.Position.Y;
            highLocalPositionY = lowLocalPositionY + OFFSET_Y;
            SetScale(GhostFigure, 0f, 0f);
        }

        isCatch = false;
        hasActive = true;
        // Loaded here but counted down only after the catch, so the full 1.8 s is still there when
        // the ghost is caught.
        timer = TIMER_MAX;
        scale = START_SCALE;
        fadeScale = 0f;
        isFadingIn = true;
        GhostAnimator?.SetStarterParameters();
    }

    public override void DeactivateVisual()
    {
        base.DeactivateVisual();
        GhostAnimator?.SetGhostGoOut();
        GhostAnimator?.TurnRight();
        isCatch = true;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // Stands ahead of the catch test, so a ghost caught while still growing goes on growing as
        // it leaves.
        if (isFadingIn && GhostFigure is not null)
            FadeIn(GhostFigure, dt);
        if (!hasActive)
            return;
        if (isCatch)
        {
            timer -= dt;
            if (timer > 0f)
                return;
            hasActive = false;
            if (GhostRenderer is not null)
                GhostRenderer.Enabled = false;
            isActive = false;
            return;
        }

        if (GhostFigure is null)
            return;
        Vector3 at = GhostFigure.Position;
        GhostFigure.Position = new Vector3(at.X, at.Y + (isUp ? GhostSpeed : -GhostSpeed) * dt, 0f);
        // Direction turns only after a bound has been passed, so the ghost overshoots by up to one
        // frame's step. At 0.8 units per second the 0.2 band takes about 0.25 s to cross.
        if (GhostFigure.Position.Y < lowLocalPositionY)
            isUp = true;
        else if (GhostFigure.Position.Y > highLocalPositionY)
            isUp = false;
    }

    private void FadeIn(Transform figure, float dt)
    {
        // Ends the fade on the frame after full size is reached; the Min below keeps the last step
        // from exceeding it. From 0 to 0.2 at 0.2 per second takes one second.
        if (figure.LocalScale.X >= scale)
        {
            isFadingIn = false;
            return;
        }

        fadeScale = MathF.Min(fadeScale + ScalerSpeed * dt, scale);
        SetScale(figure, fadeScale, fadeScale);
    }
}
