/*
 * Pins down how many fixed steps run in a stretch of frame time and which delta they see. Frames
 * last 1/60 s and fixed steps 0.02 s, so leftover time carries from frame to frame and counts can
 * differ by one. Probe behaviours note what FixedUpdate sees, and Recorder counts the calls.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Engine.Tests.Core;

public class FixedStepTests : EngineTest
{
    [Fact]
    public void The_fixed_step_is_single_precision_two_hundredths()
    {
        Assert.Equal(0.02f, Engine.Time.FixedDeltaTime);
        var counter = new GameObject("c").AddComponent<Recorder>();
        float seen = 0f;
        var probe = new GameObject("p").AddComponent<DeltaProbe>();
        // Six frames make 0.1 s, room for about five fixed steps, so the probe has run.
        Engine.Step(6);
        seen = probe.FixedDelta;
        Assert.Equal(0.02f, seen);
        Assert.True(counter.FixedUpdates > 0);
    }

    [Fact]
    public void An_accumulator_of_fixed_steps_in_float_first_reaches_one_at_step_51()
    {
        // Game clocks add the step to a float each fixed step; with float rounding the 50th sum stays below 1.
        var probe = new GameObject("p").AddComponent<OneSecondProbe>();
        // 1.2 s is about 60 fixed steps, enough to pass the 51st.
        Engine.Advance(1.2f);
        Assert.Equal(51, probe.StepAtWhichOneWasReached);
    }

    [Theory]
    [InlineData(1f, 1f, 50)]
    [InlineData(0.5f, 1f, 25)]
    [InlineData(0f, 1f, 0)]
    [InlineData(2f, 1f, 100)]
    public void Fixed_steps_follow_scaled_time(float timeScale, float seconds, int expectedSteps)
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        Engine.Step(); // start
        int before = r.FixedUpdates;
        Engine.Time.TimeScale = timeScale;
        Engine.Step(60 * (int)seconds);
        // At scale 2, 60 frames give 2 s of scaled time, and 2 / 0.02 = 100 steps; the margin of
        // one covers leftover time.
        Assert.InRange(r.FixedUpdates - before, expectedSteps - 1, expectedSteps + 1);
    }

    [Fact]
    public void A_long_stall_does_not_run_a_burst_of_steps()
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        Engine.Step();
        int before = r.FixedUpdates;
        // With 1/60 s left from the frame before, 1/3 + 1/60 = 0.35 s holds 17 whole steps; an
        // uncut 5 s would hold 250.
        Engine.RunFrame(5f);
        // Frame time is cut to a third of a second: at most 16 or 17 steps.
        Assert.InRange(r.FixedUpdates - before, 16, 17);
    }

    private sealed class DeltaProbe : Behaviour
    {
        public float FixedDelta { get; private set; }

        /// <summary>
        /// Reads DeltaTime, not FixedDeltaTime, because inside a fixed step it must give the fixed
        /// length too.
        /// </summary>
        protected override void FixedUpdate() => FixedDelta = Time.DeltaTime;
    }

    private sealed class OneSecondProbe : Behaviour
    {
        private float timer;
        private int steps;

        public int StepAtWhichOneWasReached { get; private set; }

        protected override void FixedUpdate()
        {
            steps++;
            timer += Time.FixedDeltaTime;
            if (timer >= 1f && StepAtWhichOneWasReached == 0)
                StepAtWhichOneWasReached = steps;
        }
    }
}
