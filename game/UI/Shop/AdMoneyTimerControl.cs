using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The tries of coins for a rewarded ad: at most <see cref="ADD_MONEY_CHANCE_COUNT_MAX"/>, stored at once, one back
/// per <see cref="NEXT_GET_MONEY_TIME_MINUTES"/> minutes of wall-clock time through a timer that runs while tries are
/// missing. A user offers its ad only while <see cref="AdCounter"/> is above 0, credits the coins itself and then
/// calls <see cref="DropOneTry"/>.
/// </summary>
public sealed class AdMoneyTimerControl : Behaviour
{
    public const int ADD_MONEY_CHANCE_COUNT_MAX = 10;
    public const int NEXT_GET_MONEY_TIME_MINUTES = 40;
    public const int MINUTES_IN_SECONDS = 60;
    public const string AD_COUNT_KEY = "Ad_count";
    public const string TimerName = "buy_money_ad";

    private RealtimeTimer? realtimeTimer;

    /// <summary>Raised after tries came back.</summary>
    public event Action? UpdateUiAction;

    /// <summary>Tries left, as last read or changed.</summary>
    public int AdCounter { get; set; } = ADD_MONEY_CHANCE_COUNT_MAX;

    /// <summary>The refill countdown; null before the first initialisation.</summary>
    public RealtimeTimer? Timer => realtimeTimer;

    /// <summary>From each user's start; only the first call does anything.</summary>
    public void InitializeTimer()
    {
        if (realtimeTimer is not null)
            return;
        realtimeTimer = new RealtimeTimer(TimerName, new SimpleTimeValidator());
        realtimeTimer.Initialize();
        realtimeTimer.OnTimeOver += AddChance;
        AdCounter = Prefs.GetInt(AD_COUNT_KEY, ADD_MONEY_CHANCE_COUNT_MAX, 0, ADD_MONEY_CHANCE_COUNT_MAX);
    }

    /// <summary>One try used: never below 0, and the refill runs.</summary>
    public void DropOneTry()
    {
        AdCounter = Math.Max(AdCounter - 1, 0);
        Prefs.SetInt(AD_COUNT_KEY, AdCounter);
        StartTimer();
    }

    public void StartTimer()
    {
        if (realtimeTimer is { IsTimerActive: false } timer)
            timer.Start(NEXT_GET_MONEY_TIME_MINUTES * MINUTES_IN_SECONDS);
    }

    /// <summary>
    /// The refill ended (also on the first frame after a start when it ended while the game was closed): one try per
    /// whole period since it began, and a new period from now while tries are still missing.
    /// </summary>
    public void AddChance()
    {
        if (AdCounter >= ADD_MONEY_CHANCE_COUNT_MAX || realtimeTimer is not { } timer)
            return;
        long minutes = (long)(timer.DateTimeOffsetedNow - timer.StartTime).TotalMinutes;
        long tries = AdCounter + minutes / NEXT_GET_MONEY_TIME_MINUTES;
        if (tries < 0)
        {
            AdCounter = 0;
            StartTimer();
        }
        else if (tries < ADD_MONEY_CHANCE_COUNT_MAX)
        {
            AdCounter = (int)tries;
            StartTimer();
        }
        else
        {
            AdCounter = ADD_MONEY_CHANCE_COUNT_MAX;
        }

        Prefs.SetInt(AD_COUNT_KEY, AdCounter);
        UpdateUiAction?.Invoke();
    }

    protected override void OnDestroy() => realtimeTimer?.Deinitialize();
}
