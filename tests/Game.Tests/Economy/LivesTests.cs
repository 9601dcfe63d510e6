/*
 * Exercises the lives control without a game scene, against saved preferences and a clock that the
 * tests advance. A test usually stores a count first, builds the control with Lives(), moves the
 * clock and steps the engine, then compares the control with what was saved. Two timers are
 * involved: the restore countdown, whose start and finish dates live under preference keys, and
 * the infinite-lives timer. The last test attaches a counter view to a control by hand and reads
 * its texts and icons.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>Lives on the wall clock: one back per half hour while below the maximum, and periods of infinite lives.</summary>
public sealed class LivesTests : EconomyTest
{
    /// <summary>
    /// Name under which the restore countdown keeps its dates; the tests derive the start and
    /// finish keys from it to plant or look for them.
    /// </summary>
    private const string Restore = LifesCounterControl.RETURN_LIFE_TIMER_NAME;
    private readonly SaveAndLoadSystem saved = new();

    [Fact]
    public void A_first_run_has_five_lives_and_no_countdown()
    {
        LifesCounterControl lives = Lives();
        Engine.Step(3);

        Assert.Equal(5, lives.LifeCount);
        Assert.False(lives.RestoreLifeTimer!.IsTimerActive);
        Assert.False(Prefs.HasKey(RealtimeTimer.StartKeyOf(Restore)));
    }

    [Fact]
    public void Below_the_maximum_a_half_hour_countdown_runs_and_its_end_brings_a_life_and_stops_it()
    {
        // The count has to be saved before Lives() builds the control, because the countdown is
        // expected to be running, with its full 1800 seconds, before the first engine step.
        saved.SaveLivesCount(4);
        LifesCounterControl lives = Lives();
        Assert.Equal(TimeSpan.FromSeconds(1800), lives.RestoreLifeTimer!.TimeLeft);

        Clock.Advance(TimeSpan.FromMinutes(30));
        Engine.Step(2);

        Assert.Equal(5, lives.LifeCount);
        Assert.Equal(5, saved.LoadLivesCount());
        Assert.False(lives.RestoreLifeTimer.IsTimerActive);
    }

    /// <summary>
    /// Whole half hours are counted by division and the remainder is lost: 95 minutes give 3 lives,
    /// 31 give 1. In the last case 600 minutes are worth 20 lives, but the count stops at 5 and the
    /// time left is zero.
    /// </summary>
    [Theory]
    [InlineData(0, 95, 3, 30)] // 95 minutes away: three lives, and a new half hour from now
    [InlineData(2, 31, 3, 30)]
    [InlineData(1, 600, 5, 0)] // full again: no countdown
    public void Lives_come_back_for_every_whole_half_hour_the_game_was_closed(int before, int minutesAway, int after, int minutesLeft)
    {
        saved.SaveLivesCount(before);
        // Plants the dates of a countdown begun at T0 in an earlier run, so that the control built
        // below finds it long expired and has to settle the missed time.
        Prefs.SetString(RealtimeTimer.StartKeyOf(Restore), SaveAndLoadSystem.FormatDate(T0));
        Prefs.SetString(RealtimeTimer.FinishKeyOf(Restore), SaveAndLoadSystem.FormatDate(T0.AddMinutes(30)));
        Clock.Advance(TimeSpan.FromMinutes(minutesAway));

        LifesCounterControl lives = Lives();
        Engine.Step(2);

        Assert.Equal(after, lives.LifeCount);
        Assert.Equal(TimeSpan.FromMinutes(minutesLeft), lives.RestoreLifeTimer!.TimeLeft);
    }

    [Theory]
    [InlineData(7, 5)]
    [InlineData(5, 5)]
    [InlineData(3, 3)]
    [InlineData(-1, 0)]
    [InlineData(-20, 0)]
    public void The_count_stays_between_none_and_the_maximum(int set, int stored)
    {
        LifesCounterControl lives = Lives();

        // Clamping happens on assignment and reaches the saved value too: 7 is kept and stored as
        // 5, -20 as 0.
        lives.LifeCount = set;

        Assert.Equal(stored, lives.LifeCount);
        Assert.Equal(stored, saved.LoadLivesCount());
    }

    [Fact]
    public void Losing_a_life_at_none_leaves_none()
    {
        saved.SaveLivesCount(0);
        LifesCounterControl lives = Lives();

        lives.LostLife();

        Assert.Equal(0, saved.LoadLivesCount());
        Assert.False(lives.HasLife);
    }

    /// <summary>
    /// Five rounds of five minutes and five more make exactly one half hour, so 3 lives become 4.
    /// Were Initialize to restart the countdown, no life would be due yet; were it to add another,
    /// several lives could arrive together. Being still below 5, the control then begins a fresh 30
    /// minutes.
    /// </summary>
    [Fact]
    public void Returning_to_the_menu_again_and_again_keeps_one_countdown_that_brings_one_life()
    {
        saved.SaveLivesCount(3);
        LifesCounterControl lives = Lives();
        for (int menu = 0; menu < 5; menu++)
        {
            Clock.Advance(TimeSpan.FromMinutes(5));
            lives.Initialize();
            Engine.Step();
        }

        Clock.Advance(TimeSpan.FromMinutes(5));
        Engine.Step(3);

        Assert.Equal(4, lives.LifeCount);
        Assert.True(lives.RestoreLifeTimer!.IsTimerActive);
        Assert.Equal(TimeSpan.FromMinutes(30), lives.RestoreLifeTimer.TimeLeft);
        // Further steps give a leftover countdown the chance to finish late and remove the keys
        // that the fresh one shares with it.
        Engine.Step(3);
        Assert.True(Prefs.HasKey(RealtimeTimer.FinishKeyOf(Restore)), "An earlier countdown deleted the fresh one's keys.");
    }

    [Fact]
    public void Infinite_lives_start_for_the_time_given_and_a_second_grant_extends_them_and_fills_the_lives()
    {
        saved.SaveLivesCount(2);
        LifesCounterControl lives = Lives();

        // The argument is in seconds. A first grant leaves the count at 2, and losing a life while
        // it runs costs nothing.
        lives.AddInfinityLifeTime(1800f);
        Assert.True(lives.IsInfinityLife);
        Assert.Equal(2, lives.LifeCount);
        lives.LostLife();
        Assert.Equal(2, lives.LifeCount);

        Clock.Advance(TimeSpan.FromMinutes(10));
        // Ten of the first 30 minutes are used up, so 20 + 30 = 50 remain. This grant, made while
        // the period is running, is the one that fills the lives to 5.
        lives.AddInfinityLifeTime(1800f);

        Assert.Equal(5, lives.LifeCount);
        Assert.Equal(TimeSpan.FromMinutes(50), lives.InfinityLifeTimer!.TimeLeft);
        Clock.Advance(TimeSpan.FromMinutes(51));
        Engine.Step(2);
        Assert.False(lives.IsInfinityLife);
    }

    [Fact]
    public void A_view_shows_the_count_the_countdown_full_and_the_infinite_time()
    {
        saved.SaveLivesCount(3);
        LifesCounterVisual view = Counter<LifesCounterVisual>("Lives View", new Vector2(700f, 1800f));
        view.TimerText = Liftkeeper.Engine.UI.UiObject.CreateLabel("Timer", view.Transform.Parent!, "", Vector2.Zero, new Vector2(200f, 60f), 30f, Color.White);
        view.GetLifeIcon = new GameObject("Plus");
        view.InfinityIcon = new GameObject("Infinity");
        LifesCounterControl lives = new GameObject("Lifes").AddComponent<LifesCounterControl>();
        // The view is registered before the first step, as the control writes only to the views in
        // its list.
        lives.LifeCounterVisuals.Add(view);
        Engine.Step();
        // 75 seconds off 30:00 leave 28:45.
        Clock.Advance(TimeSpan.FromSeconds(75));
        Engine.Step();

        Assert.Equal(("3", "28:45", true, false), (view.Text!.Content, view.TimerText.Content, view.GetLifeIcon.ActiveSelf, view.InfinityIcon.ActiveSelf));

        lives.LifeCount = 5;
        Engine.Step();
        Assert.Equal(("5", "Full", false), (view.Text.Content, view.TimerText.Content, view.GetLifeIcon.ActiveSelf));

        // 3900 seconds are 65 minutes, shown as "1 h, 5 min". The infinity icon takes the place of
        // the count, whose text object is switched off.
        lives.AddInfinityLifeTime(3900f);
        Engine.Step();
        Assert.Equal(("1 h, 5 min", true, false), (view.TimerText.Content, view.InfinityIcon.ActiveSelf, view.Text.GameObject.ActiveSelf));
    }
}
