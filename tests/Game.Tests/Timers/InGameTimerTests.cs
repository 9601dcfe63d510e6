/*
 * Tests InGameTimer, whose countdown moves only when the engine runs, so Running.Advance shortens
 * it and Clock.Advance does not. Its state lives in Prefs under the timer's key with the suffixes
 * _IsActive and _Timer, and a new timer with the same key picks it up again. The tests check both
 * the object and those stored values, since only the latter survive a restart.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Timers;

/// <summary>Play-time countdowns: they run on the frame service's physics step and stand still while the game is closed.</summary>
public sealed class InGameTimerTests : TimerTest
{
    private const string Key = "play_timer";
    private int timeOverCount;

    /// <summary>
    /// Every timer made here adds to the same counter, so timeOverCount covers the reopened timer
    /// as well as the first one.
    /// </summary>
    private InGameTimer Timer(float saveFrequency = 5f)
    {
        var timer = new InGameTimer(Key, saveFrequency);
        timer.OnTimeOver += () => timeOverCount++;
        return timer;
    }

    /// <summary>
    /// A running countdown never stores -1, so this value means that no time has been written yet.
    /// </summary>
    private static float Stored => Prefs.GetFloat(Key + "_Timer", -1f);

    [Fact]
    public void It_counts_play_time_down_and_raises_once_at_zero()
    {
        InGameTimer timer = Timer();
        timer.Start(1f);
        Assert.Equal(1, Prefs.GetInt(Key + "_IsActive"));

        Running.Advance(0.5f);
        Assert.InRange(timer.SecondsLeft, 0.45f, 0.55f);
        Assert.True(timer.IsActive);

        Running.Advance(1f);
        Assert.Equal((1, false, 0f), (timeOverCount, timer.IsActive, timer.SecondsLeft));
        Assert.Equal(0, Prefs.GetInt(Key + "_IsActive"));
        // A further second after the end shows that a finished countdown does not raise its event
        // again.
        Running.Advance(1f);
        Assert.Equal(1, timeOverCount);
    }

    /// <summary>
    /// With a frequency of 5, the first step stores nearly 60. Four seconds later that value is
    /// still there, and after six seconds the next save has happened, at roughly 55.
    /// </summary>
    [Fact]
    public void The_time_left_is_stored_at_the_first_step_then_about_every_save_frequency()
    {
        Timer(saveFrequency: 5f).Start(60f);
        Running.Step(2);
        float first = Stored;
        Assert.InRange(first, 59.9f, 60f);

        Running.Advance(4f);
        Assert.Equal(first, Stored);
        Running.Advance(2f);
        Assert.InRange(Stored, 53.9f, 55f);
    }

    [Fact]
    public void A_running_countdown_goes_on_where_it_stopped_when_the_game_opens_again()
    {
        InGameTimer timer = Timer();
        timer.Start(30f);
        Running.Advance(2f);
        // Only two seconds were played, less than the save frequency of 5, so the exact match
        // after the restart depends on DeInitialize storing the current time left.
        timer.DeInitialize();
        float left = timer.SecondsLeft;

        Restart();
        // An hour on the wall clock must not cost any play time.
        Clock.Advance(TimeSpan.FromHours(1));
        InGameTimer reopened = Timer();
        Assert.True(reopened.IsActive);
        Assert.Equal(left, reopened.SecondsLeft);

        Running.Advance(1f);
        Assert.InRange(reopened.SecondsLeft, left - 1.05f, left - 0.95f);
    }

    /// <summary>
    /// An idle countdown starts with just the added 5 seconds, while a running one goes from 10 to
    /// 15. No step lies between the calls, so the values are exact.
    /// </summary>
    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 15f)]
    public void Adding_time_starts_an_idle_countdown_or_lengthens_a_running_one(bool running, float expected)
    {
        InGameTimer timer = Timer();
        if (running)
            timer.Start(10f);

        timer.AddTime(5f);

        Assert.True(timer.IsActive);
        Assert.Equal(expected, timer.SecondsLeft);
    }

    /// <summary>
    /// Starting again replaces the roughly 9 seconds left with 20 instead of adding to them. Stop
    /// sets the time to 0 without counting as running out, so the event count stays at 0.
    /// </summary>
    [Fact]
    public void Starting_a_running_countdown_says_so_and_starts_it_over_and_stopping_raises_nothing()
    {
        InGameTimer timer = Timer();
        timer.Start(10f);
        Running.Advance(1f);

        timer.Start(20f);
        Assert.Contains("Trying to Start already active timer with key " + Key, Messages(LogLevel.Info));
        Assert.Equal(20f, timer.SecondsLeft);

        timer.Stop();
        Running.Advance(1f);
        Assert.Equal((0, false, 0f), (timeOverCount, timer.IsActive, timer.SecondsLeft));
        Assert.Equal(0, Prefs.GetInt(Key + "_IsActive"));
    }

    /// <summary>
    /// The countdown has nothing to drive it, so it throws with its key in the message, and it must
    /// not leave itself marked as active in the store.
    /// </summary>
    [Fact]
    public void Without_a_frame_service_a_countdown_cannot_start()
    {
        EngineObject.DestroyImmediate(MonoBehaviourService.Instance!.GameObject);

        InvalidOperationException error = Assert.Throws<InvalidOperationException>(() => Timer().Start(10f));
        Assert.Contains(Key, error.Message, StringComparison.Ordinal);
        Assert.Equal(0, Prefs.GetInt(Key + "_IsActive"));
    }
}
