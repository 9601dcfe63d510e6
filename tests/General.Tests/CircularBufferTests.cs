/*
 * Tests a fixed-capacity ring that can be pushed and popped at both ends, indexed from its oldest
 * entry and enumerated in order. The cases concentrate on where start and end wrap around the
 * slots, on full and empty rings, and on the exact exception texts.
 */
namespace Module.General.Tests;

public sealed class CircularBufferTests
{
    [Fact]
    public void Pushing_into_a_full_ring_overwrites_the_oldest()
    {
        var ring = new CircularBuffer<int>(3);
        foreach (int i in new[] { 1, 2, 3, 4 })
            ring.PushBack(i);

        Assert.True(ring.IsFull);
        Assert.Equal(2, ring.Front());
        Assert.Equal(4, ring.Back());
        Assert.Equal(2, ring[0]);
        Assert.Equal(new[] { 2, 3, 4 }, ring);
        Assert.Equal(new[] { 2, 3, 4 }, ring.ToArray());
    }

    [Fact]
    public void Pushing_at_the_front_of_a_full_ring_drops_the_newest()
    {
        var ring = new CircularBuffer<int>(3, new[] { 1, 2, 3 });

        // The ring is full, so the new front entry takes the place of 3 at the back.
        ring.PushFront(0);

        Assert.Equal(new[] { 0, 1, 2 }, ring);
    }

    [Fact]
    public void Wrapped_end_without_being_full()
    {
        var ring = new CircularBuffer<int>(3);
        ring.PushBack(1);
        ring.PushBack(2);
        ring.PopFront();
        // Entry 3 goes into the last slot and the end wraps to slot 0 while only two entries are
        // held, so a wrapped end must not be taken for a full ring.
        ring.PushBack(3);

        Assert.False(ring.IsFull);
        Assert.Equal(3, ring.Back());
        Assert.Equal(3, ring[1]);
        Assert.Equal(new[] { 2, 3 }, ring);
    }

    [Fact]
    public void A_ring_emptied_by_pops_enumerates_nothing()
    {
        var ring = new CircularBuffer<int>(3, new[] { 1, 2 });
        ring.PopBack();
        ring.PopFront();

        Assert.Empty(ring);
        Assert.Empty(ring.ToArray());
        // Removing from an empty ring and reading from it fail with different texts.
        Assert.Equal("Cannot take elements from an empty buffer.", Assert.Throws<InvalidOperationException>(() => ring.PopBack()).Message);
        Assert.Equal("Cannot access an empty buffer.", Assert.Throws<InvalidOperationException>(() => ring.Back()).Message);
    }

    [Theory]
    [InlineData(2, "Cannot access index 2. Buffer size is 2")]
    [InlineData(-1, "Cannot access index -1. Buffer size is 2")]
    public void Out_of_range_indexes_are_refused(int index, string message)
    {
        // Start past slot 0, so a negative index would otherwise land on a stale slot.
        var ring = new CircularBuffer<int>(4, new[] { 9, 1, 2 });
        // Entries 1 and 2 remain, in slots 1 and 2. Index 2 is within the capacity of 4 but is
        // refused, because the limit is the count.
        ring.PopFront();

        Assert.Equal(message, Assert.Throws<IndexOutOfRangeException>(() => ring[index]).Message);
        Assert.Equal(message, Assert.Throws<IndexOutOfRangeException>(() => ring[index] = 5).Message);
    }

    [Fact]
    public void Every_index_of_an_empty_ring_fails_with_the_empty_text()
    {
        var ring = new CircularBuffer<int>(2);

        Assert.Equal("Cannot access index 0. Buffer is empty", Assert.Throws<IndexOutOfRangeException>(() => ring[0]).Message);
    }

    [Fact]
    public void Construction_checks_capacity_and_items()
    {
        // ArgumentException adds the parameter name to its message when it has one, so only the
        // beginning is compared.
        Assert.StartsWith("Circular buffer cannot have negative or zero capacity.", Assert.Throws<ArgumentException>(() => new CircularBuffer<int>(0)).Message);
        Assert.StartsWith("Too many items to fit circular buffer", Assert.Throws<ArgumentException>(() => new CircularBuffer<int>(3, new[] { 1, 2, 3, 4 })).Message);
        Assert.Equal("items", Assert.Throws<ArgumentNullException>(() => new CircularBuffer<int>(3, null!)).ParamName);

        var full = new CircularBuffer<int>(3, new[] { 1, 2, 3 });
        // A ring built full must already have its end wrapped to the start, so this push replaces
        // 1.
        full.PushBack(4);
        Assert.Equal(new[] { 2, 3, 4 }, full);
    }

    [Fact]
    public void Clear_restarts_at_slot_zero()
    {
        var ring = new CircularBuffer<int>(3, new[] { 1, 2, 3 });

        ring.Clear();
        ring.PushBack(7);

        Assert.Equal(7, ring[0]);
        Assert.Single(ring);
    }

    [Fact]
    public void Profiler_use_rewrites_the_newest_entry()
    {
        var ring = new CircularBuffer<int>(400);
        for (int i = 0; i < 450; i++)
        {
            ring.PushBack(i);
            // The newest entry is at Count - 1 both before and after the ring fills up, so each
            // entry is doubled once, right after its push.
            ring[ring.Count - 1] = ring.Back() * 2;
        }

        Assert.Equal(400, ring.Count);
        // 450 pushes into 400 slots drop the values 0 to 49, so the oldest is 50 doubled and the
        // newest is 449 doubled, 898.
        Assert.Equal(100, ring[0]);
        Assert.Equal(898, ring.Back());
    }
}
