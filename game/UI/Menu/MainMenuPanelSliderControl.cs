using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Owns the main menu's screens, its top bar and its tab bar: re-initialises them for the menu and hides them when a
/// level starts. The top bar and the tab bar go at the first instant of a start; the screens and the background stay
/// until the transition's cover has closed over them, so the player never sees the hotel before the level is set up.
/// <para>Back key: while the menu is enabled its entry lies at the bottom of the back-key stack and opens
/// <see cref="CloseGamePanelControl"/> (the quit question) on the bare menu; windows push their entries above it.</para>
/// </summary>
public sealed class MainMenuPanelSliderControl : Behaviour
{
    /// <summary>The top bar: off from the first instant of a level start.</summary>
    public GameObject? HatMainMenu { get; set; }

    public ChangePanelsMenuControl? ChangePanelsMenuControl { get; set; }

    public SwipeControl? Swipe { get; set; }

    public MainPanelControl? MainMenuPanel { get; set; }

    public ShopPanelControl? ShopPanel { get; set; }

    public MapPanelControl? MapPanel { get; set; }

    public WardrobePanelControl? WardrobePanel { get; set; }

    public ClanPanelControl? ClanPanel { get; set; }

    public RoomControl? Room { get; set; }

    /// <summary>The window the back key opens on the bare menu; none: the back key does nothing there.</summary>
    public MenuWindow? CloseGamePanelControl { get; set; }

    /// <summary>The likes chest's counters, read at every menu preparation before the likes bar shows them.</summary>
    public GreenFingerChestManager? GreenFingerChestManager { get; set; }

    public PiggyButtonControl? PiggyButton { get; set; }

    public GreenFingerMainMenuPanelControl? GreenFingerMainMenuPanel { get; set; }

    /// <summary>The menu's screens back with the room's doors closed, the main page in view, and the scene in its menu state.</summary>
    public void Init()
    {
        GreenFingerChestManager?.Initialize();
        SceneStateHandler.Instance?.SwitchState(SceneStateHandler.SceneState.Menu);
        MainScreenBackgroundStatus(true);
        ChangePanelsMenuControl?.ReInitialize();
        Swipe?.Init();
        ReInitMainMenuPanels();
        PiggyButton?.Init();
        GreenFingerMainMenuPanel?.Init();
        Room?.Init();
        PushBackKeyRoot();
    }

    public void ReInitMainMenuPanels()
    {
        MainMenuPanel?.Init();
        ShopPanel?.Init();
        MapPanel?.Init();
        WardrobePanel?.Init();
        ClanPanel?.Init();
        Swipe?.SwipePanelsController?.MakeActiveOnlyFocusPanel();
    }

    /// <summary>A level is being started: the top bar and the tab bar go at once, the swipe stops and the room's doors open.</summary>
    public void StartGamePanel()
    {
        MainScreenBackgroundStatus(false);
        Swipe?.SetSwipeDisabled();
        Room?.OpenDoors();
    }

    /// <summary>The top bar and the tab bar shown or hidden.</summary>
    public void MainScreenBackgroundStatus(bool isActive)
    {
        HatMainMenu?.SetActive(isActive);
        ChangePanelsMenuControl?.GameObject.SetActive(isActive);
    }

    /// <summary>Under the level-start cover: every screen and the background go.</summary>
    public void StartGamePanelComplete()
    {
        MainMenuPanel?.GameObject.SetActive(false);
        ShopPanel?.GameObject.SetActive(false);
        MapPanel?.GameObject.SetActive(false);
        WardrobePanel?.GameObject.SetActive(false);
        ClanPanel?.GameObject.SetActive(false);
        Swipe?.DeactivateMenuBackground();
    }

    /// <summary>The shop shown from a level's window: the camera straight onto it.</summary>
    public void OpenShopPanelFromGameplay()
    {
        ShopPanel?.GameObject.SetActive(true);
        Swipe?.SetCameraOnShop();
    }

    /// <summary>Puts the menu's own entry back at the bottom of the back-key stack (after a tab change emptied it).</summary>
    public void PushBackKeyRoot()
    {
        SystemControlButtonsManager? keys = SystemControlButtonsManager.Instance;
        if (keys is null || !GameObject.ActiveInHierarchy)
            return;
        keys.PopTarget(this);
        keys.PushTarget(this, OpenCloseGamePanel);
    }

    protected override void OnEnable() => PushBackKeyRoot();

    protected override void OnDisable() => SystemControlButtonsManager.Instance?.PopTarget(this);

    private void OpenCloseGamePanel() => CloseGamePanelControl?.OpenPanel();
}
