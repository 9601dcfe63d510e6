using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// Coins for a rewarded ad, a limited number of times shared with the free-coins window. The button takes presses
/// while a try is left and a rewarded ad is ready; readiness is polled each frame only after a check found it not ready.
/// </summary>
public sealed class BuyMoneyAdPanel : BuyPanel
{
    private readonly Action checkAdButton;
    private bool started;
    private readonly AdCoinsButton adButton = new();

    public BuyMoneyAdPanel() => checkAdButton = CheckAdButton;

    public AdMoneyTimerControl? AdTimer { get; set; }

    /// <summary>Coins per grant.</summary>
    public Text? GettingMoneyText { get; set; }

    public WatchAdController? WatchAdController { get; set; }

    public bool IsAdsReady => adButton.IsAdsReady;

    public override void LoadFromShopReward()
    {
        bool hasSuccess = HasRewards();
        if (hasSuccess && GettingMoneyText is not null)
            GettingMoneyText.Content = ShopRewardScriptableObj.FirstMoney().ToString(CultureInfo.InvariantCulture);
        if (Debug)
            Log.Info("Загрузка из ShopReward. Результат: {hasSuccess}");
    }

    public override void BuyOfferBtnClick()
    {
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayAdsSound();
        GetAdMoneyButtonClick();
    }

    public void GetAdMoneyButtonClick() => AdCoinsButton.Show(WatchAdController, AdTimer, Buyed);

    /// <summary>The ad was watched: one coin flies, the coins are granted and a try is used.</summary>
    public override void Buyed()
    {
        GiveButtonBack();
        AdCoinsButton.Grant(RewardActivator, ShopRewardScriptableObj, AdTimer, BuyButton);
        ShowTries();
    }

    /// <summary>With tries left a ready rewarded ad makes the button take presses; without, it stays off and nothing polls.</summary>
    public void CheckAdButton() => adButton.Check(BuyButton, AdTimer);

    protected override void Start()
    {
        AdTimer?.InitializeTimer();
        if (AdTimer is not null)
            AdTimer.UpdateUiAction += checkAdButton;
        base.Start();
        started = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!started)
            return;
        ShowTries();
        CheckAdButton();
    }

    protected override void Update() => adButton.Poll(BuyButton, AdTimer);

    protected override void OnDestroy()
    {
        if (AdTimer is not null)
            AdTimer.UpdateUiAction -= checkAdButton;
    }

    private void ShowTries()
    {
        if (CostText is not null)
            CostText.Content = (AdTimer?.AdCounter ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
