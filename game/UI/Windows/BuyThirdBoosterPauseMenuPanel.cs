/*
 * Sells a pack of boosters at a price settled on each opening. OpenPanel works out and draws the
 * price; a tap on the buy button compares it with the saved coins, then either takes them and adds
 * the boosters or switches to ShopPanel. The window stays open after a purchase. The isWithPause
 * flag remembers which entry was used, and Closed reads it to choose between bringing back the
 * pause window and resuming the level.
 */
using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// HappyClients boosters for coins during a level: from the pause window, or from the in-level booster button when
/// none is left (then it holds the level paused itself). Short of coins it opens the coins window instead.
/// </summary>
public sealed class BuyThirdBoosterPauseMenuPanel : MenuWindow
{
    public const string ANIMATION_EFFECT_IDLE = "Idle";
    public const string ANIMATION_EFFECT_START = "FlyIcon";

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private bool isWithPause;

    public int BuyBoosterCost { get; set; } = 20;

    public int BuyBoosterCount { get; set; } = 3;

    public int RealCost { get; private set; }

    public bool IsFirstBuy { get; private set; }

    public MoneyPanelVisual? MoneyInfoPanel { get; set; }

    public GamePausePanelControl? GamePausePanelControl { get; set; }

    public Button? BuyThirdBoosterButton { get; set; }

    public Text? BuyBoosterCostText { get; set; }

    public Text? BuyBoosterCountText { get; set; }

    /// <summary>Where coins are had when they fall short.</summary>
    public MenuWindow? ShopPanel { get; set; }

    public Animator? IconEffectAnimator { get; set; }

    protected override void Awake()
    {
        BuyThirdBoosterButton?.OnClick.AddListener(AddThirdBoosterButtonClick);
        // The event is subscribed under the method's own name, so renaming UnlockButtons changes
        // the event name too. With an animator set, this event is what unlocks the buttons after a
        // purchase.
        IconEffectAnimator?.Subscribe(nameof(UnlockButtons), UnlockButtons);
    }

    public int GetCost() => BuyBoosterCost * BuyBoosterCount;

    public override void OpenPanel()
    {
        UiButtonSounds?.PlayStandartSound();
        // Kept for the whole opening, so the label and the purchase agree: with the defaults, 20 *
        // 3 = 60.
        RealCost = GetCost();
        if (BuyBoosterCostText is not null)
            BuyBoosterCostText.Content = RealCost.ToString(CultureInfo.InvariantCulture);
        if (BuyBoosterCountText is not null)
            BuyBoosterCountText.Content = "+" + BuyBoosterCount.ToString(CultureInfo.InvariantCulture);
        IsFirstBuy = true;
        GamePausePanelControl?.HideForOffer();
        IconEffectAnimator?.Play(ANIMATION_EFFECT_IDLE);
        base.OpenPanel();
        PushBackKey();
    }

    /// <summary>From the in-level booster button with none left: the level pauses while the window is open.</summary>
    public void OpenPanelWithPause()
    {
        isWithPause = true;
        OpenPanel();
        GameControl.Current?.OnPausedEvent();
    }

    public override void Opened()
    {
        base.Opened();
        MoneyInfoPanel?.GameObject.SetActive(true);
        MoneyInfoPanel?.UpdateTextFromSettingsAssets();
    }

    public void AddThirdBoosterButtonClick()
    {
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayStandartSound();
        int money = saveAndLoad.LoadMoney();
        // A balance equal to the price is enough: at a price of 60, 60 coins buy the pack and
        // leave 0, while 59 lead to the shop.
        if (money < RealCost)
        {
            if (ShopPanel is not null)
            {
                ClosePanel();
                ShopPanel.OpenPanel();
            }

            return;
        }

        GameControl? game = GameControl.Current;
        game?.AppMetricaManager?.SendMessageLevelBuyBooster(game.LevelsController?.CurrentLevelNumber ?? 0, Booster.BoosterType.HappyClients);
        saveAndLoad.SaveMoney(money - RealCost);
        MoneyInfoPanel?.UpdateText(money - RealCost, true);
        game?.BoosterControl?.AddBoosterCount(Booster.BoosterType.HappyClients, BuyBoosterCount);
        // Locked before the icon flies, so a second tap on a button in AllButtons cannot buy again
        // meanwhile. With no animator no event would come, hence the direct unlock below.
        SetButtonInteractible(false);
        IconEffectAnimator?.Play(ANIMATION_EFFECT_START);
        if (IconEffectAnimator is null)
            UnlockButtons();
        IsFirstBuy = false;
    }

    /// <summary>The end of the icon's flight.</summary>
    public void UnlockButtons() => SetButtonInteractible(true);

    public override void ClosePanel()
    {
        // The base checks this too, but without it here a close during the opening move would drop
        // the back-key entry while the window stayed open.
        if (!IsOpened)
            return;
        MoneyInfoPanel?.GameObject.SetActive(false);
        UiButtonSounds?.PlayCloseWindowSound();
        PopBackKey();
        base.ClosePanel();
    }

    public override void Closed()
    {
        // Runs first because it hides the shared backdrop, which the branch below then hands back
        // to the pause window.
        base.Closed();
        if (!isWithPause)
        {
            GamePausePanelControl?.ShowAfterOffer();
            // The pause window lies under the shared backdrop again.
            if (GamePausePanelControl is { BlackFadePanelCanvas: { } fade } pause)
                fade.SetLastOpenedWindow(pause, pause.IsBlackFadeCloser);
            return;
        }

        isWithPause = false;
        GameControl.Current?.OnContinueEvent();
    }
}
