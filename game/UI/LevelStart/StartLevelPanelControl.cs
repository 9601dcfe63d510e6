using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The window before every level: the level's number and quests, the starter boosters to switch on, and play. Play
/// closes the window and starts the level when a life is left; without one it hands over to the lives window, which
/// keeps the backdrop. Opened from the menu (<see cref="PanelStatus.InMainMenu"/>) it locks the menu's swipe while it is
/// open and keeps it locked for a level start; reopened by the fail flow (<see cref="PanelStatus.InFailMenu"/>) the
/// backdrop does not close it, its close button returns to the fail flow and play restarts the level behind an
/// interstitial.
/// </summary>
public sealed class StartLevelPanelControl : MenuWindow, ILevelStartPanel
{
    /// <summary>Where the window was opened from: the menu's play button, or the fail flow's try-again.</summary>
    public enum PanelStatus
    {
        InMainMenu = 0,
        InFailMenu = 1,
    }

    // False while the lives window takes this window's place: its close leaves the backdrop and the lock alone.
    private bool canCloseByFade = true;
    private bool shouldBoosterDescriptionOpened;
    private bool isSwipeMenuUnactive;
    private bool canFadeDisable = true;

    public StartGameControl? StartGameControl { get; set; }

    public LifesCounterControl? LifesControl { get; set; }

    /// <summary>The fail flow's restart window, which the close button returns to in fail mode.</summary>
    public MenuWindow? FailPanelRestartGame { get; set; }

    public BoosterDescriptionPanel? BoosterDescriptionPanel { get; set; }

    public BoosterButtonController[] BoosterButtons { get; set; } = Array.Empty<BoosterButtonController>();

    /// <summary>Opened instead of the level when no life is left.</summary>
    public GetLifePanelControl? GetLifesPanel { get; set; }

    public WatchAdController? WatchAd { get; set; }

    /// <summary>"Level {0}", filled with the current level's number at each opening.</summary>
    public Localize? LevelNumberText { get; set; }

    /// <summary>The quests in words, under their icons.</summary>
    public Text? QuestsText { get; set; }

    public StartGamePanelQuestInfo[] QuestInfos { get; set; } = Array.Empty<StartGamePanelQuestInfo>();

    /// <summary>Pixels between the centres of two quests shown side by side.</summary>
    public float QuestInfoSpacing { get; set; } = 340f;

    public Button? PlayButton { get; set; }

    /// <summary>The window's own close button.</summary>
    public Button? CloseButton { get; set; }

    public PanelStatus Status { get; private set; }

    /// <summary>True after play was pressed with a life to spend, until the window opens again.</summary>
    public bool IsLevelStartOrdered { get; private set; }

    protected override void Awake()
    {
        PlayButton?.OnClick.AddListener(StartGameBtnClick);
        if (CloseButton is not null)
        {
            CloseButton.OnClick.RemoveAllListeners();
            CloseButton.OnClick.AddListener(ClosePanelButtonClick);
        }
    }

    protected override void OnDestroy() => PlayButton?.OnClick.RemoveListener(StartGameBtnClick);

    public void SetStatusMainMenu() => Status = PanelStatus.InMainMenu;

    public void SetStatusFailed() => Status = PanelStatus.InFailMenu;

    /// <summary>At each menu entry: hidden at once, in menu mode, its back-key entry gone with it.</summary>
    public void ClearData()
    {
        NeededPanelCanvas?.GameObject.SetActive(false);
        PopBackKey();
        IsOpened = false;
        Status = PanelStatus.InMainMenu;
        foreach (StartGamePanelQuestInfo info in QuestInfos)
            info.Forget();
    }

    public override void OpenPanel()
    {
        UiButtonSounds?.PlayStandartSound();
        IsLevelStartOrdered = false;
        foreach (BoosterButtonController booster in BoosterButtons)
            booster.Initialize();
        LoadLevelInfo();
        IsBlackFadeCloser = BlackFadePanelCanvas is null || Status != PanelStatus.InFailMenu;
        canFadeDisable = true;
        base.OpenPanel();
        PushBackKey();
    }

    public override void Opened()
    {
        GameControl.Current?.OnTutorialOpenStartGamePanel();
        base.Opened();
    }

    public override void ClosePanel()
    {
        if (!IsOpened)
            return;
        UiButtonSounds?.PlayCloseWindowSound();
        foreach (BoosterButtonController booster in BoosterButtons)
            booster.SetButtonStatus(false);
        PopBackKey();
        base.ClosePanel();
    }

