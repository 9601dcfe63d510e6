using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// The second-chance window: continue the lost level with a package of help chosen by the failed quest, for coins
/// whose price rises with each second chance of the attempt, or for a rewarded ad; or decline and reach the restart
/// window. Short of coins, the not-enough-coins window opens instead. The fail count starts again at every level
/// start and restart.
/// </summary>
public sealed class FailPanelContinueGame : MenuWindow
{
    public const int FAIL_COUNT_MAX = 5;

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private Action? resetFailCount;
    private bool isContinueGame;
    private bool isShopOpen;
    private bool isFirstOpen;
    private bool isClearRewards = true;

    public Text? Header { get; set; }

    public FailPanelsControl? FailPanelsControl { get; set; }

    public FailPanelRestartGame? RestartGamePanel { get; set; }

    public FailPanelCheckOpenShopPanel? CheckOpenShopPanel { get; set; }

    public FailPanelRewardsController? RewardsController { get; set; }

    public Text? CostText { get; set; }

    /// <summary>A booster is offered only once the fail count exceeds this.</summary>
    public int AddBoosterNeededFailCount { get; set; }

    /// <summary>The price of the first second chance of an attempt.</summary>
    public int StarterNeededMoney { get; set; } = 250;

    /// <summary>What each further second chance of the attempt costs more.</summary>
    public int FailCountMultiplier { get; set; }

    /// <summary>The window's coin counter.</summary>
    public MoneyPanelVisual? MoneyText { get; set; }

    public WatchAdController? WatchAd { get; set; }

    public Button? ContinueButton { get; set; }

    /// <summary>Continue for a rewarded ad.</summary>
    public Button? AdContinueButton { get; set; }

    public Button? DeclineButton { get; set; }

    /// <summary>Second chances offered in this attempt, 0 to <see cref="FAIL_COUNT_MAX"/>.</summary>
    public int FailCount { get; private set; }

    /// <summary>The coins as loaded when the window was last shown.</summary>
    public int MoneyCount { get; private set; }

    public MainQuestBehavior? FailedMainQuest { get; private set; }

    public SubQuestBehavior? FailedSubQuest { get; private set; }

    /// <summary>The price of the second chance now offered.</summary>
    public int NeededMoneyCount => StarterNeededMoney + FailCountMultiplier * (FailCount - 1);

    public bool IsEnoughMoney => MoneyCount >= NeededMoneyCount;

    private FailPanelRewardsActivator? Rewards => RewardsController?.Activator;

    protected override void Awake()
    {
        ContinueButton?.OnClick.AddListener(ContinueButtonClick);
        AdContinueButton?.OnClick.AddListener(AdContinueButtonClick);
        DeclineButton?.OnClick.AddListener(DeclineButtonClick);
        resetFailCount = () => FailCount = 0;
        GameControl.onStartGame += resetFailCount;
    }

    protected override void OnDestroy() => GameControl.onStartGame -= resetFailCount;

    public void SetFailedQuests(MainQuestBehavior? mainQuest, SubQuestBehavior? subQuest)
    {
        FailedMainQuest = mainQuest;
        FailedSubQuest = subQuest;
    }

    /// <summary>The header for a loss that names no quest.</summary>
    public void SetHeaderKey(string failDescriptionKey) => headerKey = failDescriptionKey;

    public void SetFirstOpen() => isFirstOpen = true;

    /// <summary>The next opening keeps the row as it stands (the way back from the shop).</summary>
    public void SetRewardsUnclear() => isClearRewards = false;

    private string headerKey = "";

    public override void OpenPanel()
    {
        NeededPanelCanvas?.GameObject.SetActive(true);
        MoneyCount = saveAndLoad.LoadMoney();
        MoneyText?.UpdateTextFromSettingsAssets();
        if (isClearRewards)
            RewardsController?.ClearRewards();
        else
            isClearRewards = true;

        if (isFirstOpen)
        {
            string key = FailedSubQuest?.GetFailDescriptionKey() ?? FailedMainQuest?.GetFailDescriptionKey() ?? headerKey;
            if (Header is not null)
                Header.Content = key.Length == 0 ? "" : LocalizationManager.GetTermTranslation(key);
            FailCount = Math.Min(FailCount + 1, FAIL_COUNT_MAX);
            if (CostText is not null)
                CostText.Content = NeededMoneyCount.ToString(CultureInfo.InvariantCulture);
            CreateRewards();
            isFirstOpen = false;
        }

        isContinueGame = false;
        isShopOpen = false;
        base.OpenPanel();
    }

    /// <summary>Off at once, without the closing move (the menu's preparation).</summary>
    public void Hide()
    {
        IsOpened = false;
        NeededPanelCanvas?.GameObject.SetActive(false);
    }

    public void ContinueButtonClick()
    {
        if (!IsOpened)
            return;
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayStandartSound();
        if (MoneyCount >= NeededMoneyCount)
        {
            isContinueGame = true;
            GameControl? game = GameControl.Current;
            game?.AppMetricaManager?.SendMessageLevelBuySecondChance(LevelNumber, FailCount);
            MoneyCount -= NeededMoneyCount;
            saveAndLoad.SaveMoney(MoneyCount);
            MoneyText?.UpdateTextFromSettingsAssets();
            RewardsController?.ActivateRewards();
        }
        else
        {
            isShopOpen = true;
        }

        ClosePanel();
    }

