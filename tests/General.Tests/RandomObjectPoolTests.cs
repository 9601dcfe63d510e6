/*
 * Tests a weighted random pool: adding entries, drawing with or without removal, removing ranges
 * and the text report of a trial run. Entries added one by one are validated and sorted by chance,
 * while the sequence constructor takes them as given. Where draw results matter, a seeded random
 * source makes them repeatable.
 */
using Liftkeeper.Engine;
using Module.General.Utils;

namespace Module.General.Tests;

public sealed class RandomObjectPoolTests : EngineFixture
{
    [Fact]
    public void Draws_follow_the_weights_and_entries_sort_highest_first()
    {
        var pool = new RandomObjectPool<string> { Random = new RandomSource(7) };
        pool.AddItem("A", 1f);
        pool.AddItem("B", 3f);

        int a = 0;
        for (int i = 0; i < 20000; i++)
        {
            Assert.True(pool.TryTake(out string item));
            if (item == "A")
                a++;
        }

        // Weights 1 and 3 give A an expected share of 1 / (1 + 3) = 0.25. Over 20000 draws the
        // standard deviation is about 0.003, so the band of 0.02 either way is wide. TryTake
        // leaves the entries in place, as the final count of 2 shows.
        Assert.InRange(a / 20000f, 0.23f, 0.27f);
        Assert.Equal(new[] { "B", "A" }, pool.GetTestDispersion(0).Keys);
        Assert.Equal(2, pool.Count);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void Non_positive_chances_are_logged_and_skipped(float chance)
    {
        var pool = new RandomObjectPool<string>();

        pool.AddItem("C", chance);

        Assert.Equal(0, pool.Count);
        // A rejected chance is reported at Info level and does not throw, so callers notice it
        // only in the log or the count.
        LogEntry entry = Assert.Single(Logged);
        Assert.Equal(LogLevel.Info, entry.Level);
        Assert.Equal($"<b>Element C with chance {chance} ignored.</b>\nRandomObjectPool`1: chance must be > 0.", entry.Message);
    }

    [Fact]
    public void Popping_removes_until_empty()
    {
        var pool = new RandomObjectPool<string>();
        pool.AddItem("A", 1f);

        Assert.True(pool.TryPop(out string first));
        Assert.Equal("A", first);
        Assert.False(pool.TryPop(out string? none));
        Assert.Null(none);
    }

    [Fact]
    public void RemoveRange_takes_only_the_first_entry_of_each_item()
    {
        // Naming A twice still removes just one entry, the first with chance 2; the A with chance
        // 1 and B remain.
        var pool = new RandomObjectPool<string>(new[] { ("A", 2f), ("A", 1f), ("B", 1f) });

        pool.RemoveRange(new[] { "A", "A" });

        Assert.Equal(2, pool.Count);
        Assert.Equal(1f, pool.GetTestDispersion(0)["A"].chance);
    }

    [Fact]
    public void The_sequence_constructor_keeps_entries_unsorted_and_unchecked()
    {
        // A draw of exactly 0 picks the first entry even when its chance is 0.
        var pool = new RandomObjectPool<string>(new[] { ("A", 0f), ("B", 1f) });

        // AddItem would skip A for its zero chance and sort B first; here both stay in the given
        // order.
        Assert.Equal(2, pool.Count);
        Assert.Equal(new[] { "A", "B" }, pool.GetTestDispersion(0).Keys);
    }

    [Fact]
    public void Test_report_on_an_empty_pool_is_the_header_in_the_current_culture()
    {
        var pool = new RandomObjectPool<string>();

        // An empty pool does not fail: its total chance prints as 0 and no item lines follow. The
        // thousands separator comes from the current culture.
        Assert.Equal("Test:\t0\t100%\t1,000" + Environment.NewLine, pool.Test(1000));
    }

    [Fact]
    public void Test_report_lists_each_item_with_its_share_and_count()
    {
        var pool = new RandomObjectPool<string> { Random = new RandomSource(3) };
        pool.AddItem("only", 2f);

        string[] lines = pool.Test(1500).Split(Environment.NewLine);

        Assert.Equal("Test:\t2\t100%\t1,500", lines[0]);
        // The only entry holds 2 of 2, so its share is 100.00 and it receives all 1500 draws.
        Assert.Equal("only\t2\t100.00\t1,500", lines[1]);
    }
}
