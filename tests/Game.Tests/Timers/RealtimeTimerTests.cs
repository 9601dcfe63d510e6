/*
 * Drives a RealtimeTimer through a device clock that moves only when told and checks what it
 * stores, reports and raises. A test usually starts or initialises a timer, moves the clock, then
 * steps frames, because the time-over event comes from the frame check and not from the clock move
 * itself. Restart tests build a second timer on the same key, which finds the countdown again
 * through the stored times. Validator tests add a separate reference clock, so that the two clocks
 * can be made to disagree.
 */
using System.Globalization;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Timers;

/// <summary>Wall-clock countdowns that live in the saved game: across restarts, clock changes and old saved forms.</summary>
public sealed class RealtimeTimerTests : TimerTest
{
    /// <summary>
    /// The timer adds "_Start" and "_Finish" to this key, so a new timer object with the same key
    /// continues the stored countdown.
    /// </summary>
    private const string Key = "lifes_counter_timer";
    /// <summary>
    /// xUnit builds a new instance for each test case, so the count starts at zero every time.
    /// </summary>
    private int timeOverCount;

    [Fact]
    public void A_started_timer_is_active_and_stores_its_times_in_the_round_trip_form()
    {
        RealtimeTimer timer = new(Key);

        timer.Start(1800f);

        Assert.True(timer.IsTimerActive);
        Assert.Equal(TimeSpan.FromSeconds(1800), timer.TimeLeft);
        // T0 is 12:00:00 UTC, and 1800 seconds later is 12:30:00. The exact text matters because
        // the next session reads it back.
        Assert.Equal("2025-03-10T12:00:00.0000000Z", Prefs.GetString(Key + "_Start"));
        Assert.Equal("2025-03-10T12:30:00.0000000Z", Prefs.GetString(Key + "_Finish"));
    }

    [Fact]
    public void A_timer_keeps_counting_across_a_restart_of_the_game()
    {
        new RealtimeTimer(Key).Start(1800f);
        Running.Step();

        Restart();
        // The restarted engine takes over the old engine's options, so this clock drives it too.
        // Ten of the thirty minutes pass, which leaves twenty.
        Clock.Advance(TimeSpan.FromMinutes(10));
        RealtimeTimer reloaded = Initialised(Key);
        reloaded.OnTimeOver += () => timeOverCount++;
        Running.Step(3);

        Assert.Equal(0, timeOverCount);
        Assert.True(reloaded.IsTimerActive);
        Assert.Equal(TimeSpan.FromMinutes(20), reloaded.TimeLeft);
        Assert.Equal(T0, reloaded.StartTime);
    }

    [Fact]
    public void A_timer_that_ran_out_while_the_game_was_closed_finishes_once_on_the_first_frame()
    {
        new RealtimeTimer(Key).Start(1800f);

        Restart();
        Clock.Advance(TimeSpan.FromHours(1));
        RealtimeTimer reloaded = Initialised(Key);
        // The handler is attached after Initialize, so the single count proves that the event
        // waits for a frame and is not raised during initialisation.
        reloaded.OnTimeOver += () => timeOverCount++;
        Running.Step();

        Assert.Equal(1, timeOverCount);
        Assert.False(Prefs.HasKey(Key + "_Start"));
        Assert.False(Prefs.HasKey(Key + "_Finish"));
        Assert.Equal(T0, reloaded.StartTime); // owners count the periods passed since the start

        // More frames must not raise the event again, although the finish time is still in the
        // past.
        Running.Step(5);
        Assert.Equal(1, timeOverCount);
    }

    [Fact]
    public void A_timer_initialised_with_nothing_stored_counts_as_over_once()
    {
        RealtimeTimer timer = Initialised(Key);
        timer.OnTimeOver += () => timeOverCount++;

        Engine.Step(4);

        Assert.Equal(1, timeOverCount);
        Assert.False(timer.IsTimerActive);
    }

    /// <summary>A 30-minute countdown, then the device clock is moved; the reference clock stays where it was.</summary>
    [Theory]
    [InlineData(false, 2.0, true, 0.0, false)] // the device clock is the reference: the countdown moves with it
    [InlineData(true, 2.0, false, 1800.0, true)] // an independent reference catches the move
    [InlineData(false, -1.0, false, 5400.0, false)] // set back: the countdown simply takes longer
    [InlineData(true, -1.0, false, 5400.0, false)]
    public void Moving_the_device_clock(bool independentReference, double hours, bool finishes, double secondsLeft, bool violated)
    {
        // The reference validator has its own clock set to T0, which Clock.Advance below does not
        // touch.
        ITimeValidator validator = independentReference ? new ReferenceClockValidator(T0) : new SimpleTimeValidator();
        RealtimeTimer timer = new(Key, validator);
        var violations = new List<double>();
        timer.OnTimeOver += () => timeOverCount++;
        timer.OnValidationViolated += violations.Add;
        timer.Start(1800f);
        Engine.Step();

        Clock.Advance(TimeSpan.FromHours(hours));
        Engine.Step(3);

        Assert.Equal(finishes ? 1 : 0, timeOverCount);
        // The finish is 12:30. Moved on two hours, the device shows 14:00 and the time left stops
        // at 0, not below it. Set back one hour, it shows 11:00, so 90 minutes or 5400 seconds
        // remain. With an independent reference the forward move is discounted and the full 1800
        // seconds stay.
        Assert.Equal(secondsLeft, timer.TimeLeft.TotalSeconds, precision: 3);
        Assert.Equal(violated, Errors.Contains("Time Validation violated!"));
        // The violation carries the gap between the clocks in seconds, 14:00 against 12:00. Three
        // frames have run since the move, so a single entry also shows that it is reported just
        // once.
        if (violated)
            Assert.Equal(7200.0, Assert.Single(violations), precision: 3);
        else
            Assert.Empty(violations);
    }

