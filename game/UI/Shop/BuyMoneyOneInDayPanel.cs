using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The free gift in the shop, once every twelve hours: the same gift and countdown as the menu's free gift, which owns
/// the timer "every_day_reward_timer". While it waits the button shows the time left as hh:mm:ss; without a usable
/// clock check it shows the waiting indicator and cannot be used.
/// </summary>
public sealed class BuyMoneyOneInDayPanel : BuyPanel
{
    public const int NEXT_GET_MONEY_TIME_HOURS = FreeGiftButtonControl.NEXT_GET_MONEY_TIME_HOURS;
    public const int HOURS_IN_SECONDS = FreeGiftButtonControl.HOURS_IN_SECONDS;

    private readonly Action setLevel;
    private readonly Action setBuyLevel;
    private RealtimeTimer? subscribedTimer;
    private int shownSeconds = -1;

    public BuyMoneyOneInDayPanel() => (setLevel, setBuyLevel) = (SetLevel, SetBuyLevel);

    /// <summary>The menu's free gift: its timer and its grant are this panel's.</summary>
    public FreeGiftButtonControl? Gift { get; set; }

    public Text? GettingMoneyText { get; set; }

    /// <summary>The term of the button's text while the gift can be taken.</summary>
    public string GetButtonTerm { get; set; } = "shop_daily_get";

    public GameObject? LoadingEffect { get; set; }

    private RealtimeTimer? Timer => Gift?.Timer;

    private bool IsWaiting => Timer is { IsTimerActive: true };

    public override void LoadFromShopReward()
    {
        if (HasRewards() && GettingMoneyText is not null)
            GettingMoneyText.Content = ShopRewardScriptableObj.FirstMoney().ToString(CultureInfo.InvariantCulture);
    }

    public void SetLevel()
    {
        Timer?.ValidateTimeAsync();
        if (IsWaiting)
            SetTimerLevel();
        else
            SetBuyLevel();
    }

    public void SetTimerLevel()
    {
        shownSeconds = -1;
        if (BuyButton is not null)
            BuyButton.Interactable = false;
        SetLoadingEffectStatus(false);
    }

    public void SetBuyLevel()
    {
        if (BuyButton is not null)
            BuyButton.Interactable = true;
        if (CostText is not null)
            CostText.Content = LocalizationManager.GetTermTranslation(GetButtonTerm);
        SetLoadingEffectStatus(false);
    }

    public void SetNoInternetLevel()
    {
        if (BuyButton is not null)
            BuyButton.Interactable = false;
        if (CostText is not null)
            CostText.Content = "";
        SetLoadingEffectStatus(true);
    }

    public void SetLoadingEffectStatus(bool status) => LoadingEffect?.SetActive(status);

    public override void BuyOfferBtnClick()
    {
        if (IsWaiting || Gift is null)
            return;
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayStandartSound();
        Buyed();
    }

    /// <summary>The gift credited through the menu's free gift, which starts the next twelve hours.</summary>
    public override void Buyed()
    {
        Gift?.Buyed();
        SetTimerLevel();
    }

    protected override void Start()
    {
        LocalizationManager.OnLocalizeEvent += setLevel;
        if (Gift is not null)
            ShopRewardScriptableObj = Gift.Gift;
        base.Start();
        SetLevel();
    }

    protected override void Update()
    {
        if (Timer is not { } timer)
            return;
        if (subscribedTimer != timer)
        {
            // The menu's gift makes its timer when it starts, which may be after this panel.
            subscribedTimer = timer;
            timer.OnTimeOver += setBuyLevel;
            SetLevel();
        }

        if (!timer.IsTimeValidationAvailable)
        {
            SetNoInternetLevel();
            return;
        }

        if (!timer.IsTimerActive)
            return;
        int seconds = Math.Max(0, (int)timer.TimeLeft.TotalSeconds);
        if (seconds == shownSeconds || CostText is null)
            return;
        shownSeconds = seconds;
        TimeSpan left = TimeSpan.FromSeconds(seconds);
        CostText.Content = ((int)left.TotalHours).ToString("00", CultureInfo.InvariantCulture) + ":" + left.Minutes.ToString("00", CultureInfo.InvariantCulture)
            + ":" + left.Seconds.ToString("00", CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy()
    {
        LocalizationManager.OnLocalizeEvent -= setLevel;
        if (subscribedTimer is not null)
            subscribedTimer.OnTimeOver -= setBuyLevel;
    }
}
