using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>The ghost's figure: it flies in, hovers after <see cref="CHANGE_ANIMATION_TIME"/> seconds, and flies out when caught.</summary>
public sealed class GhostAnimatorControl : FloorEventAnimator
{
    public const float CHANGE_ANIMATION_TIME = 0.9f;

    private Action? flyIdle;

    public string IdleAnimationName { get; set; } = "idle";

    public string FlyAnimationName { get; set; } = "fly";

    public string FlyIdleAnimationName { get; set; } = "idle_fly";

    public string OutAnimationName { get; set; } = "out";

    public bool IsActive { get; private set; }

    public void SetStarterParameters()
    {
        TurnLeft();
        SetGhostFly();
        IsActive = true;
    }

    public void SetGhostFly()
    {
        SetAnimation(FlyAnimationName, true);
        // Never cancelled: a ghost caught meanwhile is no longer active, so the call then does nothing.
        Tween.DelayedCall(CHANGE_ANIMATION_TIME, flyIdle ??= SetGhostFlyIdle);
    }

    public void SetGhostFlyIdle()
    {
        if (IsActive)
            SetAnimation(FlyIdleAnimationName, true);
    }

    public void SetGhostGoOut()
    {
        IsActive = false;
        SetAnimation(OutAnimationName, true);
    }
}