    [Fact]
    public void After_a_caught_clock_move_the_countdown_runs_on_the_reference_time()
    {
        var reference = new ReferenceClockValidator(T0);
        RealtimeTimer timer = Initialised(Key, reference);
        timer.Start(1800f);
        timer.OnTimeOver += () => timeOverCount++;
        Clock.Advance(TimeSpan.FromHours(2));
        Engine.Step(2);

        // Both clocks move together from here, which keeps their gap at two hours. The reference
        // reaches 12:29, one minute short of the finish, while the device already shows 14:29.
        Clock.Advance(TimeSpan.FromMinutes(29));
        reference.Clock.Advance(TimeSpan.FromMinutes(29));
        Engine.Step();
        Assert.Equal(0, timeOverCount);

        // The reference now stands exactly at 12:30, so a countdown with nothing left counts as
        // over, and the offset found earlier is unchanged.
        Clock.Advance(TimeSpan.FromMinutes(1));
        reference.Clock.Advance(TimeSpan.FromMinutes(1));
        Engine.Step();
        Assert.Equal(1, timeOverCount);
        Assert.Equal(7200.0, timer.OffsetSeconds, precision: 3);
    }

    [Fact]
    public void A_pause_of_the_application_validates_the_clock()
    {
        RealtimeTimer timer = Initialised(Key, new ReferenceClockValidator(T0));
        timer.Start(1800f);
        Engine.Step();

        Clock.Advance(TimeSpan.FromHours(2));
        // No frame is stepped after the clock move, so the violation can only have been found by
        // the pause call.
        Engine.SendApplicationPause(true);

        Assert.Contains("Time Validation violated!", Errors);
        Assert.Equal(7200.0, timer.OffsetSeconds, precision: 3);
    }

