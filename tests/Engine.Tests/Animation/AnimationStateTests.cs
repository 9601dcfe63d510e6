/*
 * Checks how AnimationState keeps track time, raises its events and moves from one entry to the
 * next. The tests call Update by hand through Run instead of stepping engine frames, so each
 * expected time follows from the number of steps. They share a figure whose "swing" lasts 1 s and
 * "wave" 0.5 s, and most of the run times are chosen to stop just before or just after those ends.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;

namespace Liftkeeper.Engine.Tests.Animation;

public class AnimationStateTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own
    /// figure.
    /// </summary>
    private readonly SkeletonData figure = TestFigures.Arm();

    private static void Run(AnimationState state, float seconds, float step = 0.1f)
    {
        // Rounding matters because a float quotient can fall just short of a whole number, and
        // truncating it would lose a step. For example, 1.05 s in steps of 0.05 gives 21 updates.
        int steps = (int)MathF.Round(seconds / step);
        for (int i = 0; i < steps; i++)
            state.Update(step);
    }

    /// <summary>
    /// The expected time is seconds × state scale × entry scale: 0.5 × 2 × 1 = 1 in the second row
    /// and 0.2 × 1 × 2.5 = 0.5 in the third. A zero in either scale holds the track at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f, 0.5f)]
    [InlineData(2f, 1f, 0.5f, 1f)]
    [InlineData(1f, 2.5f, 0.2f, 0.5f)]
    [InlineData(0f, 1f, 3f, 0f)]
    [InlineData(1f, 0f, 3f, 0f)]
    public void Track_time_advances_by_the_frame_time_times_both_scales(float stateScale, float entryScale, float seconds, float expected)
    {
        var state = new AnimationState(figure) { TimeScale = stateScale };
        TrackEntry entry = state.SetAnimation(0, "swing", false);
        entry.TimeScale = entryScale;

        Run(state, seconds);

        Assert.Equal(expected, entry.TrackTime, 3);
    }

    /// <summary>
    /// The looping "swing" ends a pass at 1 s and 2 s, so 2.55 s gives two completions, while
    /// without loop only the first counts. The times stay half a tenth away from a pass end, so
    /// float drift cannot change the count.
    /// </summary>
    [Theory]
    [InlineData(true, 2.55f, 2)]
    [InlineData(false, 2.55f, 1)]
    [InlineData(true, 0.95f, 0)]
    public void Completion_fires_at_the_end_of_each_pass_and_once_without_loop(bool loop, float seconds, int expectedCompletions)
    {
        var state = new AnimationState(figure);
        int entryCompletions = 0, stateCompletions = 0;
        TrackEntry entry = state.SetAnimation(0, "swing", loop);
        entry.Complete += _ => entryCompletions++;
        state.Complete += _ => stateCompletions++;

        Run(state, seconds, 0.05f);

        Assert.Equal(expectedCompletions, entryCompletions);
        Assert.Equal(expectedCompletions, stateCompletions);
    }

    [Fact]
    public void Negative_time_scale_runs_back_to_zero_then_stops_with_one_completion()
    {
        var state = new AnimationState(figure);
        TrackEntry entry = state.SetAnimation(0, "swing", false);
        // Running backwards needs a time above zero to start from, so the entry is first put at
        // its end, 1 s.
        entry.TrackTime = entry.AnimationEnd;
        entry.TimeScale = -1f;
        int completions = 0;
        entry.Complete += _ => completions++;

        Run(state, 0.5f);
        Assert.Equal(0.5f, entry.TrackTime, 3);
        Assert.Equal(0, completions);

        // Only 0.5 s is left but 1 s is run. The time must stop at exactly 0, hence no tolerance,
        // and the extra updates at 0 must not complete the entry again.
        Run(state, 1f);
        Assert.Equal(0f, entry.TrackTime);
        Assert.Equal(1, completions);
        Assert.True(entry.IsComplete);
    }

    [Fact]
    public void A_queued_animation_follows_the_end_of_the_pass_and_the_events_say_so()
    {
        var state = new AnimationState(figure);
        var journal = new List<string>();
        // The handlers are attached before the first SetAnimation so that the start of "swing" is
        // in the journal too.
        state.Start += e => journal.Add("start " + e.Name);
        state.Complete += e => journal.Add("complete " + e.Name);
        state.End += e => journal.Add("end " + e.Name);
        state.SetAnimation(0, "swing", false);
        TrackEntry wave = state.AddAnimation(0, "wave", false, 0f);

        Run(state, 0.9f);
        Assert.Equal("swing", state.GetCurrentName(0));

        Run(state, 0.2f);
        Assert.Equal("wave", state.GetCurrentName(0));
        // 1.1 s have run in total and "swing" took 1 s, so the remaining 0.1 s belongs to "wave":
        // the changeover loses no time.
        Assert.Equal(0.1f, wave.TrackTime, 3);
        Assert.Equal(new[] { "start swing", "complete swing", "end swing", "start wave" }, journal);
    }

    /// <summary>
    /// A positive delay counts from the start of the previous entry. A negative one counts back
    /// from the end of its pass, so -0.25 on the 1 s "swing" means 0.75 s. The test looks 0.05 s
    /// before and 0.05 s after that moment.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-0.25f, 0.75f)]
    public void A_queued_animation_starts_at_its_delay_in_the_previous_entrys_time(float delay, float expectedStart)
    {
        var state = new AnimationState(figure);
        state.SetAnimation(0, "swing", true);
        state.AddAnimation(0, "wave", false, delay);

        Run(state, expectedStart - 0.05f, 0.05f);
        Assert.Equal("swing", state.GetCurrentName(0));
        Run(state, 0.1f, 0.05f);
        Assert.Equal("wave", state.GetCurrentName(0));
    }

    /// <summary>
    /// With no previous entry the delay counts from the call itself: after 0.4 s the entry still
    /// stands at 0, and after 0.7 s it has run 0.7 - 0.5 = 0.2 s.
    /// </summary>
    [Fact]
    public void Adding_to_an_empty_track_waits_for_the_delay_before_running()
    {
        var state = new AnimationState(figure);
        TrackEntry entry = state.AddAnimation(0, "swing", false, 0.5f);

        Run(state, 0.4f);
        Assert.Equal(0f, entry.TrackTime);
        Run(state, 0.3f);
        Assert.Equal(0.2f, entry.TrackTime, 3);
    }

    [Fact]
    public void Setting_an_animation_drops_the_queue_and_a_complete_handler_may_set_the_next()
    {
        var state = new AnimationState(figure);
        TrackEntry swing = state.SetAnimation(0, "swing", false);
        state.AddAnimation(0, "idle", true, 0f);
        // This second call replaces the first "swing" and must drop the queued "idle". Its handler
        // then replaces the track's entry from inside Update, when the pass ends at 1 s.
        state.SetAnimation(0, "swing", false).Complete += _ => state.SetAnimation(0, "wave", true);

        Run(state, 1.05f, 0.05f);

        Assert.Null(swing.Next);
        Assert.Equal("wave", state.GetCurrentName(0));
    }

    [Fact]
    public void Clearing_a_track_ends_its_entry_and_leaves_no_current_animation()
    {
        var state = new AnimationState(figure);
        TrackEntry entry = state.SetAnimation(0, "swing", true);
        bool ended = false;
        entry.End += _ => ended = true;

        // No update follows, so End has to be raised by ClearTrack itself and not by a later
        // frame.
        state.ClearTrack(0);

        Assert.True(ended);
        Assert.Null(state.GetCurrentName(0));
    }

    [Fact]
    public void A_missing_animation_warns_naming_figure_and_animation_once_and_shows_the_idle_pose()
    {
        var state = new AnimationState(figure);
        var skeleton = new Skeleton(figure);

        TrackEntry entry = state.SetAnimation(0, "moonwalk", true);
        // The repeated request is there to show that the warning is given once, not at each call.
        state.SetAnimation(0, "moonwalk", true);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();

        LogEntry warning = Assert.Single(Logged, e => e.Level == LogLevel.Warning);
        Assert.Contains("arm_figure", warning.Message);
        Assert.Contains("moonwalk", warning.Message);
        // The entry keeps the name that was asked for while playing "idle", so Name and
        // Animation.Name differ here. The hand's height of 1.5 confirms that the idle pose was
        // really applied.
        Assert.Equal("moonwalk", entry.Name);
        Assert.Equal("idle", entry.Animation.Name);
        Assert.Equal(1.5f, skeleton.FindBone("hand")!.SkeletonPosition.Y, 3);
    }

    /// <summary>
    /// The first entry is given a handler, a time scale of 4 and a queued follower, and is then
    /// dropped by setting "swing". None of these may show up on the later "wave" entry. The test
    /// does not check that both are the same object, only that nothing carries over.
    /// </summary>
    [Fact]
    public void A_reused_entry_starts_clean_without_the_handlers_and_settings_of_its_past()
    {
        var state = new AnimationState(figure);
        TrackEntry first = state.SetAnimation(0, "wave", false);
        int oldCompletions = 0;
        first.Complete += _ => oldCompletions++;
        first.TimeScale = 4f;
        state.AddAnimation(0, "idle", true, 0f);
        state.SetAnimation(0, "swing", false);

        TrackEntry next = state.SetAnimation(0, "wave", false);
        Run(state, 0.6f);

        Assert.Equal(0, oldCompletions);
        Assert.Equal(1f, next.TimeScale);
        Assert.Null(next.Next);
        Assert.True(next.IsComplete);
        Assert.Equal("wave", state.GetCurrentName(0));
    }

    [Fact]
    public void A_complete_handler_that_sets_animations_twice_leaves_the_last_started_once()
    {
        var state = new AnimationState(figure);
        var started = new List<string>();
        state.Start += e => started.Add(e.Name);
        // Both calls run inside the completion of "wave". Each raises Start once, and "idle"
        // replaces "swing" before it has played.
        state.SetAnimation(0, "wave", false).Complete += _ =>
        {
            state.SetAnimation(0, "swing", false);
            state.SetAnimation(0, "idle", true);
        };

        Run(state, 0.6f);

        Assert.Equal(new[] { "wave", "swing", "idle" }, started);
        Assert.Equal("idle", state.GetCurrentName(0));
        // "wave" ends at 0.5 s of the 0.6 s run, so "idle" must have advanced by 0.1 s, once and
        // not twice.
        Assert.Equal(0.1f, state.GetCurrent(0)!.TrackTime, 3);
    }

    [Fact]
    public void Reset_drops_tracks_queues_and_handlers_without_raising_events()
    {
        var state = new AnimationState(figure) { TimeScale = 2f };
        int events = 0;
        state.End += _ => events++;
        TrackEntry entry = state.SetAnimation(0, "swing", true);
        entry.End += _ => events++;
        state.AddAnimation(0, "wave", false, 0f);
        state.SetAnimation(1, "idle", true);

        state.Reset();
        state.SetAnimation(0, "wave", false);
        Run(state, 1f);

        // End is watched on the state and on the entry, and the count is read after a further run,
        // so an event raised late would be caught as well.
        Assert.Equal(0, events);
        Assert.Equal(1f, state.TimeScale);
        Assert.Null(state.GetCurrent(1));
        Assert.Equal("wave", state.GetCurrentName(0));
    }

    /// <summary>
    /// An unknown name gives 0 instead of failing.
    /// </summary>
    [Theory]
    [InlineData("swing", 1f)]
    [InlineData("wave", 0.5f)]
    [InlineData("nothing", 0f)]
    public void Durations_are_read_by_name(string name, float expected) => Assert.Equal(expected, figure.GetAnimationDuration(name));
}
