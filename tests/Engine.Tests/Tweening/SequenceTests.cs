/*
 * Checks how a sequence lays tweens, intervals and callbacks out on one timeline and drives them.
 * Each test builds a sequence, moves the manager by hand with Step, then compares tweened values
 * or a log of events. Recorded ties a tween's start and completion to Record, which stamps the
 * entry with clock, so a test that reads times must advance clock by the same amount just before
 * each Step. xUnit makes a new instance per test, so the log, the clock and the tweened fields
 * start empty or at zero.
 */
namespace Liftkeeper.Engine.Tests.Tweening;

public sealed class SequenceTests : TweenTestBase
{
    private readonly List<(string Event, float Time)> events = new();
    private float clock;
    private float a;
    private float b;

    /// <summary>
    /// Positions on the timeline: A runs from 0 to 1, B beside it from 0 to 0.5, D from 0.25 to
    /// 0.75 and C from 1 to 2. A frame of 2.5 covers all of it in a single update, yet the events
    /// must still come out by position and not by the order of adding.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(2.5f)]
    public void Append_join_insert_and_callbacks_run_in_timeline_order(float frame)
    {
        float c = 0f;
        float d = 0f;
        Sequence sequence = Tween.Sequence()
            .Append(Recorded("A", Tween.To(() => a, v => a = v, 1f, 1f)))
            .Join(Recorded("B", Tween.To(() => b, v => b = v, 1f, 0.5f)))
            .Append(Recorded("C", Tween.To(() => c, v => c = v, 1f, 1f)))
            .Insert(0.25f, Recorded("D", Tween.To(() => d, v => d = v, 1f, 0.5f)))
            .AppendCallback(() => Record("end callback"))
            .InsertCallback(0.75f, () => Record("0.75 callback"))
            .OnComplete(() => Record("sequence complete"));

        while (sequence.IsActive)
        {
            clock += frame;
            Step(frame);
        }

        // Ties matter here: at 0.75 D completes before the callback, and at 2 C completes before
        // the end callback, which comes before the sequence's own completion.
        string[] expected =
        [
            "A start", "B start", "D start", "B complete", "D complete", "0.75 callback",
            "A complete", "C start", "C complete", "end callback", "sequence complete",
        ];
        Assert.Equal(expected, events.Select(e => e.Event));
        Assert.Equal(2f, sequence.Duration);
        Assert.Equal(1f, a);
        Assert.Equal(1f, c);
    }

    [Fact]
    public void Items_start_and_end_at_their_positions()
    {
        float c = 0f;
        Tween.Sequence()
            .Append(Recorded("A", Tween.To(() => a, v => a = v, 1f, 1f)))
            .Join(Recorded("B", Tween.To(() => b, v => b = v, 1f, 0.5f)))
            .Append(Recorded("C", Tween.To(() => c, v => c = v, 1f, 0.25f).SetDelay(0.25f)))
            .Insert(0.25f, Recorded("D", Tween.DelayedCall(0.25f, () => { }, ignoreTimeScale: false)));

        for (int i = 0; i < 8; i++)
        {
            clock += 0.25f;
            Step(0.25f);
        }

        // An event carries the time of the update that reached it, so A, placed at 0, is logged at
        // 0.25. C is placed at 1, waits out its own 0.25 delay and runs from 1.25 to 1.5. Quarter
        // seconds add up exactly in floats, so no tolerance is needed.
        Assert.Equal(
            [
                ("A start", 0.25f), ("B start", 0.25f), ("D start", 0.25f), ("B complete", 0.5f), ("D complete", 0.5f),
                ("A complete", 1f), ("C start", 1.25f), ("C complete", 1.5f),
            ],
            events);
    }

    [Fact]
    public void Nested_tweens_are_driven_by_the_sequence_only()
    {
        Tween inner = Tween.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear);
        Sequence sequence = Tween.Sequence().Append(inner);
        // The sequence takes the inner tween over, so the manager counts one tween here, not two.
        Assert.Equal(1, Manager.ActiveCount);
        Assert.True(inner.IsNested);

        Step(0.25f);
        // Neither call may affect a nested tween: it stands still below only because the sequence
        // is paused, and moves on once the sequence plays.
        inner.Kill();
        inner.Pause();
        sequence.Pause();
        Step(0.25f);
        Assert.Equal(0.25f, a);

