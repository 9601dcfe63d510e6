using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The second-chance window: continue the lost level for coins or for a rewarded ad, restart it, or return to the
/// menu. Declining the second chance (restart or menu) goes through the ad gate's time-gated interstitial first; a
/// rewarded ad that is not watched leaves the window open with every button usable.
/// </summary>
public sealed class FailPanelContinueGame : Behaviour
{
    public const float TransitionHold = 0.1f;

    private readonly SaveAndLoadSystem saveAndLoad = new();

    public FailPanelsControl? FailPanelsControl { get; set; }

    public FailPanelRewardsActivator Rewards { get; } = new();

    public Text? Header { get; set; }

    public Text? CostText { get; set; }

    public Button? ContinueButton { get; set; }

    /// <summary>Continue for a rewarded ad.</summary>
    public Button? AdContinueButton { get; set; }

    public WatchAdController? WatchAd { get; set; }

    public Button? RestartButton { get; set; }

    public Button? MenuButton { get; set; }

    /// <summary>Opened instead of the restart when no life is left; it restarts the level once a life is bought.</summary>
    public GetLifePanelControl? GetLifesPanel { get; set; }

    /// <summary>The price of a second chance in coins.</summary>
    public int StarterNeededMoney { get; set; } = 250;

    protected override void Awake()
    {
        ContinueButton?.OnClick.AddListener(ContinueButtonClick);
        AdContinueButton?.OnClick.AddListener(AdContinueButtonClick);
        RestartButton?.OnClick.AddListener(RestartButtonClick);
        MenuButton?.OnClick.AddListener(ReturnToMainMenuButtonClick);
    }

    public void SetHeader(string text)
    {
        if (Header is not null)
            Header.Content = text;
    }

    public void OpenPanel()
    {
        if (CostText is not null)
            CostText.Content = StarterNeededMoney.ToString(CultureInfo.InvariantCulture);
        if (ContinueButton is not null)
            ContinueButton.Interactable = saveAndLoad.LoadMoney() >= StarterNeededMoney;
        GameObject.SetActive(true);
    }

    public void ContinueButtonClick()
    {
        int money = saveAndLoad.LoadMoney();
        if (money < StarterNeededMoney)
            return;
        saveAndLoad.SaveMoney(money - StarterNeededMoney);
        Rewards.ActivateRewards();
        CloseWithContinue();
    }

    public void AdContinueButtonClick()
    {
        if (WatchAd is null)
            return;
        WatchAd.ActivateRewarded(() =>
        {
            Rewards.ActivateRewards();
            CloseWithContinue();
        }, null, WatchAdController.InterstitialPlacement.none);
    }

    /// <summary>The second chance taken: the buttons free again, the level resumes where it stood.</summary>
    public void CloseWithContinue()
    {
        GameObject.SetActive(false);
        GameControl? game = GameControl.Current;
        game?.UnlockBlockedElevator();
        game?.OnSecondChanceEvent();
        // Joins with the camera: SetCameraStatusGameContinue.
        Rewards.DropRewards();
        FailPanelsControl?.ContinueGame();
    }

    public void RestartButtonClick()
    {
        GameObject.SetActive(false);
        FailPanelsControl?.Init();
        if (GetLifesPanel is { } lives && GameControl.Current?.LifesControl is { } lifes && !(lifes.IsInfinityLife || lifes.HasLife))
        {
            lives.SetBuyButtonReaction(GetLifePanelControl.BuyButtonReaction.RestartGame);
            lives.OpenPanel();
            return;
        }

        AfterInterstitial(WatchAdController.InterstitialPlacement.int_restart_level, static game =>
        {
            game.AppMetricaManager?.SendMessageAdsLevelRestart(LevelNumber(game));
            Cover(game.RestartCurrentLevel);
        });
    }

    public void ReturnToMainMenuButtonClick()
    {
        GameObject.SetActive(false);
        AfterInterstitial(WatchAdController.InterstitialPlacement.none, static game =>
        {
            game.AppMetricaManager?.SendMessageAdsDiscardLevelContinue(LevelNumber(game));
            game.SpecialOfferActivator?.ActivateFailedSpecialOffers();
            Cover(game.AssignOnStart);
        });
    }

    private void AfterInterstitial(WatchAdController.InterstitialPlacement placement, Action<GameControl> then)
    {
        if (GameControl.Current is not { } game)
            return;
        if (WatchAd is null)
            then(game);
        else
            WatchAd.ActivateInterstitialByTime(() => then(game), placement);
    }

    private static int LevelNumber(GameControl game) => game.LevelsController?.CurrentLevelNumber ?? 0;

    private static void Cover(Action action)
    {
        if (TransitionManager.Instance is { } transition)
            transition.PlayTransition(action, TransitionHold);
        else
            action();
    }
}
