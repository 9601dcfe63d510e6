namespace Liftkeeper.Game.Visitors;

/// <summary>The China hotel's monk: his prayer calms the dragon at once, and he prays on for two seconds.</summary>
public sealed class ChinaMonk : Fixer
{
    private static readonly WorkStep[] Steps = { WorkStep.Deactivate, WorkStep.Wait(2f) };

    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.ChinaDragon;

    protected override float WorkDistance => 0.5f;

    protected override IReadOnlyList<WorkStep> WorkSteps => Steps;
}