    /// <summary>The close button: in fail mode the fail flow's restart window comes back first.</summary>
    public void ClosePanelButtonClick()
    {
        if (Status == PanelStatus.InFailMenu)
            FailPanelRestartGame?.OpenPanel();
        ClosePanel();
    }

    /// <summary>The play button (the booster tutorials press it too): the window closes, and the level starts when a life is left.</summary>
    public void StartGameBtnClick()
    {
        if (!IsOpened)
            return;
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayStandartSound();
        ClosePanel();
        if (LifesControl is { } lifes && !(lifes.IsInfinityLife || lifes.HasLife))
        {
            MakeOpenGetLivesPanel();
            return;
        }

        MakeStartLevel();
    }

    public void OpenBoosterDescriptionPanel()
    {
        if (BoosterDescriptionPanel is null)
            return;
        shouldBoosterDescriptionOpened = true;
        BoosterDescriptionPanel.OpenPanel();
    }

    public void CloseBoosterDescriptionAndReturnStartGamePanel() => shouldBoosterDescriptionOpened = false;

    /// <summary>The fail mode's play, once the interstitial gate has let it through.</summary>
    public void RestartCurrentLevel()
    {
        GameControl? game = GameControl.Current;
        AppMetricaManager.Instance?.SendMessageAdsLevelRestart(game?.LevelsController?.CurrentLevelNumber ?? 0);
        if (TransitionManager.Instance is { } transition)
            transition.PlayTransition(() => GameControl.Current?.RestartCurrentLevel(), StartGameControl.TransitionHold);
        else
            game?.RestartCurrentLevel();
    }

    /// <summary>
    /// The end of the closing move. A hand-over to the lives window or the booster explanation leaves the lock and the
    /// backdrop alone; otherwise a level start keeps the menu locked and an ordinary close frees it.
    /// </summary>
    public override void Closed()
    {
        NeededPanelCanvas?.GameObject.SetActive(false);
        if (BlackFadePanelCanvas is not { } backdrop)
            return;
        if (!canCloseByFade || shouldBoosterDescriptionOpened)
        {
            canCloseByFade = true;
        }
        else if (Status == PanelStatus.InMainMenu)
        {
            if (isSwipeMenuUnactive)
            {
                SwipeControl?.SetSwipeDisabled();
                isSwipeMenuUnactive = false;
            }
            else
            {
                SwipeControl?.SetSwipeEnabled();
            }
        }

        backdrop.GameObject.SetActive(!canFadeDisable);
    }

    public override void SetSwipeEnabled()
    {
        if (Status == PanelStatus.InMainMenu)
            base.SetSwipeEnabled();
    }

    public override void SetSwipeDisabled()
    {
        if (Status == PanelStatus.InMainMenu)
            base.SetSwipeDisabled();
    }

    private void MakeStartLevel()
    {
        IsLevelStartOrdered = true;
        isSwipeMenuUnactive = true;
        if (Status == PanelStatus.InMainMenu)
        {
            canCloseByFade = true;
            StartGameControl?.StartGameButton();
        }
        else if (WatchAd is not null)
        {
            WatchAd.ActivateInterstitialByTime(RestartCurrentLevel, WatchAdController.InterstitialPlacement.int_restart_level);
        }
        else
        {
            RestartCurrentLevel();
        }
    }

    private void MakeOpenGetLivesPanel()
    {
        if (GetLifesPanel is not { } lives)
            return;
        canCloseByFade = false;
        canFadeDisable = false;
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
        foreach (StartGamePanelQuestInfo info in QuestInfos)
            info.LoadQuest();
        LayOutQuestInfos();
    }

    // The shown quests share the card's width: one alone stands in its middle.
    private void LayOutQuestInfos()
    {
        int shown = 0;
        foreach (StartGamePanelQuestInfo info in QuestInfos)
        {
            if (info.GoalsObject is not { } goals || goals.ActiveSelf)
                shown++;
        }

        int slot = 0;
        foreach (StartGamePanelQuestInfo info in QuestInfos)
        {
            if (info.GoalsObject is { ActiveSelf: false } || info.Transform is not RectTransform rect)
                continue;
            rect.AnchoredPosition = new System.Numerics.Vector2((slot - (shown - 1) / 2f) * QuestInfoSpacing, rect.AnchoredPosition.Y);
            slot++;
        }
    }
}
