namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>The rogue robot's figure: idle while it stands, its death once when shot.</summary>
public sealed class CyberRobotAnimationControl : FloorEventAnimator
{
    public const string IdleAnimationName = "idle";
    public const string DeathAnimationName = "death";

    public void SetStarterParameters()
    {
        TurnLeft();
        SetRobotIdle();
    }

    public void SetRobotIdle() => SetAnimation(IdleAnimationName, true);

    public void SetRobotBlow() => SetAnimation(DeathAnimationName, false);
}
