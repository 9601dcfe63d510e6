using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Resets the menu and the in-level interface each time the level root prepares a level and shows the menu.
/// The panels it resets are set by whoever builds the scene; an unset one is skipped.
/// </summary>
public sealed class InterfaceManager : Behaviour
{
    public UpMenuPanelController? UpMenuPanel { get; set; }

    public MainMenuPanelSliderControl? MainMenu { get; set; }

    /// <summary>The in-level interface; the restart shows its object before play resumes.</summary>
    public IGameplayPanel? GameplayPanel { get; set; }

    public IFailPanels? FailPanelsControl { get; set; }

    public ILevelStartPanel? StartLevelPanel { get; set; }

    /// <summary>Held for the panels that look it up here; nothing in this class uses it.</summary>
    public Component? WinPanel { get; set; }

    /// <summary>Top bar in menu mode, every menu screen re-initialised, the level panels reset.</summary>
    public void Initialize()
    {
        UpMenuPanel?.OpenPanel(false);
        MainMenu?.Init();
        GameplayPanel?.Init();
        FailPanelsControl?.Init();
        StartLevelPanel?.ClearData();
    }
}