        sequence.Play();
        Step(0.25f);
        Assert.Equal(0.5f, a);
        Assert.True(inner.IsActive);
    }

    [Fact]
    public void Intervals_shift_and_extend_the_timeline()
    {
        int completed = 0;
        Sequence sequence = Tween.Sequence()
            .Append(Tween.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear))
            .PrependInterval(0.5f)
            .AppendInterval(0.5f)
            .OnComplete(() => completed++);

        // The prepended interval shifts the tween to 0.5 to 1.5, so at 0.75 it has played 0.25.
        // The appended one delays completion from 1.5 to 2.
        Step(0.75f);
        Assert.Equal(0.25f, a);
        Step(0.75f);
        Assert.Equal(1f, a);
        Assert.Equal(0, completed);
        Step(0.5f);
        Assert.Equal(1, completed);
        Assert.Equal(2f, sequence.Duration);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.5f, 0f)]
    [InlineData(LoopType.Yoyo, 0.5f, 1f)]
    public void Sequence_loops_replay_their_tweens_and_callbacks(LoopType loopType, float expectedAtSecondLoopQuarter, float expectedEndOfA)
    {
        int callbacks = 0;
        int steps = 0;
        Tween.Sequence()
            .Append(Tween.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear))
            .Append(Tween.To(() => b, v => b = v, 1f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.5f, () => callbacks++)
            .SetLoops(2, loopType)
            .OnStepComplete(() => steps++);

        // One loop lasts 2, so this lands 0.5 into the second. Restart plays from the front again,
        // with a at 0.5 and b back at 0; Yoyo runs backwards to position 1.5, with b at 0.5 and a
        // still at 1.
        Step(2.5f);
        Assert.Equal(1, steps);
        Assert.Equal(expectedAtSecondLoopQuarter, loopType == LoopType.Restart ? a : b);
        Assert.Equal(expectedEndOfA, loopType == LoopType.Restart ? b : a);

        Step(2f);
        Assert.Equal(2, steps);
        // Yoyo passes the callback's position twice but fires it only on the way forward.
        Assert.Equal(loopType == LoopType.Restart ? 2 : 1, callbacks);
        Assert.Equal(loopType == LoopType.Restart ? 1f : 0f, a);
        Assert.Equal(loopType == LoopType.Restart ? 1f : 0f, b);
    }

    [Fact]
    public void Sequence_inside_a_sequence_runs_in_place()
    {
        Sequence inner = Tween.Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(() => Record("inner callback"))
            .Append(Tween.To(() => b, v => b = v, 1f, 0.5f));
        Tween.Sequence()
            .Append(Tween.To(() => a, v => a = v, 1f, 1f))
            .Append(inner)
            .OnComplete(() => Record("outer complete"));

        for (int i = 0; i < 8; i++)
        {
            clock += 0.25f;
            Step(0.25f);
        }

        // The inner sequence begins at 1, where the first tween ends, so its callback at 0.5 lands
        // at 1.5.
        Assert.Equal([("inner callback", 1.5f), ("outer complete", 2f)], events);
        Assert.Equal(1f, b);
        Assert.Equal(0, Manager.ActiveCount);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_tweens()
    {
        int innerKilled = 0;
        Tween inner = Tween.To(() => a, v => a = v, 1f, 1f).OnKill(() => innerKilled++);
        Sequence sequence = Tween.Sequence().Append(inner);
        Step(0.5f);

        sequence.Kill();

        Assert.False(inner.IsActive);
        Assert.Equal(1, innerKilled);
    }

    [Fact]
    public void Timeline_cannot_change_once_started_and_tweens_join_one_sequence()
    {
        Tween shared = Tween.To(() => a, v => a = v, 1f, 1f);
        Sequence first = Tween.Sequence().Append(shared);
        // A tween belongs to one sequence at most, and a sequence cannot contain itself.
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(shared));
        Assert.Throws<InvalidOperationException>(() => first.Append(first));

        Step(0.1f);
        // The first update fixes the timeline; a tween that has already run on its own is refused
        // below for a similar reason.
        Assert.Throws<InvalidOperationException>(() => first.AppendInterval(1f));

        Tween started = Tween.To(() => b, v => b = v, 1f, 1f);
        Step(0.1f);
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(started));
    }

    /// <summary>
    /// Generic so that the tween comes back with its own type after the hooks are set.
    /// </summary>
    private T Recorded<T>(string name, T tween)
        where T : Tween
        => tween.OnStart(() => Record(name + " start")).OnComplete(() => Record(name + " complete"));

    private void Record(string name) => events.Add((name, clock));
}
