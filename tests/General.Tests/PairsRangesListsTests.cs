/*
 * Covers the small serialisable value types: integer and float ranges, key and value pairs, and a
 * list stored as an object. Ranges are checked by repeated draws and by their bounds, the others
 * by the exact JSON they write or read.
 */
using Liftkeeper.Engine;
using Module.General.Utils;

namespace Module.General.Tests;

public sealed class PairsRangesListsTests : EngineFixture
{
    [Fact]
    public void Integer_range_draws_exclude_or_include_the_upper_end()
    {
        var range = new SerializableRangeInt(3, 5);
        var exclusive = new HashSet<int>();
        var inclusive = new HashSet<int>();
        // With at most three possible values, 500 draws make it practically certain that each one
        // turns up, so the sets show the exact bounds.
        for (int i = 0; i < 500; i++)
        {
            exclusive.Add(range.RandomValue);
            inclusive.Add(range.RandomValueInclusive);
        }

        Assert.Equal(new[] { 3, 4 }, exclusive.Order());
        Assert.Equal(new[] { 3, 4, 5 }, inclusive.Order());
        // With equal ends the exclusive draw still returns 4, although 4 up to but excluding 4
        // holds no integer.
        Assert.Equal(4, new SerializableRangeInt(4, 4).RandomValue);
        Assert.Equal(4, new SerializableRangeInt(4, 4).RandomValueInclusive);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Integer_range_contains_both_ends(int value, bool contained)
        => Assert.Equal(contained, new SerializableRangeInt(3, 5).IsContains(value));

    [Fact]
    public void Float_range_contains_its_ends_never_NaN_and_draws_inside()
    {
        var range = new SerializableRange(0.5f, 1.5f);

        Assert.True(range.IsContains(1.5f));
        Assert.True(range.IsContains(0.5f));
        // Comparisons with NaN are false, so NaN must not pass as lying between the ends.
        Assert.False(range.IsContains(float.NaN));
        for (int i = 0; i < 500; i++)
            Assert.InRange(range.RandomValue, 0.5f, 1.5f);
    }

    [Fact]
    public void Pair_deconstructs_and_stores_key_and_value()
    {
        var (key, value) = new SerializablePair<string, int>("a", 1);

        Assert.Equal(("a", 1), (key, value));
        Assert.Equal("{\"key\":\"a\",\"value\":1}", Json.Serialize(new SerializablePair<string, int>("a", 1)));
    }

    public sealed class Asset
    {
        public string name = "";
    }

    [Theory]
    [InlineData("[{\"name\":\"x\"},{\"name\":\"y\"},{\"name\":\"z\"}]", "x,y,z")]
    [InlineData("[]", "")]
    public void Stored_list_is_read_back_from_its_items(string items, string names)
    {
        // The elements sit under "items" in a wrapping object, not in a bare array, and keep their
        // order when read.
        var list = Json.Deserialize<ScriptableList<Asset>>("{\"items\":" + items + "}")!;

        Assert.Equal(names, string.Join(",", list.Select(a => a.name)));
    }

    [Fact]
    public void Stored_list_writes_its_live_elements()
    {
        // Elements added in memory reach the JSON with no extra step between adding and
        // serialising.
        var list = new ScriptableList<Asset> { new() { name = "a" } };

        Assert.Equal("{\"items\":[{\"name\":\"a\"}]}", Json.Serialize(list));
    }
}
