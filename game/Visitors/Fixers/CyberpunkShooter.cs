namespace Liftkeeper.Game.Visitors;

/// <summary>The cyberpunk hotel's shooter: the robot drops at the first shot; he shoots on for a second and a half.</summary>
public sealed class CyberpunkShooter : Fixer
{
    private static readonly WorkStep[] Steps = { WorkStep.Deactivate, WorkStep.Wait(1.5f) };

    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.CyberpunkCyberRobot;

    protected override float WorkDistance => 0.5f;

    protected override IReadOnlyList<WorkStep> WorkSteps => Steps;
}
