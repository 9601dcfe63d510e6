namespace Liftkeeper.Game;

/// <summary>The coin counter; it shows the saved balance whenever it appears.</summary>
public sealed class MoneyPanelVisual : ExtendablePanelVisual
{
    private readonly SaveAndLoadSystem saveAndLoad = new();

    public MoneyPanelVisual() => HasLoadOnEnable = true;

    public override void UpdateTextFromSettingsAssets() => Count = saveAndLoad.LoadMoney();
}
