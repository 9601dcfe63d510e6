using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Reads the sub-quest box again whenever the HUD is shown, even while the box itself is hidden.</summary>
public sealed class SubQuestBoxRefresher : Behaviour
{
    public SubQuestProgressPanelControl? Box { get; set; }

    protected override void OnEnable() => Box?.Refresh();
}
