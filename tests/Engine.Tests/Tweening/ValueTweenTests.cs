/*
 * Checks the course of a single value tween: easing, delay, end points, loops, pausing and
 * completion. Each test gives Tween.To a getter and a setter on a field or local, the end value
 * and the duration, then moves time with Step and compares the value written. The tween reads its
 * start through the getter when it starts, after any delay, so what the test stores before then
 * decides the path. Many tests set a linear ease because the default is not linear, which keeps
 * the expected numbers simple.
 */
using System.Numerics;

namespace Liftkeeper.Engine.Tests.Tweening;

public sealed class ValueTweenTests : TweenTestBase
{
    private float value;

    [Fact]
    public void Reaches_the_exact_end_value_and_completes_once()
    {
        // 0.1 s steps never add up exactly to 0.7 in single precision; the end value must still be exact.
        value = 0.1f;
        int completed = 0;
        int killed = 0;
        Tween tween = Tween.To(() => value, v => value = v, 0.3f, 0.7f)
            .SetEase(Ease.InOutElastic)
            .OnComplete(() => completed++)
            .OnKill(() => killed++);

        Step(0.1f, 20);

        // Elastic easing swings past its target, so this also shows that the last write is the end
        // value itself.
        Assert.Equal(0.3f, value);
        Assert.Equal(1, completed);
        Assert.Equal(1, killed);
        Assert.False(tween.IsActive);
        // IsComplete stays true after the finished tween has been killed.
        Assert.True(tween.IsComplete);
        Assert.Equal(0, Manager.ActiveCount);
    }

    /// <summary>
    /// At half time the default out-quad gives 1 - 0.5 * 0.5 = 0.75, linear 0.5 and in-quad 0.5 *
    /// 0.5 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(null, 0.75f)]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    public void Eases_the_value_with_out_quad_by_default(Ease? ease, float expectedAtHalf)
    {
        var tween = Tween.To(() => value, v => value = v, 1f, 1f);
        if (ease is Ease chosen)
            tween.SetEase(chosen);

        Step(0.5f);

        Assert.Equal(expectedAtHalf, value, 5);
    }

    [Fact]
    public void Custom_ease_function_shapes_the_value()
    {
        Tween.To(() => value, v => value = v, 10f, 1f).SetEase(t => t * t * t);

        Step(0.5f);

        // The function receives progress from 0 to 1: 0.5 cubed is 0.125, times 10.
        Assert.Equal(1.25f, value, 5);
    }

    [Fact]
    public void Delay_holds_the_tween_and_the_start_value_is_read_when_it_ends()
    {
        value = 0f;
        int starts = 0;
        Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => starts++);

        // The two steps before the start add up to 0.375, still short of the 0.5 delay.
        Step(0.25f);
        value = 6f; // moved by someone else during the delay
        Step(0.125f);
        Assert.Equal(0, starts);
        Assert.Equal(6f, value);

        // 0.25 more: the delay ends after 0.125 and the remaining 0.125 counts as play time.
        Step(0.25f);
        Assert.Equal(1, starts);
        // The start value is the 6 written during the delay: 6 + (10 - 6) * 0.125 = 6.5.
        Assert.Equal(6.5f, value, 5);

