/*
 * Tests a service that calls registered objects in each frame's physics, update and late phases
 * and raises events after them. Registrations and removals are collected and take effect at the
 * end of a frame, so the tests step the engine and compare call counts. Each Engine.Step runs one
 * frame, and the order of requests between two steps decides the result.
 */
using Liftkeeper.Engine;

namespace Module.General.Tests;

public sealed class SceneUpdateServiceTests : EngineFixture
{
    private readonly SceneUpdateService service;

    /// <summary>
    /// One frame runs before any test body, so the service is already live and the counts below
    /// start from a settled state.
    /// </summary>
    public SceneUpdateServiceTests()
    {
        service = new GameObject("Updates").AddComponent<SceneUpdateService>();
        Engine.Step();
    }

    /// <summary>
    /// Counts the calls per phase; IsActive can be switched to test skipping.
    /// </summary>
    private sealed class Counter : IUpdatable
    {
        public bool IsActive { get; set; } = true;

        public int Updates { get; private set; }

        public int Physics { get; private set; }

        public int Late { get; private set; }

        public void OnPhysicsUpdate() => Physics++;

        public void OnUpdate() => Updates++;

        public void OnLateUpdate() => Late++;
    }

    [Fact]
    public void An_object_registered_during_a_frame_is_first_called_in_the_next()
    {
        var counter = new Counter();
        service.AddUpdatableObject(counter);
        Assert.Equal(0, counter.Updates);

        Engine.Step();
        // The first step only takes the registration in at its end, so even that frame's late call
        // is missed.
        Assert.Equal((0, 0), (counter.Updates, counter.Late));

        Engine.Step();
        Assert.Equal((1, 1), (counter.Updates, counter.Late));
        // A frame may hold a varying number of fixed physics steps, so only a lower bound is
        // checked.
        Assert.True(counter.Physics >= 1);
    }

    [Fact]
    public void A_throwing_end_of_frame_listener_does_not_hold_back_the_frames_registrations()
    {
        // The listener throws in both frames. Registration must still be applied in the first, or
        // the second step could not deliver its one update.
        service.OnLateUpdateEvent += () => throw new InvalidOperationException("late listener failed");
        var counter = new Counter();
        service.AddUpdatableObject(counter);

        Engine.Step(2);

        Assert.Equal(1, service.RegisteredCount);
        Assert.Equal(1, counter.Updates);
        Assert.Contains(Errors, e => e.Contains("late listener failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Inactive_objects_stay_registered_but_are_skipped()
    {
        var counter = new Counter { IsActive = false };
        service.AddUpdatableObject(counter);
        Engine.Step(3);

        Assert.Equal(0, counter.Updates);
        // Inactivity only suppresses calls; the object keeps its place and needs no new
        // registration once active.
        Assert.Equal(1, service.RegisteredCount);
    }

    [Fact]
    public void Registered_then_removed_in_one_frame_never_gets_a_call()
    {
        var counter = new Counter();
        service.AddUpdatableObject(counter);
        // The removal must cancel the still pending registration; applied alone it would find
        // nothing to remove, and the object would join later.
        service.RemoveUpdatableObject(counter);
        Engine.Step(3);

        Assert.Equal(0, counter.Updates);
        Assert.Equal(0, service.RegisteredCount);
    }

    [Fact]
    public void Removed_and_registered_again_in_one_frame_stays_registered()
    {
        var counter = new Counter();
        service.AddUpdatableObject(counter);
        Engine.Step();

        // The later request wins, and no frame is lost: both following steps deliver an update.
        service.RemoveUpdatableObject(counter);
        service.AddUpdatableObject(counter);
        Engine.Step(2);

        Assert.Equal(1, service.RegisteredCount);
        Assert.Equal(2, counter.Updates);
    }

    [Fact]
    public void Removed_at_one_frame_and_registered_later_comes_back_once()
    {
        var counter = new Counter();
        service.AddUpdatableObject(counter);
        // The double registration is deliberate: it must leave one entry, or the later count and
        // the single extra update would not hold.
        service.AddUpdatableObject(counter);
        Engine.Step();
        service.RemoveUpdatableObject(counter);
        Engine.Step();
        // Taken after the removal has been applied; of the next two steps the first only
        // registers, so exactly one call is added.
        int before = counter.Updates;

        service.AddUpdatableObject(counter);
        Engine.Step(2);

        Assert.Equal(1, service.RegisteredCount);
        Assert.Equal(before + 1, counter.Updates);
    }

    [Fact]
    public void Events_follow_the_registered_objects()
    {
        var order = new List<string>();
        var counter = new Counter();
        service.AddUpdatableObject(counter);
        Engine.Step();
        // The handlers record the counter's value when they run, so "update:1" proves the object
        // was called before the event.
        service.OnUpdateEvent += () => order.Add("update:" + counter.Updates);
        service.OnLateUpdateEvent += () => order.Add("late:" + counter.Late);

        Engine.Step();

        Assert.Equal(new[] { "update:1", "late:1" }, order);
    }
}