    /// <summary>A rewarded ad; unwatched, the window stays open with both buttons usable.</summary>
    public void AdContinueButtonClick()
    {
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayStandartSound();
        if (WatchAd is null)
            return;
        WatchAd.ActivateRewarded(() =>
        {
            isContinueGame = true;
            isShopOpen = false;
            RewardsController?.ActivateRewards();
            ClosePanel();
        }, () =>
        {
            isContinueGame = false;
            isShopOpen = false;
        }, WatchAdController.InterstitialPlacement.none);
    }

    public void DeclineButtonClick()
    {
        void Decline()
        {
            // The ad service may report one request's end twice; the refusal counts once.
            if (!IsOpened)
                return;
            GameControl.Current?.AppMetricaManager?.SendMessageAdsDiscardLevelContinue(LevelNumber);
            VibrationManager.instance?.VibrationButtonClick();
            UiButtonSounds?.PlayStandartSound();
            isContinueGame = false;
            isShopOpen = false;
            ClosePanel();
        }

        if (WatchAd is null)
            Decline();
        else
            WatchAd.ActivateInterstitialByTime(Decline, WatchAdController.InterstitialPlacement.none);
    }

    public override void Closed()
    {
        base.Closed();
        if (isContinueGame)
        {
            CloseWithContinue();
        }
        else if (isShopOpen)
        {
            CheckOpenShopPanel?.OpenPanel();
        }
        else
        {
            RestartGamePanel?.OpenPanel();
            RewardsController?.ClearRewards();
        }
    }

    /// <summary>The second chance taken: the buttons free again, the camera back on play, the level resumed.</summary>
    public void CloseWithContinue()
    {
        isContinueGame = false;
        GameControl? game = GameControl.Current;
        game?.UnlockBlockedElevator();
        game?.OnSecondChanceEvent();
        game?.MainCamera?.SetCameraStatusGameContinue();
        RewardsController?.ClearRewards();
        FailPanelsControl?.ContinueGame();
    }

    /// <summary>The help for the failed main quest, then for the failed sub-quest.</summary>
    public void CreateRewards()
    {
        AddFailedMainQuestReward();
        AddFailedSubQuestReward();
    }

    public void AddFailedMainQuestReward()
    {
        if (RewardsController is not { } row || GameControl.Current is not { } game)
            return;
        int guests = game.ClientControl?.RandomClientsCountAfterContinue ?? 0;
        switch (FailedMainQuest)
        {
            case CheckLikesQuestBehavior or CheckClientsCountQuestBehavior:
                row.AddRewardClients(guests);
                if (IsExtraPatienceOffered(game))
                {
                    row.AddPlusVisual();
                    row.AddRewardUseBooster(Booster.BoosterType.ExtraPatience);
                }

                break;
            case CheckAngryClientsQuestBehavior:
                row.AddRewardDropFailedClient(game.ClientControl?.DropClientCountAfterContinue ?? 0);
                if (game.CalculateLostClientCount() == 0)
                {
                    row.AddPlusVisual();
                    row.AddRewardClients(guests);
                }

                row.AddPlusVisual();
                row.AddRewardUseBooster(Booster.BoosterType.HappyClients);
                break;
        }
    }

    public void AddFailedSubQuestReward()
    {
        if (RewardsController is not { } row || GameControl.Current is not { } game)
            return;
        int guests = game.ClientControl?.RandomClientsCountAfterContinue ?? 0;
        switch (FailedSubQuest)
        {
            case TimeIsOverSubQuestBehavior:
                if (game.ClientControl is { VisitorsData.ClientActions.Count: 0 })
                {
                    row.AddRewardClients(guests);
                    row.AddPlusVisual();
                }

                row.AddRewardTime(game.AddedFailTime);
                if (IsBoosterAllowed)
                {
                    row.AddPlusVisual();
                    row.AddRewardUseBooster(Booster.BoosterType.HappyClients);
                }

                break;
            case LostClientSubQuestBehavior:
                if (game.CalculateLostClientCount() == 0)
                {
                    row.AddRewardClients(guests);
                    row.AddPlusVisual();
                }

                row.AddRewardUseBooster(Booster.BoosterType.HappyClients);
                if (IsExtraPatienceOffered(game))
                {
                    row.AddPlusVisual();
                    row.AddRewardUseBooster(Booster.BoosterType.ExtraPatience);
                }

                break;
        }
    }

    private bool IsBoosterAllowed => FailCount > AddBoosterNeededFailCount;

    private static int LevelNumber => GameControl.Current?.LevelsController?.CurrentLevelNumber ?? 0;

    private bool IsExtraPatienceOffered(GameControl game)
        => IsBoosterAllowed && game.BoosterControl?.GetBoosterBehavior(Booster.BoosterType.ExtraPatience) is { IsActive: false } extraPatience
            && LevelNumber >= extraPatience.NeededLevel;
}
