/*
 * Checks the Animator's states, transitions, parameters, clip events and curves on one panel
 * object. Build adds an animator with three states and four parameters to the panel, which the
 * constructor has made with a sprite renderer. Each test then adds the transitions it needs, moves
 * time with Engine.Step or Engine.Advance, and reads the current state, the panel or the events
 * list. That list is filled by a handler Build attaches, so it stays empty unless Build has run.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;

namespace Liftkeeper.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    private readonly GameObject panel;
    private readonly SpriteRenderer image;
    private readonly List<string> events = new();

    public AnimatorTests()
    {
        panel = new GameObject("panel");
        image = panel.AddComponent<SpriteRenderer>();
    }

    /// <summary>"Idle" loops 1 s; "Show" slides x 0 → 10 over 1 s, fades in and fires "Shown" at 0.5 s and "Done" at its end.</summary>
    private Animator Build(bool enabled = true)
    {
        // The panel is off while states, parameters and the handler are added, so the animator
        // does not start half set up. Switching it on at the end leaves it in "Idle".
        panel.SetActive(false);
        var animator = panel.AddComponent<Animator>();
        animator.Enabled = enabled;
        var colour = new SpriteRendererColorTarget(image);
        animator.AddState("Idle", new AnimatorClip("idle", 1f, loop: true).Event(0f, "IdleTick"));
        animator.AddState("Show", new AnimatorClip("show", 1f)
            .LocalPosition(panel.Transform, (0f, Vector3.Zero), (1f, new Vector3(10f, 0f, 0f)))
            .Alpha(colour, (0f, 0f), (1f, 1f))
            .Event(0.5f, "Shown")
            .Event(1f, "Done"));
        // The clip lasts 0.2 s but switches the panel off at 0.1 s, and the panel is also the
        // object that carries the animator.
        animator.AddState("Hidden", new AnimatorClip("hidden", 0.2f).Active(panel, (0.1f, false)));
        animator.AddParameter("Open", AnimatorParameterType.Trigger);
        animator.AddParameter("Visible", AnimatorParameterType.Bool);
        animator.AddParameter("Count", AnimatorParameterType.Int);
        animator.AddParameter("Level", AnimatorParameterType.Float);
        // Each entry records the state time at the moment of the event, so the tests can check
        // when it fired as well as that it did.
        animator.EventRaised += name => events.Add($"{name}@{animator.StateTime:0.00}");
        panel.SetActive(true);
        return animator;
    }

    [Fact]
    public void A_trigger_takes_its_transition_once_and_is_used_up()
    {
        Animator animator = Build();
        animator.FindState("Idle")!.AddTransition("Show", AnimatorCondition.Trigger("Open"));
        // A step without the trigger comes first, to show that the transition waits for it.
        Engine.Step();
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.SetTrigger("Open");
        Engine.Step();

        Assert.Equal("Show", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("Open"));
    }

    /// <summary>
    /// Each row holds a condition, the call that sets the parameter and whether "Show" must follow.
    /// Greater is strict, so 0.5 against 0.5 fails; a bool that was not set counts as false; and a
    /// trigger that Build does not declare cannot pass.
    /// </summary>
    public static TheoryData<AnimatorCondition, Action<Animator>, bool> Conditions => new()
    {
        { AnimatorCondition.IsTrue("Visible"), a => a.SetBool("Visible", true), true },
        { AnimatorCondition.IsTrue("Visible"), a => a.SetBool("Visible", false), false },
        { AnimatorCondition.IsFalse("Visible"), a => { }, true },
        { AnimatorCondition.EqualTo("Count", 3), a => a.SetInteger("Count", 3), true },
        { AnimatorCondition.EqualTo("Count", 3), a => a.SetInteger("Count", 2), false },
        { AnimatorCondition.NotEqualTo("Count", 3), a => a.SetInteger("Count", 2), true },
        { AnimatorCondition.Greater("Level", 0.5f), a => a.SetFloat("Level", 0.75f), true },
        { AnimatorCondition.Greater("Level", 0.5f), a => a.SetFloat("Level", 0.5f), false },
        { AnimatorCondition.Less("Level", 0.5f), a => a.SetFloat("Level", 0.25f), true },
        { AnimatorCondition.Trigger("Missing"), a => { }, false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Parameters_drive_transitions(AnimatorCondition condition, Action<Animator> set, bool expectShow)
    {
        Animator animator = Build();
        // The transition belongs to no single state, so it applies from "Idle", where Build leaves
        // the animator.
        animator.AddAnyStateTransition("Show", condition);

        set(animator);
        Engine.Step();

        Assert.Equal(expectShow ? "Show" : "Idle", animator.CurrentStateName);
    }

    [Fact]
    public void Clip_events_fire_at_their_times_and_curves_drive_their_targets()
    {
        Animator animator = Build();
        animator.Play("Show");
        int shownCalls = 0;
        animator.Subscribe("Shown", () => shownCalls++);

        Engine.Advance(0.45f);
        // "IdleTick" is missing too, although it sits at 0 s of "Idle": Play left that state
        // before any frame had run.
        Assert.Empty(events);
        // At 0.45 s the slide from 0 to 10 stands near 4.5 and the fade near 0.45; the ranges
        // allow for frame rounding.
        Assert.InRange(panel.Transform.LocalPosition.X, 4.4f, 4.6f);
        Assert.InRange(image.Color.A, 0.44f, 0.46f);

        Engine.Advance(0.1f);
        // The time now is about 0.55 s, yet the event reports 0.50, its own place in the clip.
        Assert.Equal(new[] { "Shown@0.50" }, events);
        Assert.Equal(1, shownCalls);

        Engine.Advance(1f);
        Assert.Equal(new[] { "Shown@0.50", "Done@1.00" }, events);
        // About 1.55 s have passed, beyond the 1 s clip, and the position holds its last key
        // exactly.
        Assert.Equal(10f, panel.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_looping_clip_raises_its_events_once_per_pass()
    {
        Build();
        Engine.Advance(2.5f);

        // Passes begin at 0, 1 and 2 s within the 2.5 s, and each raises the event at its start.
        Assert.Equal(3, events.Count(e => e.StartsWith("IdleTick")));
    }

    [Fact]
    public void Play_restarts_the_current_state_from_the_beginning()
    {
        Animator animator = Build();
        animator.Play("Show");
        Engine.Advance(0.8f);

        animator.Play("Show");
        // No frame runs between Play and these checks, so Play itself must reset the time and
        // apply the first pose.
        Assert.Equal(0f, animator.StateTime);
        Assert.Equal(0f, panel.Transform.LocalPosition.X);
        Engine.Advance(0.6f);

        // "Shown" sits at 0.5 s, so the first run of 0.8 s and the second of 0.6 s each pass it
        // once.
        Assert.Equal(2, events.Count(e => e.StartsWith("Shown")));
    }

    [Fact]
    public void An_exit_time_transition_waits_for_the_clip_to_reach_it()
    {
        Animator animator = Build();
        animator.Play("Show");
        // "Show" lasts 1 s, so an exit time of 1 is the end of its clip: still there at 0.9 s,
        // gone by 1.1 s, with no parameter involved.
        animator.FindState("Show")!.AddExitTransition("Idle", 1f);

        Engine.Advance(0.9f);
        Assert.Equal("Show", animator.CurrentStateName);
        Engine.Advance(0.2f);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void A_clip_can_switch_its_object_off()
    {
        Animator animator = Build();
        animator.Play("Hidden");

        Engine.Advance(0.2f);

        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_disabled_animator_stands_still_and_restarts_at_its_default_state_when_enabled()
    {
        Animator animator = Build();
        animator.Play("Show");
        Engine.Advance(0.3f);
        animator.Enabled = false;
        // Read after switching off and compared with itself later, so the test does not depend on
        // the exact time reached by 0.3 s of frames.
        float frozen = animator.StateTime;

        Engine.Advance(0.5f);
        Assert.Equal(frozen, animator.StateTime);

        animator.Enabled = true;
        // Enabling does not resume "Show" where it stopped; "Idle" is current at once, before any
        // frame.
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void Unknown_states_and_parameters_warn_and_change_nothing()
    {
        Animator animator = Build();

        animator.Play("Nowhere");
        animator.SetTrigger("Nothing");

        Assert.Equal("Idle", animator.CurrentStateName);
        // One warning comes from each call, and neither call throws.
        Assert.Equal(2, Logged.Count(e => e.Level == LogLevel.Warning));
    }
}
