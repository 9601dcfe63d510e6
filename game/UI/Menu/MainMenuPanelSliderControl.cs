using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Owns the main menu's screens: re-initialises them for the menu and hides them when a level starts.</summary>
public sealed class MainMenuPanelSliderControl : Behaviour
{
    public GameObject? HatMainMenu { get; set; }

    public void Init()
    {
        HatMainMenu?.SetActive(true);
    }
}
