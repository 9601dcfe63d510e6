namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>The thief's figure, and the supervillain's: walking in, running off, firing. Every animation loops.</summary>
public sealed class ThiefAnimatorControl : FloorEventAnimator
{
    public string IdleAnimationName { get; set; } = "idle";

    public string WalkAnimationName { get; set; } = "walk";

    public string RunAnimationName { get; set; } = "run";

    public string IdleFireAnimationName { get; set; } = "shooting_villain";

    public void SetStarterParameters()
    {
        TurnLeft();
        SetAnimation(WalkAnimationName, true);
    }

    public void SetThiefRun() => SetAnimation(RunAnimationName, true);

    public void SetVillainIdleFire() => SetAnimation(IdleFireAnimationName, true);
}
