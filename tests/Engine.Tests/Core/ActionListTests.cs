/*
 * Checks the order, re-entrancy and memory use of ActionList, and the reuse of pooled ScratchList
 * buffers. Listeners add their name to the shared calls list, so its content shows who ran and in
 * which order. Some listeners change the list or throw while it is being raised, which is where
 * its rules matter most.
 */
using Liftkeeper.Tests.Shared;

namespace Liftkeeper.Engine.Tests.Core;

public sealed class ActionListTests
{
    private readonly ActionList listeners = new();
    private readonly List<string> calls = new();

    /// <summary>
    /// Each call returns a delegate with its own closure, and two of them are not equal even for
    /// the same name. A test that wants to remove a listener must keep the delegate it added.
    /// </summary>
    private Action Listener(string name) => () => calls.Add(name);

    [Fact]
    public void Listeners_run_in_joining_order_and_removal_takes_the_last_equal_one()
    {
        Action a = Listener("a"), b = Listener("b");
        listeners.Add(a);
        listeners.Add(b);
        listeners.Add(a);
        // Adding null is accepted and ignored, so the count below is 2 and not 3.
        listeners.Add(null);

        listeners.Remove(a);
        listeners.Invoke();

        // Removing the first "a" instead of the last would give "b", "a".
        Assert.Equal(new[] { "a", "b" }, calls);
        Assert.Equal(2, listeners.Count);
    }

    [Fact]
    public void During_a_raise_a_removed_listener_is_skipped_and_an_added_one_waits_for_the_next()
    {
        Action late = Listener("late"), second = Listener("second");
        listeners.Add(() =>
        {
            calls.Add("first");
            listeners.Remove(second);
            listeners.Add(late);
        });
        listeners.Add(second);

        listeners.Invoke();
        Assert.Equal(new[] { "first" }, calls);

        calls.Clear();
        // The first listener runs its changes again: removing "second" now finds nothing, and
        // another "late" is added but must wait. That leaves the first listener and two copies of
        // "late", a count of 3.
        listeners.Invoke();
        Assert.Equal(new[] { "first", "late" }, calls);
        Assert.Equal(3, listeners.Count);
    }

    [Fact]
    public void A_throwing_listener_stops_the_raise_and_leaves_the_list_usable()
    {
        Action gone = Listener("gone");
        listeners.Add(() =>
        {
            // The removal happens before the throw and must still take effect. Only the throwing
            // listener is left in the list, and "gone" never runs.
            listeners.Remove(gone);
            throw new InvalidOperationException("boom");
        });
        listeners.Add(gone);

        Assert.Throws<InvalidOperationException>(listeners.Invoke);

        Assert.Equal(1, listeners.Count);
        Assert.Empty(calls);
    }

    [Fact]
    public void Joining_leaving_and_raising_with_kept_delegates_allocates_nothing()
    {
        // Both delegates are made before measuring, as creating a capturing one allocates. Each
        // run removes what it added and clears calls, which keeps its capacity, so every run
        // starts from the same state.
        Action a = Listener("a"), b = static () => { };
        listeners.Add(a);

        long bytes = Allocations.Of(() =>
        {
            listeners.Add(b);
            listeners.Invoke();
            listeners.Remove(b);
            calls.Clear();
        });

        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Nested_scratch_lists_are_distinct_and_come_back_empty()
    {
        // Kept past the end of the block just to compare identity later. The list belongs to the
        // pool again once its owner is disposed.
        List<int> outerItems;
        using (ScratchList<int> outer = ScratchList<int>.Rent())
        {
            outer.Items.Add(1);
            using ScratchList<int> inner = ScratchList<int>.Rent();
            Assert.NotSame(outer.Items, inner.Items);
            Assert.Empty(inner.Items);
            outerItems = outer.Items;
        }

        using ScratchList<int> again = ScratchList<int>.Rent();
        // Using declarations are disposed in reverse order, so inner goes back before outer. The
        // next rent must return the list given back last, emptied of its 1.
        Assert.Same(outerItems, again.Items);
        Assert.Empty(again.Items);
    }
}
