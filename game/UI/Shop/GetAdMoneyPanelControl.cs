using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// The free-coins window: coins for a rewarded ad, a limited number of times. Its button takes presses while a try is
/// left and a rewarded ad is ready; with no try left it stays off whatever the ads, and shows when the next try comes.
/// </summary>
public sealed class GetAdMoneyPanelControl : MenuWindow
{
    public const string NextTryTerm = "free_coins_next_try";

    private readonly SimpleTimeTranslator timeTranslator = new();
    private readonly AdCoinsButton adButton = new();
    private int shownSeconds = -1;

    public AdMoneyTimerControl? AdTimer { get; set; }

    public WatchAdController? WatchAdController { get; set; }

    public RewardActivator? RewardActivator { get; set; }

    public ShopReward ShopReward { get; set; } = EconomySettings.Instance.adMoneyReward;

    public Button? BuyButton { get; set; }

    /// <summary>The tries left.</summary>
    public Localize? CostText { get; set; }

    /// <summary>When the next try comes, while tries are missing.</summary>
    public Text? NextTryText { get; set; }

    public RewardIconCreator? RewardIcons { get; set; }

    /// <summary>The rewarded ad is ready; polled each frame only after a check found it not ready.</summary>
    public bool IsAdsReady => adButton.IsAdsReady;

    public override void OpenPanel()
    {
        UiButtonSounds?.PlayStandartSound();
        if (BuyButton is not null)
            BuyButton.Interactable = false;
        base.OpenPanel();
        ShowTries();
        PushBackKey();
    }

    public override void Opened()
    {
        base.Opened();
        CheckAdButton();
    }

    public override void ClosePanel()
    {
        if (!IsOpened)
            return;
        UiButtonSounds?.PlayCloseWindowSound();
        base.ClosePanel();
        PopBackKey();
    }

    /// <summary>The button: a rewarded ad for the coins while a try is left.</summary>
    public void BuyOfferBtnClick()
    {
        UiButtonSounds?.PlayAdsSound();
        AdCoinsButton.Show(WatchAdController, AdTimer, Buyed);
    }

    /// <summary>The ad was watched: the coins fly in, one try is used.</summary>
    public void Buyed()
    {
        AdCoinsButton.Grant(RewardActivator, ShopReward, AdTimer, BuyButton);
        ShowTries();
    }

    /// <summary>Tries left and a ready ad make the button take presses.</summary>
    public void CheckAdButton() => adButton.Check(BuyButton, AdTimer);

    protected override void Start()
    {
        AdTimer?.InitializeTimer();
        if (AdTimer is not null)
            AdTimer.UpdateUiAction += OnTriesBack;
        RewardIcons?.LoadRewardIcons(ShopReward.rewards);
        BuyButton?.OnClick.AddListener(BuyOfferBtnClick);
    }

    protected override void Update()
    {
        if (!IsOpened)
            return;
        adButton.Poll(BuyButton, AdTimer);
        WriteNextTry();
    }

    protected override void OnDestroy()
    {
        if (AdTimer is not null)
            AdTimer.UpdateUiAction -= OnTriesBack;
    }

    private void OnTriesBack()
    {
        ShowTries();
        if (IsOpened)
            CheckAdButton();
    }

    private void ShowTries()
    {
        if (CostText is not null)
            CostText.FormatArguments = new object?[] { AdTimer?.AdCounter ?? 0, AdMoneyTimerControl.ADD_MONEY_CHANCE_COUNT_MAX };
        shownSeconds = -1;
        WriteNextTry();
    }

    private void WriteNextTry()
    {
        if (NextTryText is null)
            return;
        RealtimeTimer? timer = AdTimer?.Timer;
        int seconds = timer is { IsTimerActive: true } ? Math.Max(0, (int)timer.TimeLeft.TotalSeconds) : -2;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        NextTryText.Content = seconds < 0
            ? ""
            : LocalizationManager.GetTermTranslation(NextTryTerm).SafeStringFormat(timeTranslator.GetTimeWithDots(seconds));
    }
}
