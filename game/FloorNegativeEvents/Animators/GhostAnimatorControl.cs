using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>The ghost's figure: it flies in, hovers after <see cref="CHANGE_ANIMATION_TIME"/> seconds, and flies out when caught.</summary>
public sealed class GhostAnimatorControl : FloorEventAnimator
{
    public const string IdleAnimation = "idle";
    public const string FlyAnimation = "fly";
    public const string FlyIdleAnimation = "idle_fly";
    public const string OutAnimation = "out";

    public const float CHANGE_ANIMATION_TIME = 0.9f;

    private Action? flyIdle;

    public string IdleAnimationName { get; set; } = IdleAnimation;

    public string FlyAnimationName { get; set; } = FlyAnimation;

    public string FlyIdleAnimationName { get; set; } = FlyIdleAnimation;

    public string OutAnimationName { get; set; } = OutAnimation;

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
