using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// Opens the menu's shop screen from anywhere. From the menu the shop is one of its screens: its tab is chosen, the
/// camera glides there (or jumps, while a window holds the swipe) and the back key leads to the main page. From a level
/// (the fail flow, a level's booster window) the menu's canvas rises above the level with the top bar over the shop
/// and no tab bar; the shop's close button or the back key returns where it was opened from.
/// </summary>
public sealed class ShopOpener : Behaviour
{
    /// <summary>The menu's canvas while the shop stands over a level: above the level's panels and the fail windows, below the windows' backdrop.</summary>
    public const int OverLevelSortingOrder = 46;

    private int menuSortingOrder;

    public ShopPanelControl? Screen { get; set; }

    public ChangePanelsMenuControl? Tabs { get; set; }

    public MainMenuPanelSliderControl? Menu { get; set; }

    public SwipeControl? Swipe { get; set; }

    public UpMenuPanelController? UpMenu { get; set; }

    public Canvas? MenuCanvas { get; set; }

    /// <summary>The shop shows over a level, not as a menu screen.</summary>
    public bool IsOverLevel { get; private set; }

    /// <summary>Shows the shop from <paramref name="from"/>, scrolled to its top.</summary>
    public void Open(ShopContent.OpenFrom from = ShopContent.OpenFrom.MainMenu)
    {
        if (from == ShopContent.OpenFrom.MainMenu)
            OpenInMenu();
        else
            OpenOverLevel(from);
    }

    /// <summary>The main page's shop button: ignored while a window holds the menu.</summary>
    public void OpenFromMenu()
    {
        if (Swipe is { IsActive: false })
            return;
        Open();
    }

    /// <summary>
    /// A booster window's way when the coins are short: the shop scrolled to its coins, as a menu screen, or over the
    /// level once play has begun (its close then shows the level's window again).
    /// </summary>
    public void OpenWallet()
    {
        if (Screen is null)
            return;
        if (Screen.IsGameplay)
            OpenOverLevel(ShopContent.OpenFrom.BoosterMenu);
        else
        {
            Screen.SetReaction(ShopContent.OpenFrom.MainMenu);
            Tabs?.ChangeShopPanel();
            Menu?.OpenShopPanelFromGameplay();
        }

        Screen.SetPosition(true);
    }

    /// <summary>The shop over a level closed: the level shows again as it stood, the menu back under it.</summary>
    public void CloseOverLevel()
    {
        if (!IsOverLevel)
            return;
        SystemControlButtonsManager.Instance?.PopTarget(Screen!);
        Screen?.GameObject.SetActive(false);
        Swipe?.DeactivateMenuBackground();
        Menu?.MainScreenBackgroundStatus(false);
        LowerMenu();
    }

    protected override void Start() => GameControl.OnMainMenuShow += LowerMenu;

    protected override void OnDestroy() => GameControl.OnMainMenuShow -= LowerMenu;

    private void OpenInMenu()
    {
        if (Screen is null || Tabs is null)
            return;
        Screen.SetReaction(ShopContent.OpenFrom.MainMenu);
        if (Tabs.ActivePanelIndex == SwipeControl.SHOP_PANEL_INDEX)
        {
            Screen.SetPosition(false);
            return;
        }

        Tabs.ChangePanel(SwipeControl.SHOP_PANEL_INDEX);
        // A held swipe stops the glide where it stands.
        if (Swipe is { IsActive: false })
            Swipe.SetCameraOnShop();
    }

    private void OpenOverLevel(ShopContent.OpenFrom from)
    {
        if (Screen is null)
            return;
        Screen.SetReaction(from);
        if (!IsOverLevel && MenuCanvas is not null)
        {
            menuSortingOrder = MenuCanvas.SortingOrder;
            MenuCanvas.SortingOrder = OverLevelSortingOrder;
        }

        IsOverLevel = true;
        Swipe?.SetSwipeDisabled();
        Swipe?.SwipePanelsController?.Background?.SetActive(true);
        Menu?.OpenShopPanelFromGameplay();
        UpMenu?.OpenPanel(true);
        Tabs?.GameObject.SetActive(false);
        Screen.OpenShopPanel();
    }

    private void LowerMenu()
    {
        if (!IsOverLevel)
            return;
        IsOverLevel = false;
        if (MenuCanvas is not null)
            MenuCanvas.SortingOrder = menuSortingOrder;
    }
}
