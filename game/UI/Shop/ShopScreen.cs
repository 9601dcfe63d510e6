using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The screen the shop's content stands on: above the menu and the level's panels, below the windows, with its own coin
/// counter that the shop's grants fly to while it shows. Open from the menu it has a back button to the main screen;
/// opened from a level the content's close button leads back there instead. It closes at every menu preparation.
/// </summary>
public sealed class ShopScreen : Behaviour
{
    private ExtendablePanelVisual? menuMoney;

    public Canvas? ScreenCanvas { get; set; }

    public ShopContent? Content { get; set; }

    /// <summary>The screen's coin counter.</summary>
    public MoneyPanelVisual? Money { get; set; }

    /// <summary>Back to the main screen; shown only when the shop was opened from the menu.</summary>
    public Button? BackButton { get; set; }

    public RewardActivator? RewardActivator { get; set; }

    public SwipeControl? Swipe { get; set; }

    public UiButtonSoundsController? Sounds { get; set; }

    public bool IsShown => ScreenCanvas is { } canvas && canvas.GameObject.ActiveSelf;

    /// <summary>Shows the shop from <paramref name="from"/>, scrolled to its top.</summary>
    public void Open(ShopContent.OpenFrom from = ShopContent.OpenFrom.MainMenu)
    {
        if (Content is not null)
            Content.OpenFromType = from;
        ScreenCanvas?.GameObject.SetActive(true);
        BackButton?.GameObject.SetActive(from == ShopContent.OpenFrom.MainMenu);
        Content?.CloseButton?.AcceptStatus();
        Content?.ScrollToTop();
        if (RewardActivator is not null && Money is not null && RewardActivator.MoneyPanelVisual != Money)
        {
            menuMoney = RewardActivator.MoneyPanelVisual;
            RewardActivator.MoneyPanelVisual = Money;
        }

        Swipe?.SetSwipeDisabled();
    }

    /// <summary>The menu's button: the shop from the main screen.</summary>
    public void OpenFromMenu()
    {
        if (Swipe is { IsActive: false } || IsShown)
            return;
        Sounds?.PlayTabSound();
        Open();
    }

    public void Close()
    {
        if (!IsShown)
            return;
        ScreenCanvas?.GameObject.SetActive(false);
        if (RewardActivator is not null && menuMoney is not null)
        {
            RewardActivator.MoneyPanelVisual = menuMoney;
            menuMoney.UpdateTextFromSettingsAssets();
            menuMoney.UpdateText(menuMoney.Count, false);
        }

        menuMoney = null;
        Swipe?.SetSwipeEnabled();
    }

    /// <summary>The back button.</summary>
    public void BackToMenu()
    {
        Sounds?.PlayCloseWindowSound();
        Close();
    }

    protected override void Start()
    {
        BackButton?.OnClick.AddListener(BackToMenu);
        GameControl.OnMainMenuShow += Close;
    }

    protected override void OnDestroy() => GameControl.OnMainMenuShow -= Close;
}
