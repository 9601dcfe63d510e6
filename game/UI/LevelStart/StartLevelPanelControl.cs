using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The window before every level: the level's number, its quests and the play button. Play closes the window and
/// runs the level-start routine when a life is left; without one it hands over to the lives window, which keeps the
/// backdrop and the menu's lock.
/// </summary>
public sealed class StartLevelPanelControl : MenuWindow, ILevelStartPanel
{
    /// <summary>Where the window was opened from: the menu's play button, or the fail flow's try-again.</summary>
    public enum PanelStatus
    {
        InMainMenu = 0,
        InFailMenu = 1,
    }

    public StartGameControl? StartGameControl { get; set; }

    public LifesCounterControl? LifesControl { get; set; }

    /// <summary>Opened instead of the level when no life is left.</summary>
    public GetLifePanelControl? GetLifesPanel { get; set; }

    /// <summary>"Level {0}", filled with the current level's number at each opening.</summary>
    public Localize? LevelNumberText { get; set; }

    public Text? QuestsText { get; set; }

    public Button? PlayButton { get; set; }

    public PanelStatus Status { get; private set; }

    /// <summary>True after play was pressed with a life to spend, until the window opens again.</summary>
    public bool IsLevelStartOrdered { get; private set; }

    // The lives window takes over this window's backdrop and lock; the close leaves both to it.
    private bool isHandedToLivesWindow;

    protected override void Awake() => PlayButton?.OnClick.AddListener(StartGameBtnClick);

    protected override void OnDestroy() => PlayButton?.OnClick.RemoveListener(StartGameBtnClick);

    public void SetStatusMainMenu() => Status = PanelStatus.InMainMenu;

    public void SetStatusFailed() => Status = PanelStatus.InFailMenu;

    /// <summary>At each menu entry: hidden at once, in menu mode.</summary>
    public void ClearData()
    {
        NeededPanelCanvas?.GameObject.SetActive(false);
        IsOpened = false;
        Status = PanelStatus.InMainMenu;
    }

    public override void OpenPanel()
    {
        UiButtonSounds?.PlayStandartSound();
        IsLevelStartOrdered = false;
        LoadLevelInfo();
        IsBlackFadeCloser = BlackFadePanelCanvas is null || Status != PanelStatus.InFailMenu;
        base.OpenPanel();
        PushBackKey();
    }

    public override void ClosePanel()
    {
        if (!IsOpened)
            return;
        UiButtonSounds?.PlayCloseWindowSound();
        PopBackKey();
        base.ClosePanel();
    }

    /// <summary>The play button: the window closes, and the level starts when a life is left.</summary>
    public void StartGameBtnClick()
    {
        if (!IsOpened)
            return;
        UiButtonSounds?.PlayStandartSound();
        ClosePanel();
        if (LifesControl is { } lifes && !(lifes.IsInfinityLife || lifes.HasLife))
        {
            MakeOpenGetLivesPanel();
            return;
        }

        IsLevelStartOrdered = true;
        if (Status == PanelStatus.InFailMenu)
            RestartAfterFail();
        else
            StartGameControl?.StartGameButton();
    }

    // Trying a lost level again: an interstitial may come first, then the level restarts behind the cover.
    private static void RestartAfterFail()
    {
        if (GameControl.Current is not { } game)
            return;
        void Restart()
        {
            game.AppMetricaManager?.SendMessageAdsLevelRestart(game.LevelsController?.CurrentLevelNumber ?? 0);
            if (TransitionManager.Instance is { } transition)
                transition.PlayTransition(game.RestartCurrentLevel, StartGameControl.TransitionHold);
            else
                game.RestartCurrentLevel();
        }

        if (game.WatchAdController is { } watchAd)
            watchAd.ActivateInterstitialByTime(Restart, WatchAdController.InterstitialPlacement.int_restart_level);
        else
            Restart();
    }

    /// <summary>The end of the closing move; a hand-over to the lives window only hides this window.</summary>
    public override void Closed()
    {
        if (!isHandedToLivesWindow)
        {
            base.Closed();
            return;
        }

        isHandedToLivesWindow = false;
        NeededPanelCanvas?.GameObject.SetActive(false);
    }

    /// <summary>The level start keeps the menu's swipe locked; an ordinary close frees it.</summary>
    public override void SetSwipeEnabled()
    {
        if (Status == PanelStatus.InMainMenu && !IsLevelStartOrdered)
            base.SetSwipeEnabled();
    }

    public override void SetSwipeDisabled()
    {
        if (Status == PanelStatus.InMainMenu)
            base.SetSwipeDisabled();
    }

    private void MakeOpenGetLivesPanel()
    {
        if (GetLifesPanel is not { } lives)
            return;
        isHandedToLivesWindow = true;
        lives.SetBuyButtonReaction(Status == PanelStatus.InMainMenu
            ? GetLifePanelControl.BuyButtonReaction.StartGame
            : GetLifePanelControl.BuyButtonReaction.RestartGame);
        lives.OpenPanel();
    }

    private void LoadLevelInfo()
    {
        LevelsController? levels = GameControl.Current?.LevelsController;
        if (LevelNumberText is not null)
            LevelNumberText.FormatArguments = new object?[] { levels?.CurrentLevelNumber ?? LevelsController.FIRST_LEVEL_INDEX };
        if (QuestsText is not null)
            QuestsText.Content = levels?.CurrentLevel is { } level ? QuestLines.DescribeAll(level) : "";
    }
}
