namespace Liftkeeper.Game.Visitors;

/// <summary>The space hotel's engineer: seals the breach in two seconds.</summary>
public sealed class SpaceEngineer : Fixer
{
    private static readonly WorkStep[] Steps = { WorkStep.Wait(2f), WorkStep.Deactivate };

    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.SpaceDepressurization;

    protected override float WorkDistance => 0.5f;

    protected override FixerExit Exit => FixerExit.Move;

    protected override IReadOnlyList<WorkStep> WorkSteps => Steps;
}
