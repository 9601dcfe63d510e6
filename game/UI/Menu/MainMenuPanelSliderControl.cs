using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Owns the main menu's screens: re-initialises them for the menu and hides them when a level starts. A start
/// leaves the room and the background on screen until the transition's cover has closed over them, so the player
/// never sees the hotel before the level is set up behind it.
/// </summary>
public sealed class MainMenuPanelSliderControl : Behaviour
{
    /// <summary>The top bar: off from the first instant of a level start.</summary>
    public GameObject? HatMainMenu { get; set; }

    /// <summary>The menu's full-screen background, off only once the level has started behind the cover.</summary>
    public GameObject? MenuBackground { get; set; }

    /// <summary>Every main-menu panel, off once the level has started behind the transition.</summary>
    public GameObject[] MenuPanels { get; set; } = Array.Empty<GameObject>();

    public SwipeControl? Swipe { get; set; }

    public RoomControl? Room { get; set; }

    /// <summary>The likes chest's counters, read at every menu preparation before the likes bar shows them.</summary>
    public GreenFingerChestManager? GreenFingerChestManager { get; set; }

    public PiggyButtonControl? PiggyButton { get; set; }

    public GreenFingerMainMenuPanelControl? GreenFingerMainMenuPanel { get; set; }

    /// <summary>The back key on the bare menu opens it, through this panel's entry on the back-key stack.</summary>
    public CloseGamePanelControl? CloseGamePanel { get; set; }

    protected override void OnEnable() => RegisterBackKey();

    protected override void OnDisable() => SystemControlButtonsManager.Instance?.PopTarget(this);

    // Again at every menu entry: a level's start empties the stack while the menu stays enabled.
    private void RegisterBackKey()
    {
        if (CloseGamePanel is null || SystemControlButtonsManager.Instance is not { } backKeys)
            return;
        backKeys.PopTarget(this);
        backKeys.PushTarget(this, CloseGamePanel.OpenPanel);
    }

    /// <summary>The menu's screens back with the room's doors closed, and the scene in its menu state.</summary>
    public void Init()
    {
        RegisterBackKey();
        GreenFingerChestManager?.Initialize();
        SceneStateHandler.Instance?.SwitchState(SceneStateHandler.SceneState.Menu);
        MainScreenBackgroundStatus(true);
        MenuBackground?.SetActive(true);
        foreach (GameObject panel in MenuPanels)
            panel.SetActive(true);
        PiggyButton?.Init();
        GreenFingerMainMenuPanel?.Init();
        Room?.Init();
    }

    /// <summary>A level is being started: the top bar goes, the swipe stops and the room's doors open.</summary>
    public void StartGamePanel()
    {
        MainScreenBackgroundStatus(false);
        Swipe?.SetSwipeDisabled();
        Room?.OpenDoors();
    }

    /// <summary>The top bar shown or hidden.</summary>
    public void MainScreenBackgroundStatus(bool isActive) => HatMainMenu?.SetActive(isActive);

    /// <summary>Under the level-start cover: every screen and the background go.</summary>
    public void StartGamePanelComplete()
    {
        foreach (GameObject panel in MenuPanels)
            panel.SetActive(false);
        MenuBackground?.SetActive(false);
    }
}
