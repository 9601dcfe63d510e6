namespace Liftkeeper.Game;

/// <summary>The menu's coin counter; it shows the saved balance whenever it appears.</summary>
public sealed class MoneyPanelVisual : ExtendablePanelVisual
{
    private readonly SaveAndLoadSystem saveAndLoad = new();

    protected override void OnEnable() => UpdateText(saveAndLoad.LoadMoney(), false);
}
