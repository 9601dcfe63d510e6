namespace Liftkeeper.Game;

/// <summary>The lost guests a second chance forgives.</summary>
public sealed class FailPanelRewardDropFailedClientsVisual : FailPanelRewardCountVisual
{
    public void SetDropFailedClientCount(int count) => SetCount(count);
}