    [Fact]
    public void A_validator_without_a_reference_time_trusts_the_device_clock()
    {
        // Without a reference time the validator returns RealtimeTimer.ValidationFailedDateTime.
        // The timer must take that as a failed validation and not as a real time, and so it ends
        // by the device clock at 14:00 without an error.
        RealtimeTimer timer = new(Key, new ReferenceClockValidator(T0) { Unavailable = true });
        timer.OnTimeOver += () => timeOverCount++;
        timer.Start(1800f);

        Clock.Advance(TimeSpan.FromHours(2));
        Engine.Step();

        Assert.True(timer.IsTimeValidationFailed);
        Assert.False(timer.IsTimeValidationAvailable);
        Assert.Equal(1, timeOverCount);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ru-RU")]
    [InlineData("ja-JP")]
    [InlineData("fa-IR")]
    public void Times_stored_by_an_older_build_in_the_culture_form_are_still_read(string culture)
    {
        // Read under the culture that wrote them: the old form names no culture, so after a change of region it may be misread.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // The culture form carries no time zone mark, so the reader has to supply the UTC kind
        // that is checked below.
        Prefs.SetString(Key + "_Start", T0.ToString(CultureInfo.CurrentCulture));
        Prefs.SetString(Key + "_Finish", T0.AddSeconds(1800).ToString(CultureInfo.CurrentCulture));
        Clock.Advance(TimeSpan.FromMinutes(5));

        RealtimeTimer timer = Initialised(Key);

        Assert.True(timer.IsTimerActive);
        Assert.Equal(T0, timer.StartTime);
        Assert.Equal(DateTimeKind.Utc, timer.StartTime.Kind);
        // Five of the thirty stored minutes have passed.
        Assert.Equal(TimeSpan.FromMinutes(25), timer.TimeLeft);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("_Start", "not a date")]
    [InlineData("_Finish", "")]
    [InlineData("_Finish", "2025-13-45T99:00:00")]
    public void An_unreadable_stored_time_stops_the_timer_with_an_error(string damagedKey, string damagedText)
    {
        new RealtimeTimer(Key).Start(1800f);
        // A good pair is stored first and then one half is spoilt, so each case has one readable
        // and one damaged time.
        Prefs.SetString(Key + damagedKey, damagedText);

        RealtimeTimer timer = Initialised(Key);
        timer.OnTimeOver += () => timeOverCount++;
        Engine.Step(2);

        Assert.False(timer.IsTimerActive);
        // The start entry must go even when only the finish was damaged: one bad half discards the
        // pair.
        Assert.False(Prefs.HasKey(Key + "_Start"));
        Assert.Contains(Errors, e => e.Contains(Key, StringComparison.Ordinal));
        Assert.Equal(1, timeOverCount); // like any initialised timer with nothing stored
    }

    [Fact]
    public void Added_time_moves_the_finish_of_a_running_countdown_and_is_stored()
    {
        RealtimeTimer timer = new(Key);
        timer.Start(600f);

        timer.AddTime(300f);

        Assert.Equal(TimeSpan.FromSeconds(900), timer.TimeLeft);
        // The clock stands still over the restart, so the same 900 seconds (600 + 300) can only
        // come from the stored finish.
        Restart();
        Assert.Equal(TimeSpan.FromSeconds(900), Initialised(Key).TimeLeft);
    }

    [Fact]
    public void Added_time_on_a_stopped_timer_is_refused_with_an_error()
    {
        RealtimeTimer timer = new(Key);

        // The refusal is a logged error and not an exception, and it must not start the timer.
        timer.AddTime(300f);

        Assert.Contains("Add time is impossible! Timer " + Key + " is not active!", Errors);
        Assert.False(timer.IsTimerActive);
    }

    [Fact]
    public void Starting_a_running_timer_says_so_and_restarts_the_countdown()
    {
        RealtimeTimer timer = new(Key);
        timer.Start(600f);
        Clock.Advance(TimeSpan.FromMinutes(4));

        // Four minutes in, 360 seconds were left. The second start drops them and counts a full
        // 600 from 12:04.
        timer.Start(600f);

        Assert.Contains(Logged, e => e.Level == LogLevel.Info && e.Message == "Trying to Start already active timer with key " + Key);
        Assert.Equal(TimeSpan.FromSeconds(600), timer.TimeLeft);
        Assert.Equal(T0.AddMinutes(4), timer.StartTime);
    }

    [Fact]
    public void Stopping_ends_the_countdown_silently_and_keeps_its_start()
    {
        RealtimeTimer timer = new(Key);
        timer.OnTimeOver += () => timeOverCount++;
        timer.Start(600f);

        timer.Stop();
        Clock.Advance(TimeSpan.FromHours(1));
        Engine.Step(3);

        Assert.Equal(0, timeOverCount);
        Assert.False(timer.IsTimerActive);
        // A stopped timer reports its time as over although the event was never raised, so the
        // property alone does not tell a finish from a stop.
        Assert.True(timer.IsTimeOver);
        Assert.Equal(T0, timer.StartTime);
    }

    [Fact]
    public void A_deinitialised_timer_is_no_longer_checked_even_after_being_initialised_twice()
    {
        RealtimeTimer timer = Initialised(Key);
        timer.Start(60f); // initialises again
        timer.OnTimeOver += () => timeOverCount++;

        // One call must undo both initialisations. A frame subscription left over from the second
        // would raise the event below.
        timer.Deinitialize();
        Clock.Advance(TimeSpan.FromMinutes(5));
        Engine.Step(3);

        Assert.Equal(0, timeOverCount);
        // The minute is long past, yet the timer still calls itself active, because the frame
        // check that would end it no longer runs.
        Assert.True(timer.IsTimerActive);
    }

    [Fact]
    public void A_timer_started_by_a_time_over_handler_is_first_checked_on_the_next_frame()
    {
        // With nothing stored, the first timer is over on its first check, which is what sets off
        // the chain.
        RealtimeTimer first = Initialised("first");
        RealtimeTimer second = new("second");
        var events = new List<(string Timer, int Frame)>();
        first.OnTimeOver += () =>
        {
            events.Add(("first", Time.FrameCount));
            // A countdown of zero seconds is due at once, so only the frame rule can delay its
            // event.
            second.Start(0f);
        };
        second.OnTimeOver += () => events.Add(("second", Time.FrameCount));

        Engine.Step(3);

        Assert.Equal(2, events.Count);
        Assert.Equal("first", events[0].Timer);
        // Exactly one frame later: neither within the frame that started it nor two frames on.
        Assert.Equal(("second", events[0].Frame + 1), events[1]);
    }

    [Fact]
    public void Initialising_before_the_frame_service_exists_is_a_clear_error()
    {
        // This engine has no MonoBehaviourService, unlike the one the base class sets up, so
        // Initialize has nothing to attach its frame check to and must throw.
        using var bare = new GameEngine(new EngineOptions());

        Assert.Throws<InvalidOperationException>(() => new RealtimeTimer(Key).Initialize());
    }
}
