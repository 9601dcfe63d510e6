/*
 * Checks how the manager updates, kills and drops the tweens registered with it. Tests create
 * tweens through the static Tween methods, move time with Step or with Manager.Update, and read
 * back values, callback counts and ActiveCount. Manager.Update takes scaled time first and
 * unscaled time second; Step passes the same amount for both, so tests about time scale call
 * Update directly. Many tests step once more after a kill, to show that nothing moves afterwards.
 */
namespace Liftkeeper.Engine.Tests.Tweening;

public sealed class TweenManagerTests : TweenTestBase
{
    private float value;

    [Fact]
    public void Delayed_call_runs_on_unscaled_time_while_scaled_tweens_stand_still()
    {
        int unscaledCalls = 0;
        int scaledCalls = 0;
        // Delayed calls use unscaled time unless told otherwise, while value tweens use scaled
        // time by default.
        Tween.DelayedCall(0.5f, () => unscaledCalls++);
        Tween.DelayedCall(0.5f, () => scaledCalls++, ignoreTimeScale: false);
        Tween.To(() => value, v => value = v, 1f, 0.5f);

        for (int i = 0; i < 10; i++)
            Manager.Update(0f, 0.1f); // time scale 0

        Assert.Equal(1, unscaledCalls);
        Assert.Equal(0, scaledCalls);
        Assert.Equal(0f, value);
        // The unscaled call fired and left; the scaled call and the value tween are still waiting.
        Assert.Equal(2, Manager.ActiveCount);
    }

    [Fact]
    public void Value_tween_on_unscaled_time_moves_at_time_scale_zero()
    {
        Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);

        Manager.Update(0f, 0.25f);

