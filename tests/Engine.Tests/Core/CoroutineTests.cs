/*
 * Checks when coroutines start, resume, wait and end. The small iterators at the bottom record
 * their progress in a list or run a callback, and the tests compare that record after a chosen
 * number of frames. A routine is started through a host component, which owns it, so the state of
 * the host's object decides whether it goes on.
 */
using System.Collections;
using Liftkeeper.Engine;

namespace Liftkeeper.Engine.Tests.Core;

public class CoroutineTests : EngineTest
{
    private readonly RoutineHost host;

    public CoroutineTests()
    {
        host = new GameObject("host").AddComponent<RoutineHost>();
        // Lets a frame pass with the host in place, so the frames a test counts begin after its
        // set-up.
        Engine.Step();
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_and_resumes_each_frame()
    {
        var steps = new List<int>();
        host.StartCoroutine(Counting(steps, 3));
        // The first item is there before any frame has run, because StartCoroutine itself runs up
        // to the first yield.
        Assert.Equal(new[] { 0 }, steps);
        Engine.Step();
        Assert.Equal(new[] { 0, 1 }, steps);
        // More frames than the routine needs, to show that a finished routine is not resumed.
        Engine.Step(5);
        Assert.Equal(new[] { 0, 1, 2 }, steps);
    }

    /// <summary>
    /// The first advance stops at 0.45 s, short of the 0.5 s wait, and the second reaches 0.55 s.
    /// At time scale 0 the scaled wait has made no progress, while the real-time wait still ends.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void Scaled_waits_stall_at_time_scale_zero_but_real_time_waits_do_not(float timeScale, bool scaledDone)
    {
        bool scaled = false, real = false;
        Engine.Time.TimeScale = timeScale;
        host.StartCoroutine(After(new WaitForSeconds(0.5f), () => scaled = true));
        host.StartCoroutine(After(new WaitForSecondsRealtime(0.5f), () => real = true));

        Engine.Advance(0.45f);
        Assert.False(scaled);
        Assert.False(real);
        Engine.Advance(0.1f);
        Assert.Equal(scaledDone, scaled);
        Assert.True(real);
    }

    [Fact]
    public void Waits_for_a_condition_a_fixed_step_the_end_of_frame_and_another_routine()
    {
        var log = new List<string>();
        bool flag = false;
        host.StartCoroutine(After(new WaitUntil(() => flag), () => log.Add("until")));
        host.StartCoroutine(After(WaitForEndOfFrame.Instance, () => log.Add("end-of-frame")));
        // This routine yields twice, so it ends on the second frame. Three frames therefore leave
        // time for the routine waiting on its handle.
        Coroutine inner = host.StartCoroutine(Counting(new List<int>(), 2));
        host.StartCoroutine(After(inner, () => log.Add("after-inner")));
        host.StartCoroutine(After(WaitForFixedUpdate.Instance, () => log.Add("fixed")));

        Engine.Step(3);
        Assert.Contains("end-of-frame", log);
        Assert.Contains("after-inner", log);
        Assert.Contains("fixed", log);
        Assert.DoesNotContain("until", log);
        // The condition reads the captured variable at each check, so one more frame is enough to
        // see the change.
        flag = true;
        Engine.Step();
        Assert.Contains("until", log);
    }

    [Fact]
    public void Nested_routines_run_inline()
    {
        var log = new List<string>();
        host.StartCoroutine(Outer(log));
        Engine.Step(3);
        // Outer yields the iterator itself, without StartCoroutine. It must not go on until Inner
        // has ended.
        Assert.Equal(new[] { "outer-start", "inner", "outer-end" }, log);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines_but_disabling_the_behaviour_does_not()
    {
        var steps = new List<int>();
        host.StartCoroutine(Counting(steps, 100));
        host.Enabled = false;
        Engine.Step(2);
        // One item from the start and one from each of the two frames make 3, although the
        // behaviour is disabled.
        Assert.Equal(3, steps.Count);

        host.GameObject.SetActive(false);
        Engine.Step(2);
        // Activating the object again must not revive the routine, so the count stays at 3.
        host.GameObject.SetActive(true);
        Engine.Step(2);
        Assert.Equal(3, steps.Count);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ends()
    {
        host.StartCoroutine(Throwing());
        Engine.Step(3);
        Assert.Single(Errors, e => e.Message.Contains("routine failed"));
        // The failed routine must leave the scheduler as well as being logged. The exception must
        // also not escape from Step, or the test would fail there.
        Assert.Equal(0, Engine.Coroutines.RunningCount);
    }

    [Fact]
    public void Stopping_a_routine_by_handle()
    {
        var steps = new List<int>();
        Coroutine c = host.StartCoroutine(Counting(steps, 10));
        host.StopCoroutine(c);
        Engine.Step(3);
        // The one item was added by StartCoroutine before the stop. A routine stopped by hand
        // counts as finished too.
        Assert.Single(steps);
        Assert.True(c.IsFinished);
    }

    /// <summary>
    /// Adds one item per resume. After the last item it still needs one more resume to run off the
    /// end of the loop and finish.
    /// </summary>
    private static IEnumerator Counting(List<int> steps, int count)
    {
        for (int i = 0; i < count; i++)
        {
            steps.Add(i);
            yield return null;
        }
    }

    /// <summary>
    /// The wait is typed as object so that the same helper takes yield instructions and Coroutine
    /// handles alike.
    /// </summary>
    private static IEnumerator After(object wait, Action then)
    {
        yield return wait;
        then();
    }

    private static IEnumerator Outer(List<string> log)
    {
        log.Add("outer-start");
        yield return Inner(log);
        log.Add("outer-end");
    }

    private static IEnumerator Inner(List<string> log)
    {
        yield return null;
        log.Add("inner");
    }

    private static IEnumerator Throwing()
    {
        // Yielding first makes the exception come up during a frame and not inside StartCoroutine.
        yield return null;
        throw new InvalidOperationException("routine failed");
    }

    /// <summary>
    /// Adds nothing to Behaviour. It gives the tests a concrete component that can own coroutines
    /// and be disabled.
    /// </summary>
    private sealed class RoutineHost : Behaviour
    {
    }
}
