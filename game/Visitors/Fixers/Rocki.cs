namespace Liftkeeper.Game.Visitors;

/// <summary>The sport hotel's strongman: lifts the fallen beam; the floor is clear 1.4 s in and he leaves 0.6 s later.</summary>
public sealed class Rocki : Fixer
{
    private static readonly WorkStep[] Steps = { WorkStep.Wait(1.4f), WorkStep.Deactivate, WorkStep.Wait(0.6f) };

    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.SportFallenBeam;

    public override Enums.EvelatorVisitorType CountedKind => Enums.EvelatorVisitorType.SportBeam;

    protected override float WorkDistance => 0.3f;

    protected override FixerExit Exit => FixerExit.Move;

    protected override IReadOnlyList<WorkStep> WorkSteps => Steps;
}