        Assert.Equal(0.25f, value);
    }

    [Fact]
    public void Tween_created_in_a_callback_first_moves_on_the_next_update()
    {
        float second = 0f;
        Tween.DelayedCall(0.5f, () => Tween.To(() => second, v => second = v, 1f, 1f).SetEase(Ease.Linear));

        Step(0.5f);
        // The new tween is registered during this update but gets no time from it, so its first
        // movement is the whole 0.25 of the next.
        Assert.Equal(0f, second);
        Assert.Equal(1, Manager.ActiveCount);

        Step(0.25f);
        Assert.Equal(0.25f, second);
    }

    [Fact]
    public void Throwing_callback_is_logged_and_kills_only_its_tween()
    {
        float other = 0f;
        Tween faulty = Tween.To(() => value, v => value = v, 1f, 1f)
            .OnUpdate(() => throw new InvalidOperationException("tween callback failed"));
        Tween healthy = Tween.To(() => other, v => other = v, 1f, 1f).SetEase(Ease.Linear);

        // The faulty tween throws in the first update and is killed there. The second update shows
        // that it is not called again, since just one log entry is expected, and that the healthy
        // tween gets both steps.
        Step(0.25f, 2);

        LogEntry error = Assert.Single(Host.Logs.Mentioning("tween callback failed"));
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.False(faulty.IsActive);
        Assert.True(healthy.IsActive);
        Assert.Equal(0.5f, other);
        Assert.Equal(1, Manager.ActiveCount);
    }

    [Fact]
    public void Kill_by_target_or_id_leaves_the_others()
    {
        var target = new object();
        float byTarget = 0f;
        float byId = 0f;
        float other = 0f;
        Tween.To(() => byTarget, v => byTarget = v, 1f, 1f).SetTarget(target);
        Tween.To(() => byId, v => byId = v, 1f, 1f).SetId("door");
        Tween.To(() => other, v => other = v, 1f, 1f).SetEase(Ease.Linear);
        Assert.True(Tween.IsTweening(target));
        Assert.True(Tween.IsTweening("door"));

        // Kill returns how many tweens it stopped. Without completion the values stay as they
        // were, here 0 because no update has run yet.
        Assert.Equal(1, Tween.Kill(target));
        Assert.Equal(1, Tween.Kill("door"));
        Step(0.5f);

        Assert.False(Tween.IsTweening(target));
        Assert.False(Tween.IsTweening("door"));
        Assert.Equal(0f, byTarget);
        Assert.Equal(0f, byId);
        Assert.Equal(0.5f, other);
        Assert.Equal(1, Manager.ActiveCount);
    }

    [Fact]
    public void Kill_with_complete_sets_the_end_and_runs_on_complete()
    {
        var target = new object();
        int completed = 0;
        Tween.To(() => value, v => value = v, 4f, 3f).SetTarget(target).OnComplete(() => completed++);
        Step(1f);

        // One second into a three second tween, completing jumps the value to 4 and runs
        // OnComplete before the tween leaves the manager.
        Tween.Kill(target, complete: true);

        Assert.Equal(4f, value);
        Assert.Equal(1, completed);
        Assert.Equal(0, Manager.ActiveCount);
    }

    /// <summary>
    /// With complete false both values stay at 0 and no completion runs; with true both jump to 1
    /// and each completion runs once.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0)]
    [InlineData(true, 1f, 2)]
    public void KillAll_stops_every_tween(bool complete, float expectedValue, int expectedCompletions)
    {
        float other = 0f;
        int completions = 0;
        Tween.To(() => value, v => value = v, 1f, 1f).OnComplete(() => completions++);
        Tween.To(() => other, v => other = v, 1f, 1f).OnComplete(() => completions++);

        Assert.Equal(2, Tween.KillAll(complete));
        Step(1f);

        Assert.Equal(expectedValue, value);
        Assert.Equal(expectedValue, other);
        Assert.Equal(expectedCompletions, completions);
        Assert.Equal(0, Manager.ActiveCount);
    }

    [Fact]
    public void Tween_killed_by_an_earlier_tween_during_update_does_not_move()
    {
        float victim = 0f;
        Tween? victimTween = null;
        // Created first, so its zero delay fires ahead of the victim's turn in the same update.
        // The lambda reads victimTween only when it runs, by which time the variable is set.
        Tween.DelayedCall(0f, () => victimTween!.Kill());
        victimTween = Tween.To(() => victim, v => victim = v, 1f, 1f);

        Step(0.5f);
        Step(0.5f);

        Assert.Equal(0f, victim);
        Assert.False(victimTween.IsActive);
        Assert.Equal(0, Manager.ActiveCount);
    }

    [Fact]
    public void Killing_from_its_own_kill_callback_is_harmless()
    {
        int killed = 0;
        Tween? tween = null;
        tween = Tween.To(() => value, v => value = v, 1f, 1f).OnKill(() =>
        {
            killed++;
            // Kills again from inside the kill. The tween already counts as dead, so the callback
            // must not run a second time and the requested completion must not write the end
            // value.
            tween!.Kill(complete: true);
        });

        tween.Kill();

        Assert.Equal(1, killed);
        Assert.Equal(0f, value);
    }

    [Fact]
    public void Clear_drops_tweens_without_callbacks()
    {
        int calls = 0;
        Tween tween = Tween.To(() => value, v => value = v, 1f, 1f).OnKill(() => calls++).OnComplete(() => calls++);

        // Unlike KillAll, this runs neither OnKill nor OnComplete, yet the tweens still become
        // inactive.
        Manager.Clear();
        Step(1f);

        Assert.Equal(0, calls);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Manager.ActiveCount);
    }

    [Fact]
    public void Steady_updates_do_not_allocate()
    {
        var values = new float[50];
        for (int i = 0; i < values.Length; i++)
        {
            // Each lambda pair needs its own copy; the loop variable is shared and would end up
            // past the array.
            int index = i;
            Tween.To(() => values[index], v => values[index] = v, 1f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase((Ease)(i % 32));
        }

        Sequence sequence = Tween.Sequence()
            .Append(Tween.To(() => value, v => value = v, 1f, 0.3f))
            .InsertCallback(0.1f, () => { })
            .SetLoops(-1);
        // Warm up past a whole yoyo cycle, so the loops' turns and restarts have run once before the measure.
        Step(0.016f, 70);

        // The counter covers this thread only, so work on other threads cannot disturb the result.
        // The 100 measured frames span 1.6 s, which takes in further yoyo turns and sequence
        // restarts.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(0.016f, 100);
        long after = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(0, after - before);
        Assert.True(sequence.IsActive);
    }
}
