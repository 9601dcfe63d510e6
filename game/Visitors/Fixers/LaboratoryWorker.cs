namespace Liftkeeper.Game.Visitors;

/// <summary>The laboratory's worker: the tentacles draw back at once while she works on for 4.8 seconds.</summary>
public sealed class LaboratoryWorker : Fixer
{
    private static readonly WorkStep[] Steps = { WorkStep.Deactivate, WorkStep.Wait(4.8f) };

    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.LaboratoryTentacles;

    protected override float WorkDistance => 0.5f;

    protected override FixerExit Exit => FixerExit.Move;

    protected override IReadOnlyList<WorkStep> WorkSteps => Steps;
}
