using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The shop's way back into a level: shown and usable only when the shop was opened from the fail windows or the
/// level's booster window, invisible and inert from the main menu. A press returns to where the shop came from, then
/// hides the shop and the menu's top bar.
/// </summary>
public sealed class CloseShopPanelButton : Behaviour
{
    public ShopContent? ShopPanelControl { get; set; }

    public UiButtonSoundsController? UiSounds { get; set; }

    public Button? CloseShopButton { get; set; }

    public Image? CloseShopButtonSprite { get; set; }

    public ShopContent.OpenFrom MenuForm { get; private set; }

    /// <summary>From the fail windows: shows them again and reopens the continue window with its rewards kept.</summary>
    public Action? ReturnToFailMenu { get; set; }

    /// <summary>From the booster window: shows the level's panel again.</summary>
    public Action? ReturnToGameplay { get; set; }

    /// <summary>Hides the shop's screen and the menu's top bar.</summary>
    public Action? HideShop { get; set; }

    /// <summary>Reads where the shop was opened from and shows the button for a level's origins only.</summary>
    public void AcceptStatus()
    {
        MenuForm = ShopPanelControl?.OpenFromType ?? ShopContent.OpenFrom.MainMenu;
        switch (MenuForm)
        {
            case ShopContent.OpenFrom.FailMenu:
            case ShopContent.OpenFrom.BoosterMenu:
                SetShown(true);
                break;
            case ShopContent.OpenFrom.MainMenu:
                SetShown(false);
                break;
            default:
                Log.ErrorFormat("Event {0} not found!", MenuForm.ToString());
                SetShown(false);
                break;
        }
    }

    public void ClosePanelButtonClick()
    {
        VibrationManager.instance?.VibrationButtonClick();
        UiSounds?.PlayStandartSound();
        switch (ShopPanelControl?.OpenFromType)
        {
            case ShopContent.OpenFrom.BoosterMenu:
                ReturnToGameplay?.Invoke();
                break;
            case ShopContent.OpenFrom.FailMenu:
                ReturnToFailMenu?.Invoke();
                break;
            default:
                Log.ErrorFormat("Event {0} not found!", (ShopPanelControl?.OpenFromType ?? ShopContent.OpenFrom.MainMenu).ToString());
                break;
        }

        HideShop?.Invoke();
    }

    protected override void Start() => CloseShopButton?.OnClick.AddListener(ClosePanelButtonClick);

    protected override void OnEnable() => AcceptStatus();

    private void SetShown(bool shown)
    {
        if (CloseShopButton is not null)
            CloseShopButton.Interactable = shown;
        if (CloseShopButtonSprite is not null)
            CloseShopButtonSprite.Color = shown ? Color.White : new Color(0f, 0f, 0f, 0f);
    }
}
