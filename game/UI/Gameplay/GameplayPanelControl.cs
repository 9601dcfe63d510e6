using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.UI.ElevatorControls;

namespace Liftkeeper.Game;

/// <summary>
/// The in-level interface over the play field: the HUD, the pause button and the level-start quest message. While
/// the level is paused the in-level booster button hides and the car's buttons are locked (one lock, given back on
/// continue).
/// <para>Back key: while the panel is shown its entry lies on the back-key stack and opens
/// <see cref="GamePausePanel"/>; windows opened in the level push theirs above it.</para>
/// </summary>
public sealed class GameplayPanelControl : Behaviour, IGameplayPanel
{
    private GameControl? subscribedTo;
    private bool holdsLock;

    public StartLevelQuestMessageControl? QuestMessage { get; set; }

    public Button? PauseButton { get; set; }

    /// <summary>The HUD: shown again at every menu entry.</summary>
    public GameObject? GameplayInfoPanel { get; set; }

    /// <summary>The level's windows, closed at every menu entry.</summary>
    public MenuWindow[] Windows { get; set; } = Array.Empty<MenuWindow>();

    public ThirdBoosterButtonVisual? GameplayBoosterButton { get; set; }

    public ElevatorControlButtons? ElevatorControl { get; set; }

    /// <summary>The window the back key opens during a level; none: the back key does nothing there.</summary>
    public MenuWindow? GamePausePanel { get; set; }

    public bool IsElevatorLocked => holdsLock;

    protected override void Awake() => Subscribe();

    protected override void OnDestroy()
    {
        if (subscribedTo is null)
            return;
        subscribedTo.onPaused -= HideElements;
        subscribedTo.onContinue -= ShowElements;
        subscribedTo = null;
    }

    protected override void OnEnable()
    {
        SystemControlButtonsManager? keys = SystemControlButtonsManager.Instance;
        keys?.PopTarget(this);
        keys?.PushTarget(this, OpenPause);
    }

    protected override void OnDisable() => SystemControlButtonsManager.Instance?.PopTarget(this);

    /// <summary>Hidden for the menu, its windows and quest message closed, the HUD back, the pause button usable again.</summary>
    public void Init()
    {
        Subscribe();
        GameObject.SetActive(false);
        // The pause window closes with the level; it decides its booster offer from the next level.
        if (GamePausePanel is GamePausePanelControl pause)
            pause.Init();
        GameplayInfoPanel?.SetActive(true);
        foreach (MenuWindow window in Windows)
            window.GameObject.SetActive(false);
        QuestMessage?.DeactivatePanel();
        GameplayBoosterButton?.UpdateButtonVisual();
        if (PauseButton is not null)
            PauseButton.Interactable = true;
    }

    /// <summary>Shown with the level's quest message, which pauses play until the player taps it.</summary>
    public void StartGamePanelOpen()
    {
        GameObject.SetActive(true);
        QuestMessage?.ActivatePanel();
        if (PauseButton is not null)
            PauseButton.Interactable = true;
    }

    public void HideElements()
    {
        if (GameplayBoosterButton is { IsActive: true } booster)
            booster.GameObject.SetActive(false);
        if (holdsLock || ElevatorControl is null)
            return;
        holdsLock = true;
        ElevatorControl.LockControl(this);
    }

    public void ShowElements()
    {
        if (GameplayBoosterButton is { IsActive: true } booster)
            booster.GameObject.SetActive(true);
        if (!holdsLock || ElevatorControl is null)
            return;
        holdsLock = false;
        ElevatorControl.UnlockControl(this);
    }

    private void OpenPause() => GamePausePanel?.OpenPanel();

    private void Subscribe()
    {
        if (subscribedTo is not null || GameControl.Current is not { } game)
            return;
        subscribedTo = game;
        game.onPaused += HideElements;
        game.onContinue += ShowElements;
    }
}
