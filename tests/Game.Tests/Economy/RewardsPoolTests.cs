/*
 * Pins down the weighted random pool. A draw asks RandomRange for a number up to the sum of all
 * weights and walks the entries in insertion order until the running sum reaches it. Tests replace
 * RandomRange with a fixed result to make the choice predictable. TryTake leaves the entry in the
 * pool, TryPop removes it, and both report false on an empty pool.
 */
namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The weighted pool: draws by running sums in insertion order, the earlier entry on a boundary.</summary>
public sealed class RewardsPoolTests : GameTest
{
    [Fact]
    public void An_empty_pool_draws_nothing()
    {
        var pool = new RewardsPool<string>();

        Assert.False(pool.TryTake(out string? taken));
        Assert.False(pool.TryPop(out string? popped));
        Assert.False(pool.TryGetRandomIndex(out int index));
        Assert.Null(taken);
        Assert.Null(popped);
        Assert.Equal(-1, index);
    }

    /// <summary>
    /// The running sums are 0.4, 0.5, 0.9 and 1.0, so 0.45 passes "a" and stops at "b".
    /// </summary>
    [Theory]
    [InlineData(0.45f, "b")]
    [InlineData(0.5f, "b")] // on the boundary: the earlier entry
    [InlineData(0.0f, "a")]
    [InlineData(0.1f, "a")]
    [InlineData(0.9f, "c")]
    [InlineData(1.0f, "d")]
    public void A_draw_selects_the_first_entry_whose_running_sum_reaches_it(float r, string expected)
    {
        var pool = new RewardsPool<string>(new[] { ("a", 0.4f), ("b", 0.1f), ("c", 0.4f), ("d", 0.1f) }) { RandomRange = _ => r };

        Assert.True(pool.TryTake(out string? item));
        Assert.Equal(expected, item);
        Assert.Equal(4, pool.Count);
    }

    [Fact]
    public void Weights_are_relative_and_the_draw_spans_their_sum()
    {
        float asked = -1f;
        var pool = new RewardsPool<int>(new[] { (1, 2f), (2, 6f) }) { RandomRange = total => asked = total };

        pool.TryTake(out int item);

        Assert.Equal(8f, asked);
        Assert.Equal(2, item);
    }

    [Fact]
    public void Adding_skips_non_positive_chances_while_the_pair_constructor_keeps_them()
    {
        var added = new RewardsPool<string>();
        added.AddItem("zero", 0f);
        added.AddItem("negative", -1f);
        added.AddRange(new Dictionary<string, float> { ["none"] = 0f, ["some"] = 0.5f });
        // A draw of 0 is already reached by the running sum 0 of the first entry, so an entry kept
        // with zero weight can still be drawn.
        var kept = new RewardsPool<string>(new[] { ("zero", 0f), ("one", 1f) }) { RandomRange = _ => 0f };

        Assert.Equal(1, added.Count);
        Assert.True(kept.TryTake(out string? first));
        Assert.Equal("zero", first);
    }

    [Fact]
    public void Popping_takes_each_entry_once_and_taking_leaves_the_pool_as_it_was()
    {
        // RandomRange is not replaced here, so the order of the two pops is open and the results
        // are sorted before comparing.
        var pool = new RewardsPool<string>(new[] { ("a", 1f), ("b", 1f) });

        Assert.True(pool.TryPop(out string? first));
        Assert.True(pool.TryPop(out string? second));
        Assert.False(pool.TryPop(out _));
        Assert.Equal(new[] { "a", "b" }, new[] { first, second }.Order());

        var same = new RewardsPool<string>(new[] { ("a", 1f), ("b", 1f) }) { RandomRange = _ => 0.5f };
        for (int i = 0; i < 3; i++)
        {
            Assert.True(same.TryTake(out string? item));
            Assert.Equal("a", item);
        }

        Assert.Equal(2, same.Count);
    }
}
