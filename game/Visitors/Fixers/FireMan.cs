namespace Liftkeeper.Game.Visitors;

/// <summary>The rich hotel's fireman: hoses the fire down for two seconds, then it is out.</summary>
public sealed class FireMan : Fixer
{
    private static readonly WorkStep[] Steps = { WorkStep.Wait(2f), WorkStep.Deactivate };

    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.RichFire;

    protected override float WorkDistance => 0.5f;

    protected override IReadOnlyList<WorkStep> WorkSteps => Steps;
}
