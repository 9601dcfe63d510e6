/*
 * Checks that a finished, killed or running tween can be started again with Restart, and that
 * sequences and nested tweens refuse it. The tests hold on to the tween object, bring it to some
 * state with Step or Kill, restart it and step on. A restart must begin from scratch, with a full
 * delay and a newly read start value, and must leave the tween registered with the manager once.
 */
using Liftkeeper.Tests.Shared;

namespace Liftkeeper.Engine.Tests.Tweening;

public sealed class TweenRestartTests : TweenTestBase
{
    private float value;

    /// <summary>
    /// The state a delayed call is in when it is restarted.
    /// </summary>
    public enum Ending
    {
        Completed,
        Killed,
        StillRunning,
    }

    [Theory]
    [InlineData(Ending.Completed)]
    [InlineData(Ending.Killed)]
    [InlineData(Ending.StillRunning)]
    public void A_restarted_delayed_call_waits_its_whole_delay_again_and_fires_once(Ending ending)
    {
        int calls = 0;
        DelayedCallTween call = Tween.DelayedCall(1f, () => calls++);
        Step(ending == Ending.Completed ? 1f : 0.5f);
        if (ending == Ending.Killed)
            call.Kill();
        // One call if it completed, otherwise none.
        int callsBefore = calls;

        call.Restart();
        // Had the half second waited earlier still counted, the call would already fire here.
        Step(0.9f);
        Assert.Equal(callsBefore, calls);
        Step(0.1f);

        Assert.Equal(callsBefore + 1, calls);
        Assert.False(call.IsActive);
        Assert.Equal(0, Manager.ActiveCount);
    }

    [Fact]
    public void A_restarted_value_tween_reads_its_start_value_again()
    {
        ValueTween<float> tween = Tween.To(() => value, v => value = v, 10f, 1f);
        tween.SetEase(Ease.Linear);
        Step(1f);
        Assert.Equal(10f, value);

        value = 4f;
        tween.Restart();
        Step(0.5f);

        // Starts from 4 and not from the first run's 0: 4 + (10 - 4) * 0.5 = 7.
        Assert.Equal(7f, value, 3);
    }

    [Fact]
    public void A_tween_killed_and_restarted_before_the_next_update_moves_once_per_update()
    {
        ValueTween<float> tween = Tween.To(() => value, v => value = v, 1f, 1f);
        tween.SetEase(Ease.Linear);
        Step(0.25f);

        tween.Kill();
        tween.Restart();
        tween.Kill();
        tween.Restart();
        Step(0.25f);

        // From 0.25, where the kill left it, a quarter of the way to 1; moved twice it would be at 0.625.
        Assert.Equal(0.4375f, value, 3);
        Assert.Equal(1, Manager.ActiveCount);
    }

    [Fact]
    public void Restarting_from_its_own_completion_keeps_the_tween_alive()
    {
        int calls = 0;
        DelayedCallTween? call = null;
        call = Tween.DelayedCall(0.5f, () => calls++);
        call.OnComplete(() =>
        {
            // The count is raised before OnComplete runs, so the first two completions restart and
            // the third does not. The last two of the five frames show that it stays finished.
            if (calls < 3)
                call!.Restart();
        });

        Step(0.5f, frames: 5);

        Assert.Equal(3, calls);
        Assert.False(call.IsActive);
    }

    [Fact]
    public void Sequences_and_tweens_inside_them_refuse_a_restart()
    {
        ValueTween<float> inner = Tween.To(() => value, v => value = v, 1f, 1f);
        Sequence sequence = Tween.Sequence().Append(inner);

        Assert.Throws<InvalidOperationException>(sequence.Restart);
        Assert.Throws<InvalidOperationException>(inner.Restart);
    }

    [Fact]
    public void Restarting_a_kept_call_allocates_nothing()
    {
        DelayedCallTween call = Tween.DelayedCall(0.1f, static () => { });

        long bytes = Allocations.Of(() =>
        {
            // The same object is reused after it has fired, with a static callback that captures
            // nothing.
            call.Restart();
            Step(0.1f);
        });

        Assert.Equal(0, bytes);
    }
}
