/*
 * Checks how tries of coins for an ad are used up, refilled and stored. Each test may first write
 * a saved state to Prefs, then gets an initialized control from Tries and moves the test clock to
 * let refill time pass. Advancing the clock alone is enough for reading TimeLeft, but a finished
 * refill is credited only when the engine steps.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The tries of coins for an ad: ten at most, one back per 40 minutes of wall-clock time.</summary>
public sealed class AdCoinsTests : EconomyTest
{
    private const string Timer = AdMoneyTimerControl.TimerName;

    [Fact]
    public void A_first_run_has_ten_tries_and_no_refill()
    {
        AdMoneyTimerControl tries = Tries();

        Assert.Equal(10, tries.AdCounter);
        Assert.False(tries.Timer!.IsTimerActive);
        // The full count of 10 is a default: nothing is stored until a try is used.
        Assert.False(Prefs.HasKey(AdMoneyTimerControl.AD_COUNT_KEY));
    }

    [Fact]
    public void A_used_try_starts_the_refill_which_later_tries_leave_running_and_none_go_below_zero()
    {
        AdMoneyTimerControl tries = Tries();

        tries.DropOneTry();
        Assert.Equal(9, Prefs.GetInt(AdMoneyTimerControl.AD_COUNT_KEY));
        Assert.Equal(TimeSpan.FromSeconds(2400), tries.Timer!.TimeLeft);

        Clock.Advance(TimeSpan.FromMinutes(10));
        tries.DropOneTry();
        Assert.Equal(8, Prefs.GetInt(AdMoneyTimerControl.AD_COUNT_KEY));
        // 40 - 10 = 30 minutes: the second try did not restart the running refill.
        Assert.Equal(TimeSpan.FromMinutes(30), tries.Timer.TimeLeft);

        // 8 tries are left, so the last 4 of these 12 calls find nothing to take.
        for (int i = 0; i < 12; i++)
            tries.DropOneTry();
        Assert.Equal(0, Prefs.GetInt(AdMoneyTimerControl.AD_COUNT_KEY));
        Assert.True(tries.Timer.IsTimerActive);
    }

    /// <summary>
    /// Whole 40-minute periods count. 85 minutes hold 2, so 0 becomes 2; exactly 40 hold 1, so 7
    /// becomes 8; 600 hold 15, but 4 + 15 is capped at 10, and with all tries back the refill
    /// stops.
    /// </summary>
    [Theory]
    [InlineData(0, 85, 2, true)]
    [InlineData(0, 130, 3, true)]
    [InlineData(7, 40, 8, true)]
    [InlineData(4, 600, 10, false)]
    public void A_refill_that_ended_while_the_game_was_closed_brings_a_try_per_whole_period(int before, int minutes, int after, bool runs)
    {
        Prefs.SetInt(AdMoneyTimerControl.AD_COUNT_KEY, before);
        // Writes the keys a running refill would have left behind, with a start at T0 and an end
        // one period later.
        Prefs.SetString(RealtimeTimer.StartKeyOf(Timer), SaveAndLoadSystem.FormatDate(T0));
        Prefs.SetString(RealtimeTimer.FinishKeyOf(Timer), SaveAndLoadSystem.FormatDate(T0.AddMinutes(40)));
        Clock.Advance(TimeSpan.FromMinutes(minutes));
        int refreshed = 0;

        AdMoneyTimerControl tries = Tries(() => refreshed++);
        // The second frame would reveal a refill that is credited or announced again.
        Engine.Step(2);

        Assert.Equal(after, tries.AdCounter);
        Assert.Equal(after, Prefs.GetInt(AdMoneyTimerControl.AD_COUNT_KEY));
        Assert.Equal(runs, tries.Timer!.IsTimerActive);
        // One announcement for the whole catch-up, even when three periods are credited together.
        Assert.Equal(1, refreshed);
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(3, 10)] // without a stored refill its start counts from the earliest date
    public void Without_a_stored_refill_the_first_frame_ends_it_once(int before, int after)
    {
        // Only the count is stored, without start or finish keys. From 3 the long time since the
        // earliest date fills it to 10; a full 10 must not rise further.
        Prefs.SetInt(AdMoneyTimerControl.AD_COUNT_KEY, before);

        AdMoneyTimerControl tries = Tries();
        Engine.Step(3);

        Assert.Equal(after, tries.AdCounter);
    }

    private AdMoneyTimerControl Tries(Action? onRefresh = null)
    {
        AdMoneyTimerControl tries = new GameObject("Ad Money").AddComponent<AdMoneyTimerControl>();
        tries.InitializeTimer();
        // The callback is attached between two InitializeTimer calls, so it hears nothing from the
        // first. The repeated call must not double the refill, as the expected single refresh
        // shows.
        if (onRefresh is not null)
            tries.UpdateUiAction += onRefresh;
        tries.InitializeTimer();
        return tries;
    }
}
