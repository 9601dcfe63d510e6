/*
 * Covers a pool in its two modes: members handed back explicitly, or members whose availability a
 * predicate reports. In both, the factory is called only when no member is ready.
 */
namespace Module.General.Tests;

public sealed class PoolTests
{
    [Fact]
    public void Handed_back_members_wait_in_line_and_the_factory_fills_in_when_none_waits()
    {
        int made = 0;
        var pool = new Pool<string>(() => "new" + ++made);
        pool.Add("a");

        // The waiting "a" goes first, then the factory makes "new1"; handing them back reversed
        // reverses the next takes.
        string first = pool.Take()!, second = pool.Take()!;
        pool.GiveBack(second);
        pool.GiveBack(first);

        Assert.Equal(("a", "new1"), (first, second));
        Assert.Equal(new[] { "new1", "a" }, new[] { pool.Take(), pool.Take() });
    }

    [Fact]
    public void Members_that_free_themselves_are_taken_first_free_first_and_a_failed_make_takes_none()
    {
        var busy = new HashSet<string> { "a" };
        string? next = null;
        var pool = new Pool<string>(() => next, m => !busy.Contains(m)) { "a", "b" };

        // "a" is busy, so "b" is the first free member in insertion order. Once both are busy, a
        // null from the factory is passed on and not stored, while "c" joins the members.
        Assert.Equal("b", pool.Take());
        busy.Add("b");
        Assert.Null(pool.Take());
        next = "c";
        Assert.Equal("c", pool.Take());
        Assert.Equal(new[] { "a", "b", "c" }, pool);
        Assert.Throws<InvalidOperationException>(() => pool.GiveBack("a"));
    }
}
