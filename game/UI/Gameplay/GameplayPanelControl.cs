using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The in-level interface over the play field: counters, the pause button and the level-start quest message.</summary>
public sealed class GameplayPanelControl : Behaviour, IGameplayPanel
{
    public StartLevelQuestMessageControl? QuestMessage { get; set; }

    public Button? PauseButton { get; set; }

    /// <summary>The back key during a level opens it, through this panel's entry on the back-key stack.</summary>
    public GamePausePanelControl? PausePanel { get; set; }

    protected override void OnEnable()
    {
        if (PausePanel is not null)
            SystemControlButtonsManager.Instance?.PushTarget(this, PausePanel.OpenPanel);
    }

    protected override void OnDisable() => SystemControlButtonsManager.Instance?.PopTarget(this);

    /// <summary>Hidden for the menu, its quest message closed, the pause button usable again.</summary>
    public void Init()
    {
        PausePanel?.Init();
        QuestMessage?.GameObject.SetActive(false);
        if (PauseButton is not null)
            PauseButton.Interactable = true;
        GameObject.SetActive(false);
    }

    /// <summary>Shown with the level's quest message, which pauses play until the player taps it.</summary>
    public void StartGamePanelOpen()
    {
        GameObject.SetActive(true);
        QuestMessage?.ActivatePanel();
        if (PauseButton is not null)
            PauseButton.Interactable = true;
    }
}
