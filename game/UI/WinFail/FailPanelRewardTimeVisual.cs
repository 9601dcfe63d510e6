namespace Liftkeeper.Game;

/// <summary>The extra seconds of a second chance.</summary>
public sealed class FailPanelRewardTimeVisual : FailPanelRewardCountVisual
{
    public void SetTimeCount(int count) => SetCount(count);
}