        Step(1f);
        Assert.Equal(10f, value);
    }

    [Fact]
    public void Every_value_type_reaches_its_end_with_halfway_values_in_between()
    {
        Vector2 v2 = Vector2.Zero;
        Vector3 v3 = new(1f, 1f, 1f);
        Color color = Color.Black;
        int count = 0;
        Tween.To(() => v2, v => v2 = v, new Vector2(2f, -4f), 1f).SetEase(Ease.Linear);
        Tween.To(() => v3, v => v3 = v, new Vector3(3f, 5f, -1f), 1f).SetEase(Ease.Linear);
        Tween.To(() => color, v => color = v, new Color(1f, 0.5f, 0f, 0f), 1f).SetEase(Ease.Linear);
        Tween.To(() => count, v => count = v, 10, 1f).SetEase(Ease.Linear);

        // 0.375 is exact in binary, so the halfway values can be compared without tolerance. The
        // second vector's X, for example, goes 1 + (3 - 1) * 0.375 = 1.75.
        Step(0.375f);
        Assert.Equal(new Vector2(0.75f, -1.5f), v2);
        Assert.Equal(new Vector3(1.75f, 2.5f, 0.25f), v3);
        // Black starts opaque, so alpha falls from 1 towards 0 and stands at 0.625.
        Assert.Equal(new Color(0.375f, 0.1875f, 0f, 0.625f), color);
        Assert.Equal(4, count); // 3.75 rounded

        Step(0.625f);
        Assert.Equal(new Vector2(2f, -4f), v2);
        Assert.Equal(new Vector3(3f, 5f, -1f), v3);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0f), color);
        Assert.Equal(10, count);
    }

    /// <summary>
    /// The value is 2 and the argument 3. Relative adds the argument to the current value, giving
    /// 5; From swaps the ends, so the tween runs from the given end back to the current value.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2f, 3f)]
    [InlineData(true, false, 2f, 5f)]
    [InlineData(false, true, 3f, 2f)]
    [InlineData(true, true, 5f, 2f)]
    public void Relative_and_from_choose_the_two_ends(bool relative, bool from, float expectedStart, float expectedEnd)
    {
        value = 2f;
        var tween = Tween.To(() => value, v => value = v, 3f, 1f).SetEase(Ease.Linear);
        tween.SetRelative(relative);
        if (from)
            tween.From();

        // A step of zero time still starts the tween and writes its start value.
        Step(0f);
        Assert.Equal(expectedStart, value);
        Step(1f);
        Assert.Equal(expectedEnd, value);
        Assert.Equal(expectedStart, tween.StartValue);
        Assert.Equal(expectedEnd, tween.EndValue);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 1f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 1f)]
    [InlineData(LoopType.Incremental, 3, 3f)]
    public void Loops_count_their_steps_and_end_on_the_last_loop_end(LoopType loopType, int loops, float expectedEnd)
    {
        value = 0f;
        int steps = 0;
        int completed = 0;
        Tween.To(() => value, v => value = v, 1f, 1f)
            .SetEase(Ease.Linear)
            .SetLoops(loops, loopType)
            .OnStepComplete(() => steps++)
            .OnComplete(() => completed++);

        // Four quarter steps make a loop, so this stops one step before the last loop ends.
        Step(0.25f, 4 * loops - 1);
        Assert.Equal(loops - 1, steps);
        Assert.Equal(0, completed);

        Step(0.25f);
        Assert.Equal(loops, steps);
        Assert.Equal(1, completed);
        // Yoyo ends at 0 after an even number of loops and at 1 after an odd one; Incremental adds
        // 1 per loop.
        Assert.Equal(expectedEnd, value);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.25f)]
    [InlineData(LoopType.Yoyo, 0.75f)]
    [InlineData(LoopType.Incremental, 1.25f)]
    public void Second_loop_plays_according_to_its_loop_type(LoopType loopType, float expectedAtQuarter)
    {
        // A quarter into the second loop, Restart is at 0.25 again, Yoyo has come back from 1 to
        // 0.75 and Incremental has gone on from 1 to 1.25.
        Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(3, loopType);

        Step(1.25f);

        Assert.Equal(expectedAtQuarter, value, 5);
    }

    [Fact]
    public void One_long_frame_runs_every_loop_it_covers()
    {
        int steps = 0;
        Tween.To(() => value, v => value = v, 1f, 0.5f).SetLoops(-1).OnStepComplete(() => steps++);

        Step(2.25f);

        // 2.25 / 0.5 = 4.5, so four loop ends fall inside the one update and each must be
        // reported.
        Assert.Equal(4, steps);
        Assert.Equal(1, Manager.ActiveCount);
    }

    [Fact]
    public void Endless_loops_run_until_killed()
    {
        int killed = 0;
        Tween tween = Tween.To(() => value, v => value = v, 1f, 0.5f).SetLoops(-1, LoopType.Yoyo).OnKill(() => killed++);

        Step(0.25f, 100);
        Assert.True(tween.IsActive);
        // 100 steps of 0.25 make 25 seconds, or 50 loops of half a second.
        Assert.Equal(50, tween.CompletedLoops);

        tween.Kill();
        // A second kill does nothing, so OnKill still runs once.
        tween.Kill();
        Assert.False(tween.IsActive);
        Assert.Equal(1, killed);
        Assert.Equal(0, Manager.ActiveCount);
    }

    [Fact]
    public void Paused_tween_holds_until_played_again()
    {
        Tween tween = Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);
        Step(0.25f);
        tween.Pause();

        Step(0.25f, 4);
        Assert.Equal(0.25f, value);
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsActive);

        tween.Play();
        Step(0.25f);
        Assert.Equal(0.5f, value);
        // Elapsed counts only the time played, not the second spent paused.
        Assert.Equal(0.5f, tween.Elapsed);
    }

    [Fact]
    public void Complete_jumps_to_the_end_and_kills()
    {
        int completed = 0;
        Tween tween = Tween.To(() => value, v => value = v, 7f, 5f).SetDelay(1f).OnComplete(() => completed++);

        // Called while the delay is still running, it skips both the delay and the play time. The
        // second call finds a dead tween and must not complete it again.
        tween.Complete();
        tween.Complete();

        Assert.Equal(7f, value);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Complete_ends_an_endless_tween_at_the_end_of_its_current_loop()
    {
        int completed = 0;
        Tween tween = Tween.To(() => value, v => value = v, 1f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed++);
        Step(1.5f);

        tween.Complete();

        // At 1.5 the tween is in its second loop, which runs backwards and therefore ends at 0.
        Assert.Equal(0f, value);
        Assert.Equal(1, completed);
    }
}
