using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Owns the main menu's screens: re-initialises them for the menu and hides them when a level starts.</summary>
public sealed class MainMenuPanelSliderControl : Behaviour
{
    public GameObject? HatMainMenu { get; set; }

    /// <summary>The main screen's background, off as soon as a level is being started.</summary>
    public GameObject? MainScreenBackground { get; set; }

    /// <summary>Every main-menu panel, off once the level has started behind the transition.</summary>
    public GameObject[] MenuPanels { get; set; } = Array.Empty<GameObject>();

    public SwipeControl? Swipe { get; set; }

    public RoomControl? Room { get; set; }

    public void Init()
    {
        HatMainMenu?.SetActive(true);
        MainScreenBackground?.SetActive(true);
        foreach (GameObject panel in MenuPanels)
            panel.SetActive(true);
    }

    /// <summary>A level is being started: the background goes, the swipe stops and the room's doors open.</summary>
    public void StartGamePanel()
    {
        MainScreenBackground?.SetActive(false);
        Swipe?.SetSwipeDisabled();
        Room?.OpenDoors();
    }

    public void StartGamePanelComplete()
    {
        HatMainMenu?.SetActive(false);
        foreach (GameObject panel in MenuPanels)
            panel.SetActive(false);
    }
}
