using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// The pause window of a running level: the settings, resume, leave, and from the HappyClients booster's level on an
/// offer of that booster. It holds the level paused while open. Leaving asks for confirmation unless lives are
/// infinite; then an interstitial may come before the menu. The back key closes it as the last choice made did (leave
/// while none was made). A pause of the application while it is shown runs its opening steps again, without a second
/// back-key entry and without replaying its move.
/// </summary>
public sealed class GamePausePanelControl : OptionsPanel
{
    private bool isBoosterActive;
    private bool isContinueGame;

    /// <summary>The booster offer part, shown from the booster's level on.</summary>
    public GameObject? SecondPanel { get; set; }

    /// <summary>The move used while the offer part shows.</summary>
    public TweenPanelAnimator? PanelDoubleAnimator { get; set; }

    /// <summary>The move used without the offer part.</summary>
    public TweenPanelAnimator? PanelSingleAnimator { get; set; }

    public AcceptSolutionPanelControl? AcceptSolutionPanelControl { get; set; }

    public BuyThirdBoosterPauseMenuPanel? BuyBoosterPanel { get; set; }

    public LifesCounterControl? LifesCounter { get; set; }

    public WatchAdController? WatchAd { get; set; }

    /// <summary>The in-level interface, hidden when the level is left.</summary>
    public GameObject? GameplayCanvas { get; set; }

    public Button? ResumeButton { get; set; }

    public Button? LeaveButton { get; set; }

    public Button? BuyBoosterButton { get; set; }

    public bool IsBoosterActive => isBoosterActive;

    /// <summary>True from the opening until the window has closed.</summary>
    public bool IsShown { get; private set; }

    private HappyClientsBoosterBehavior? HappyBooster
        => GameControl.Current?.BoosterControl?.GetBoosterBehavior(Booster.BoosterType.HappyClients) as HappyClientsBoosterBehavior;

    protected override void Awake()
    {
        base.Awake();
        ResumeButton?.OnClick.AddListener(ReturnToGameplayBtnClick);
        LeaveButton?.OnClick.AddListener(ReturnToMainMenuBtnClick);
        BuyBoosterButton?.OnClick.AddListener(OpenBoosterOffer);
    }

    /// <summary>At the in-level interface's preparation: hidden, the offer part decided by the level.</summary>
    public void Init()
    {
        NeededPanelCanvas?.GameObject.SetActive(false);
        IsOpened = false;
        IsShown = false;
        PopBackKey();
        isBoosterActive = (GameControl.Current?.LevelsController?.CurrentLevelNumber ?? 0) >= (HappyBooster?.NeededLevel ?? int.MaxValue);
    }

    public override void OpenPanel()
    {
        if (IsShown)
            return;
        IsShown = true;
        UiButtonSounds?.PlayStandartSound();
        GameControl.Current?.OnPausedEvent();
        SecondPanel?.SetActive(isBoosterActive);
        PanelAnimator = isBoosterActive ? PanelDoubleAnimator ?? PanelAnimator : PanelSingleAnimator ?? PanelAnimator;
        base.OpenPanel();
        PushBackKey();
    }

    public void ReturnToGameplayBtnClick()
    {
        VibrationManager.instance?.VibrationButtonClick();
        isContinueGame = true;
        ClosePanel();
    }

    public void ReturnToMainMenuBtnClick()
    {
        VibrationManager.instance?.VibrationButtonClick();
        isContinueGame = false;
        ClosePanel();
    }

    public override void ClosePanel()
    {
        if (!IsOpened)
            return;
        PopBackKey();
        UiButtonSounds?.PlayCloseWindowSound();
        base.ClosePanel();
    }

    public override void Closed()
    {
        base.Closed();
        IsShown = false;
        if (isContinueGame)
        {
            GameControl.Current?.OnContinueEvent();
            return;
        }

        if (LifesCounter?.IsInfinityLife ?? false)
        {
            if (WatchAd is { } watchAd)
                watchAd.ActivateInterstitial(ReturnToMainMenu, WatchAdController.InterstitialPlacement.int_exit_level);
            else
                ReturnToMainMenu();
            return;
        }

        AcceptSolutionPanelControl?.OpenPanel();
    }

    /// <summary>The level left for the menu behind the cover.</summary>
    public void ReturnToMainMenu() => LeaveLevel(GameplayCanvas, UiButtonSounds, withContinue: true);

    /// <summary>The way out of a level shared with the leave confirmation; only the pause window's own way raises the continue event.</summary>
    public static void LeaveLevel(GameObject? gameplayCanvas, UiButtonSoundsController? sounds, bool withContinue)
    {
        VibrationManager.instance?.VibrationButtonClick();
        sounds?.PlayExitSound();
        GameControl? game = GameControl.Current;
        if (game?.ElevatorControl is { } car && EngineObject.Alive(car))
            car.GameObject.SetActive(false);
        SceneStateHandler.Instance?.SwitchState(SceneStateHandler.SceneState.Menu);
        if (withContinue)
            game?.OnContinueEvent();
        Audio?.MusicLower(false);
        game?.AppMetricaManager?.SendMessageAdsLevelPauseExit(game.LevelsController?.CurrentLevelNumber ?? 0);
        gameplayCanvas?.SetActive(false);
        if (game is null)
            return;
        if (TransitionManager.Instance is { } transition)
            transition.PlayTransition(game.AssignOnStart, 0f);
        else
            game.AssignOnStart();
    }

    // The offer of HappyClients boosters: this window gives way to it and comes back when it closes.
    private void OpenBoosterOffer() => BuyBoosterPanel?.OpenPanel();

    /// <summary>Hidden for the booster offer; its canvas only, the level stays paused.</summary>
    public void HideForOffer() => NeededPanelCanvas?.GameObject.SetActive(false);

    /// <summary>Back from the booster offer.</summary>
    public void ShowAfterOffer() => NeededPanelCanvas?.GameObject.SetActive(true);

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused || !IsShown)
            return;
        // Only the steps that hold the level and show the settings: the entry is on the stack already and the window in place.
        GameControl.Current?.OnPausedEvent();
        RunOpeningSteps();
    }
}
