/*
 * Tests ValidateTimeAsync, which asks the reference clock on another thread but leaves the timer
 * alone until the main thread runs a frame. GatedValidator holds the answer back so that the
 * moment between asking and applying can be observed. The order is fixed: start the timer, move
 * the device clock, run the check to its end, and only then step the engine and look at the
 * offset.
 */
namespace Liftkeeper.Game.Tests.Timers;

/// <summary>A clock check on a background task hands its finding to the main thread's next frame.</summary>
public sealed class BackgroundValidationTests : TimerTest
{
    [Fact]
    public void The_background_check_returns_at_once_and_its_result_applies_on_the_main_thread()
    {
        using var validator = new GatedValidator(T0);
        RealtimeTimer timer = Initialised("every_day_reward_timer", validator);
        timer.Start(43200f);
        var raisedOn = new List<(int Thread, double Offset)>();
        timer.OnValidationViolated += offset => raisedOn.Add((Environment.CurrentManagedThreadId, offset));
        int mainThread = Environment.CurrentManagedThreadId;
        Clock.Advance(TimeSpan.FromHours(2));

        // The gate starts open so that setting up the timer can query the validator without
        // blocking; closing it any earlier could hang the main thread.
        validator.Gate.Reset();
        Task check = timer.ValidateTimeAsync();
        Assert.False(check.IsCompleted);

        validator.Gate.Set();
        // Waits without stepping the engine, so the finding stays unapplied, and gives up after
        // ten seconds instead of hanging.
        Assert.True(SpinWait.SpinUntil(() => check.IsCompleted, TimeSpan.FromSeconds(10)));
        // Takes the last entry because earlier queries may have come from the main thread.
        Assert.NotEqual(mainThread, validator.AskingThreads[^1]);
        Assert.Equal(0.0, timer.OffsetSeconds); // nothing touched until the main thread takes it
        Assert.Empty(Errors);

        Engine.Step();

        Assert.Equal(7200.0, timer.OffsetSeconds, precision: 3);
        Assert.Contains("Time Validation violated!", Errors);
        (int thread, double offset) = Assert.Single(raisedOn);
        Assert.Equal(mainThread, thread);
        Assert.Equal(7200.0, offset, precision: 3);
        // The clock ran two hours ahead of the reference, an offset of 7200 seconds. With that
        // taken out, none of the 43200 seconds count as elapsed.
        Assert.Equal(TimeSpan.FromSeconds(43200), timer.TimeLeft);
    }

    /// <summary>
    /// The clock is 30 seconds ahead of the reference, yet this is tolerated: the offset stays at 0
    /// and no event or error follows.
    /// </summary>
    [Fact]
    public void A_background_check_that_finds_the_clock_valid_changes_nothing()
    {
        using var validator = new GatedValidator(T0);
        RealtimeTimer timer = Initialised("buy_money_ad", validator);
        timer.Start(2400f);
        var violations = new List<double>();
        timer.OnValidationViolated += violations.Add;
        Clock.Advance(TimeSpan.FromSeconds(30));

        Task check = timer.ValidateTimeAsync();
        Assert.True(SpinWait.SpinUntil(() => check.IsCompleted, TimeSpan.FromSeconds(10)));
        Engine.Step();

        Assert.Equal(0.0, timer.OffsetSeconds);
        Assert.Empty(violations);
        Assert.Empty(Errors);
    }
}
