namespace Liftkeeper.Game;

/// <summary>The end-of-level canvases: the win result and piggy panels, and the fail flow's banner and windows.</summary>
internal sealed class GameSceneWinFail
{
    private GameSceneWinFail(WinPanelControl winPanel, FailPanelsControl failPanels)
    {
        WinPanel = winPanel;
        FailPanels = failPanels;
    }

    public WinPanelControl WinPanel { get; }

    public FailPanelsControl FailPanels { get; }

    public static GameSceneWinFail Build(GameplayPanelControl gameplayPanel, AmbientControl ambient, UiButtonSoundsController sounds)
        => new(GameSceneWinPanel.Build(gameplayPanel, ambient, sounds), GameSceneFailPanels.Build(gameplayPanel, ambient, sounds));
}
