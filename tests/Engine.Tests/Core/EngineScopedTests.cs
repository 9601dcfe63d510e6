/*
 * Checks how long EngineScoped and EngineScopedEvent values live, against hosts that are started
 * and disposed inside the tests. The registrations are static fields, so they outlive each host
 * and are shared by the tests here; what a test reads has to come from the running engine alone.
 * With no engine running, reading Value gives null, while Set, Add and Require throw.
 */
namespace Liftkeeper.Engine.Tests.Core;

/// <summary>Values registered with the running engine: present while it runs, absent otherwise, gone with it.</summary>
public sealed class EngineScopedTests
{
    private static readonly EngineScoped<object> Registered = new();
    private static readonly EngineScoped<GameObject> Service = new();
    /// <summary>
    /// Has a factory, so Require makes a list where Registered.Require, with nothing set, throws.
    /// </summary>
    private static readonly EngineScoped<List<string>> Made = new(static _ => new List<string>());
    private static readonly EngineScopedEvent<Action> Raised = new();

    [Fact]
    public void A_value_set_in_an_engine_is_read_there_and_forgotten_when_it_ends()
    {
        var value = new object();
        using (new HeadlessHost())
        {
            Registered.Set(value);
            Assert.Same(value, Registered.Value);
            Assert.Same(value, Registered.Require());
        }

        Assert.Null(Registered.Value);
        Assert.Equal("No engine is running.", Assert.Throws<InvalidOperationException>(() => Registered.Require()).Message);
        Assert.Throws<InvalidOperationException>(() => Registered.Set(value));
        using (new HeadlessHost())
        {
            Assert.Null(Registered.Value);
            Assert.Throws<InvalidOperationException>(() => Registered.Require());
        }
    }

    [Fact]
    public void Starting_a_new_engine_forgets_the_running_ones_values()
    {
        using var first = new HeadlessHost();
        Registered.Set(new object());

        // The first host is not yet disposed, so the value can only vanish because a second engine
        // took over.
        using var second = new HeadlessHost();

        Assert.Null(Registered.Value);
    }

    [Fact]
    public void A_destroyed_engine_object_reads_as_absent()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("service");
        Service.Set(go);

        EngineObject.DestroyImmediate(go);

        Assert.Null(Service.Value);
    }

    [Fact]
    public void Clearing_a_value_that_is_not_the_registered_one_keeps_the_registration()
    {
        using var host = new HeadlessHost();
        var kept = new object();
        Registered.Set(kept);

        // Clear compares its argument with the registered object, so an old owner clearing late
        // can't remove its successor.
        Registered.Clear(new object());
        Assert.Same(kept, Registered.Value);
        Registered.Clear(kept);
        Assert.Null(Registered.Value);
    }

    [Fact]
    public void A_default_is_made_once_per_engine_and_again_after_a_clear()
    {
        List<string> first;
        using (new HeadlessHost())
        {
            first = Made.Require();
            first.Add("kept");
            Assert.Same(first, Made.Value);
            Made.Clear();
            // The first list holds "kept", so an empty result proves that Clear led to a new list.
            Assert.Empty(Made.Require());
        }

        Assert.Null(Made.Value);
        using (new HeadlessHost())
            Assert.NotSame(first, Made.Require());
    }

    [Fact]
    public void Class_event_listeners_belong_to_the_engine_they_joined_in()
    {
        int calls = 0;
        void Listener() => calls++;
        using (new HeadlessHost())
        {
            Raised.Add(Listener);
            Raised.Add(Listener);
            Raised.Remove(Listener);
            // Two adds and one remove leave one listener, so this raises calls to 1, the number
            // checked at the end.
            Raised.Listeners?.Invoke();
        }

        // Removing with no engine running does nothing, unlike adding, which throws.
        Raised.Remove(Listener);
        Assert.Throws<InvalidOperationException>(() => Raised.Add(Listener));
        using (new HeadlessHost())
        {
            Assert.Null(Raised.Listeners);
            Raised.Add(Listener);
            Raised.Remove(Listener);
            Assert.Null(Raised.Listeners);
        }

        Assert.Equal(1, calls);
    }
}
