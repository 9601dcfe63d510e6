/*
 * Turns the figure's states into looping animations through the base class's SetAnimation, which
 * ignores a request for the animation already playing or for one the skeleton lacks.
 */
namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>The thief's figure, and the supervillain's: walking in, running off, firing. Every animation loops.</summary>
public sealed class ThiefAnimatorControl : FloorEventAnimator
{
    public const string IdleAnimation = "idle";
    public const string WalkAnimation = "walk";
    public const string RunAnimation = "run";
    public const string IdleFireAnimation = "shooting_villain";

    public string IdleAnimationName { get; set; } = IdleAnimation;

    public string WalkAnimationName { get; set; } = WalkAnimation;

    public string RunAnimationName { get; set; } = RunAnimation;

    public string IdleFireAnimationName { get; set; } = IdleFireAnimation;

    public void SetStarterParameters()
    {
        // Undoes an earlier TurnRight, whose negative x scale would otherwise stay on a figure
        // that is used again.
        TurnLeft();
        SetAnimation(WalkAnimationName, true);
    }

    public void SetThiefRun() => SetAnimation(RunAnimationName, true);

    public void SetVillainIdleFire() => SetAnimation(IdleFireAnimationName, true);
}
