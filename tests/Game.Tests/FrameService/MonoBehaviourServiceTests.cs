/*
 * Checks that MonoBehaviourService passes the engine's frame, focus, pause and quit calls on to
 * its events, and what happens when subscribers change or throw in the middle of a broadcast.
 * Handlers append words to the shared calls list, so the list's order is the order of the calls.
 * Each test gets a fresh service from the constructor, and broadcasts happen only when the test
 * steps the engine or sends a call.
 */
using System.Collections;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.FrameService;

/// <summary>The frame service raises the engine's calls for plain objects, each broadcast over its subscribers as they stood.</summary>
public sealed class MonoBehaviourServiceTests : GameTest
{
    private readonly MonoBehaviourService service;
    private readonly List<string> calls = new();

    public MonoBehaviourServiceTests()
    {
        service = new GameObject("Services").AddComponent<MonoBehaviourService>();
    }

    [Fact]
    public void Every_engine_call_reaches_its_event()
    {
        service.OnUpdateEvent += () => calls.Add("update");
        service.OnFixedUpdateEvent += () => calls.Add("fixed");
        service.OnLateUpdateEvent += () => calls.Add("late");
        service.OnApplicationFocusEvent += focused => calls.Add("focus " + focused);
        service.OnApplicationPauseEvent += paused => calls.Add("pause " + paused);
        service.OnApplicationQuitEvent += () => calls.Add("quit");

        // After two frames 0.033 s have built up, enough for one physics step; it runs before the
        // second update, hence the order "fixed", "update" below.
        Engine.Step(); // one frame of 1/60 s holds no whole physics step of 0.02 s
        Engine.Step();
        Engine.SendApplicationFocus(false);
        Engine.SendApplicationPause(true);
        Engine.SendQuit();

        Assert.Equal(new[] { "update", "late", "fixed", "update", "late", "focus False", "pause True", "quit" }, calls);
    }

    [Fact]
    public void A_subscriber_added_during_a_broadcast_is_first_called_on_the_next_frame()
    {
        void Late() => calls.Add("late");
        service.OnUpdateEvent += () =>
        {
            calls.Add("first");
            // The guard subscribes Late once only; without it each frame would add another copy.
            if (calls.Count == 1)
                service.OnUpdateEvent += Late;
        };

        Engine.Step();
        Assert.Equal(new[] { "first" }, calls);

        Engine.Step();
        Assert.Equal(new[] { "first", "first", "late" }, calls);
    }

    [Fact]
    public void A_subscriber_removed_during_a_broadcast_is_still_called_in_it_but_not_after()
    {
        void Second() => calls.Add("second");
        // This handler is subscribed before Second, so the removal happens while Second is still
        // waiting for its turn in the same broadcast.
        service.OnUpdateEvent += () =>
        {
            calls.Add("first");
            service.OnUpdateEvent -= Second;
        };
        service.OnUpdateEvent += Second;

        Engine.Step(2);

        Assert.Equal(new[] { "first", "second", "first" }, calls);
    }

    [Fact]
    public void Unsubscribing_removes_the_most_recent_equal_subscription_only()
    {
        void Tick() => calls.Add("tick");
        service.OnUpdateEvent += Tick;
        service.OnUpdateEvent += Tick;

        // Both subscriptions are equal delegates, so one removal has to leave exactly one call per
        // frame.
        service.OnUpdateEvent -= Tick;
        Engine.Step();

        Assert.Equal(new[] { "tick" }, calls);
    }

    [Fact]
    public void A_throwing_subscriber_ends_that_broadcast_and_is_logged()
    {
        service.OnUpdateEvent += () => calls.Add("before");
        service.OnUpdateEvent += () => throw new InvalidOperationException("broken handler");
        service.OnUpdateEvent += () => calls.Add("after");

        Engine.Step();

        // "after" is missing because the exception cuts the broadcast short, and "before" shows
        // that earlier handlers had already run.
        Assert.Equal(new[] { "before" }, calls);
        Assert.Contains(Errors, e => e.Contains("broken handler", StringComparison.Ordinal));
    }

    [Fact]
    public void The_service_created_last_is_registered_and_each_broadcasts_to_its_own_subscribers()
    {
        Assert.Same(service, MonoBehaviourService.Instance);
        service.OnUpdateEvent += () => calls.Add("old");

        var newer = new GameObject("Services 2").AddComponent<MonoBehaviourService>();
        MonoBehaviourService.Instance!.OnUpdateEvent += () => calls.Add("new");
        Engine.Step();

        Assert.Same(newer, MonoBehaviourService.Instance);
        // Only the count and the contents are checked, since the order in which the two services
        // update is not part of the rule.
        Assert.Equal(2, calls.Count);
        Assert.Contains("old", calls);
        Assert.Contains("new", calls);
    }

    [Fact]
    public void A_routine_hosted_on_the_service_runs_while_its_starter_is_inactive()
    {
        var starter = new GameObject("Panel");
        // The service is the host, so the routine's life hangs on the service's object and not on
        // the panel that is switched off next.
        service.StartCoroutine(CountFrames(3));
        starter.SetActive(false);

        // Two frames more than the routine needs, to show that it ends after its third.
        Engine.Step(5);

        Assert.Equal(new[] { "frame", "frame", "frame" }, calls);
    }

    [Fact]
    public void A_new_game_has_no_service_until_its_scene_creates_one()
    {
        // The constructor above has already registered a service, so null here means that a new
        // engine clears the old registration.
        using var restarted = new GameEngine(new EngineOptions());

        Assert.Null(MonoBehaviourService.Instance);
    }

    private IEnumerator CountFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // Yielding before recording means that starting the routine adds nothing; each word
            // stands for one resumed frame.
            yield return null;
            calls.Add("frame");
        }
    }
}
