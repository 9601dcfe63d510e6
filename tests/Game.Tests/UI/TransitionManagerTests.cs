/*
 * Steps the test engine through a covered transition and checks the order and the clock time of
 * its phases. The constructor hooks the manager's four animation events, and Record appends each
 * event or action to one list together with the engine time. At then turns a recorded step into
 * seconds since the end of the constructor. Door positions are read straight from the cover that
 * the template attaches.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.UI;

/// <summary>The covered transition: doors closing, the action under the cover, the wait, doors opening.</summary>
public sealed class TransitionManagerTests : GameTest
{
    private readonly TransitionManager transition;
    private readonly List<(string Step, float At)> steps = new();

    public TransitionManagerTests()
    {
        transition = InterfaceTemplates.CreateTransition();
        transition.OnEnterAnimationBegin += () => Record("enter begin");
        transition.OnEnterAnimationDone += () => Record("enter done");
        transition.OnExitAnimationBegin += () => Record("exit begin");
        transition.OnExitAnimationDone += () => Record("exit done");
        start = Engine.Time.CurrentTime;
    }

    /// <summary>
    /// The cast and the null-forgiving mark need a doors cover in place, so a test that clears
    /// LoadingDelegate must not read this.
    /// </summary>
    private DoorsTransition Doors => (DoorsTransition)transition.LoadingDelegate!;

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(0f)]
    public void The_action_runs_once_the_doors_have_met_and_they_open_after_the_delay(float delay)
    {
        transition.PlayTransition(() => Record("action"), delay);
        Engine.Advance(3f);

        // "enter done" is left out of the order because it falls at the same second as the action;
        // only its time is checked, below.
        Assert.Equal(new[] { "enter begin", "action", "exit begin", "exit done" }, steps.Select(s => s.Step).Where(s => s != "enter done"));
        Assert.Equal(0f, At("enter begin"), 1);
        Assert.Equal(1f, At("enter done"), 1);
        Assert.Equal(1f, At("action"), 1);
        // With delay 0.4 the opening starts at 1.4 and ends at 2.4, well inside the three seconds
        // advanced above.
        Assert.Equal(1f + delay, At("exit begin"), 1);
        Assert.Equal(2f + delay, At("exit done"), 1);
        Assert.False(transition.IsPlaying);
        Assert.False(Doors.DoorLeft!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_doors_cover_the_screen_while_the_action_runs()
    {
        bool coveredAtAction = false;
        // Sampled inside the action, since the doors move apart again soon after it.
        transition.PlayTransition(() => coveredAtAction = Doors.DoorLeft!.GameObject.ActiveSelf
            && Doors.DoorLeft.AnchoredPosition.X > -20f && Doors.DoorRight!.AnchoredPosition.X < 20f, 0.1f);
        Engine.Step();
        Assert.True(Doors.DoorLeft!.AnchoredPosition.X < -500f);

        Engine.Advance(1.05f);

        Assert.True(coveredAtAction);
    }

    [Fact]
    public void A_second_transition_drops_the_first_ones_pending_action_and_closes_the_doors_from_the_start()
    {
        transition.PlayTransition(() => Record("first"), 0.1f);
        // Half a second is half of the one-second closing, so the first action is still pending
        // when the second transition starts.
        Engine.Advance(0.5f);

        transition.PlayTransition(() => Record("second"), 0.1f);
        Engine.Step(2);
        // Two frames in, the left door must be back in the outer tenth of its travel; a closing
        // that went on from half way would be much nearer the centre.
        Assert.True(Doors.DoorLeft!.AnchoredPosition.X < -0.9f * Doors.ScreenHalfWidth);
        Engine.Advance(3f);

        Assert.DoesNotContain("first", steps.Select(s => s.Step));
        Assert.Single(steps, s => s.Step == "second");
    }

    [Fact]
    public void Without_a_cover_the_action_still_runs_after_the_fade_in_time()
    {
        transition.LoadingDelegate = null;
        transition.PlayTransition(() => Record("action"), 0f);

        Engine.Advance(0.9f);
        Assert.Empty(steps);
        Engine.Advance(0.2f);
        // Single also shows that no enter or exit event was recorded without a cover.
        Assert.Equal("action", Assert.Single(steps).Step);
    }

    [Fact]
    public void A_second_manager_gives_way_to_the_first()
    {
        TransitionManager second = InterfaceTemplates.CreateTransition("Another");
        Engine.Step();

        Assert.Same(transition, TransitionManager.Instance);
        Assert.False(second.IsAlive);
    }

    private readonly float start;

    /// <summary>
    /// First throws when the step was not recorded, so a missing event fails the test here.
    /// </summary>
    private float At(string step) => steps.First(s => s.Step == step).At - start;

    private void Record(string step) => steps.Add((step, Engine.Time.CurrentTime));
}
