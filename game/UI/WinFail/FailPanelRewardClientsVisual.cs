using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The extra guests of a second chance.</summary>
public sealed class FailPanelRewardClientsVisual : FailPanelRewardCountVisual
{
    protected override void OnEnable()
    {
        Label ??= GetComponentInChildren<Text>();
        base.OnEnable();
    }

    public void SetClientCount(int count) => SetCount(count);
}
