using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The menu's free gift, once every <see cref="NEXT_GET_MONEY_TIME_HOURS"/> hours of wall-clock time. While it can be
/// taken the button says so and opens the gift box; once taken it shows the time to the next one. The gift is
/// credited, and its countdown started, together, when the box's rewards have flown out; a game closed before then
/// still has its gift to take.
/// </summary>
public sealed class FreeGiftButtonControl : Behaviour
{
    public const string TimerName = "every_day_reward_timer";
    public const int NEXT_GET_MONEY_TIME_HOURS = 12;
    public const int HOURS_IN_SECONDS = 3600;
    public const string GetButtonTerm = "menu_gift_free";

    private readonly SimpleTimeTranslator timeTranslator = new();
    private RealtimeTimer? realtimeTimer;
    private int shownSeconds = -1;

    public Button? Button { get; set; }

    /// <summary>The free text or the countdown under the gift.</summary>
    public Text? CostText { get; set; }

    public GiftPanelControl? GiftPanel { get; set; }

    public RewardActivator? RewardActivator { get; set; }

    /// <summary>Coin elements that fly when the gift is taken.</summary>
    public int ElementCount { get; set; } = 1;

    public ShopReward Gift { get; set; } = EconomySettings.Instance.dailyGiftReward;

    /// <summary>The countdown to the next gift; made when the button starts.</summary>
    public RealtimeTimer? Timer => realtimeTimer;

    /// <summary>The gift can be taken now.</summary>
    public bool IsAvailable => realtimeTimer is null || !realtimeTimer.IsTimerActive;

    /// <summary>The button: the gift box opens while the gift can be taken.</summary>
    public void BuyOfferBtnClick()
    {
        if (!IsAvailable || GiftPanel is null || GiftPanel.IsOpened)
            return;
        GiftPanel.OpenPanel(Gift.rewards, Buyed, null);
    }

    /// <summary>The gift credited and the next one's countdown started.</summary>
    public void Buyed()
    {
        if (RewardActivator is { } activator)
        {
            activator.SetElementTypes(new[] { ElementCount, 0, 0, 0, 0 });
            activator.ActivateReward(Gift.rewards);
        }

        realtimeTimer?.Start(NEXT_GET_MONEY_TIME_HOURS * HOURS_IN_SECONDS);
        SetLevel();
    }

    /// <summary>The free text while the gift can be taken, the countdown otherwise.</summary>
    public void SetLevel()
    {
        shownSeconds = -1;
        if (IsAvailable)
            SetBuyLevel();
        else
            WriteCountdown();
    }

    protected override void Awake()
    {
        Button?.OnClick.AddListener(BuyOfferBtnClick);
        LocalizationManager.OnLocalizeEvent += SetLevel;
    }

    protected override void Start()
    {
        realtimeTimer = new RealtimeTimer(TimerName, new SimpleTimeValidator());
        realtimeTimer.OnTimeOver += SetBuyLevel;
        realtimeTimer.Initialize();
        SetLevel();
    }

    protected override void Update()
    {
        if (!IsAvailable)
            WriteCountdown();
    }

    protected override void OnDestroy()
    {
        LocalizationManager.OnLocalizeEvent -= SetLevel;
        realtimeTimer?.Deinitialize();
    }

    private void SetBuyLevel()
    {
        shownSeconds = -1;
        if (CostText is not null)
            CostText.Content = LocalizationManager.GetTermTranslation(GetButtonTerm);
    }

    private void WriteCountdown()
    {
        int seconds = Math.Max(0, (int)realtimeTimer!.TimeLeft.TotalSeconds);
        if (seconds == shownSeconds || CostText is null)
            return;
        shownSeconds = seconds;
        CostText.Content = timeTranslator.GetTimeWithDotsFullCycle(seconds);
    }
}
