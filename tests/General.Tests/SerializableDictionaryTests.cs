/*
 * Pins a dictionary whose real content is an ordered list of pairs, with lookup by key on top.
 * Normal calls keep keys unique, but a list loaded from JSON may repeat a key or hold a null one,
 * and those pairs are kept. Most tests change the list and then check that lookups still reach the
 * right pair. Misuse such as a duplicate Add is logged, while reading a missing key throws.
 */
using Liftkeeper.Engine;

namespace Module.General.Tests;

public sealed class SerializableDictionaryTests : EngineFixture
{
    /// <summary>
    /// Goes through JSON because Add refuses duplicates; only loading can produce a repeated or
    /// null key.
    /// </summary>
    private static SerializableDictionary<string, int> Loaded(string pairs)
        => Json.Deserialize<SerializableDictionary<string, int>>("{\"list\":[" + pairs + "]}")!;

    private const string ABA = "{\"Key\":\"A\",\"Value\":1},{\"Key\":\"B\",\"Value\":2},{\"Key\":\"A\",\"Value\":3}";

    [Fact]
    public void Loaded_list_with_a_repeated_key_indexes_the_last_pair_and_keeps_all_pairs()
    {
        SerializableDictionary<string, int> d = Loaded(ABA);

        Assert.Equal(3, d.Count);
        // Lookup finds the last A, at position 2, with value 3. GetKeysFirstIndexes instead maps
        // each position to the first one holding the same key, so 2 maps to 0.
        Assert.Equal(3, d["A"]);
        Assert.Equal(new[] { "A", "B", "A" }, d.Keys);
        Assert.Equal(new[] { 1, 2, 3 }, d.Values);
        Assert.Equal(new[] { ("A", 1), ("B", 2), ("A", 3) }, d.Select(p => (p.Key, p.Value)));
        Assert.Equal(new Dictionary<int, int> { [0] = 0, [1] = 1, [2] = 0 }, d.GetKeysFirstIndexes());
    }

    [Fact]
    public void Removing_a_repeated_key_uncovers_its_earlier_pair()
    {
        SerializableDictionary<string, int> d = Loaded(ABA);

        // The first removal takes the pair the lookup points at, ("A", 3), and lookup falls back
        // to ("A", 1). The second takes that one, which shifts B to position 0, where it must
        // still be found.
        Assert.True(d.Remove("A"));
        Assert.Equal(1, d["A"]);
        Assert.Equal(2, d.Count);
        Assert.True(d.Remove("A"));
        Assert.False(d.ContainsKey("A"));
        Assert.Equal(2, d["B"]);
    }

    [Fact]
    public void A_null_key_in_the_loaded_list_is_counted_and_enumerated_but_unreachable()
    {
        SerializableDictionary<string, int> d = Loaded("{\"Key\":null,\"Value\":7},{\"Key\":\"B\",\"Value\":2}");

        // A null key cannot be looked up, yet its pair still counts and must not disturb the keys
        // around it.
        Assert.Equal(2, d.Count);
        Assert.Contains(7, d.Values);
        Assert.Contains(null, d.Keys);
        Assert.Equal(2, d["B"]);
    }

    [Fact]
    public void Adding_an_existing_key_logs_and_changes_nothing()
    {
        var d = new SerializableDictionary<string, int> { { "A", 1 } };

        // Unlike the standard Dictionary, a duplicate Add does not throw; the old value 1 stays.
        d.Add("A", 5);

        Assert.Equal(1, d["A"]);
        Assert.Single(d);
        Assert.Equal(SerializableDictionary<string, int>.DuplicateKeyMessage, Assert.Single(Errors));
    }

    [Fact]
    public void Indexer_set_replaces_in_place_or_appends()
    {
        var d = new SerializableDictionary<string, int> { { "A", 1 }, { "B", 2 } };

        // Replacing keeps A at the front; only the unknown key C is appended.
        d["A"] = 10;
        d["C"] = 3;

        Assert.Equal(new[] { "A", "B", "C" }, d.Keys);
        Assert.Equal(new[] { 10, 2, 3 }, d.Values);
    }

    [Fact]
    public void Removing_from_the_middle_keeps_later_pairs_reachable()
    {
        var d = new SerializableDictionary<string, int> { { "A", 1 }, { "B", 2 }, { "C", 3 } };

        // C moves from position 2 to 1, so a lookup that kept the old position would fail or hit
        // the wrong pair.
        d.Remove("B");

        Assert.Equal(3, d["C"]);
        Assert.Equal(1, d["A"]);
    }

    /// <summary>
    /// Copying starts at index 1, so two pairs need 1 + 2 = 3 slots. With only 2, nothing is
    /// written and an error is logged in place of an exception; the last key stays null.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void CopyTo_needs_room_for_every_pair(int length, bool copies)
    {
        var d = new SerializableDictionary<string, int> { { "A", 1 }, { "B", 2 } };
        var array = new KeyValuePair<string, int>[length];

        d.CopyTo(array, 1);

        Assert.Equal(copies ? "B" : null, array[^1].Key);
        Assert.Equal(copies ? 0 : 1, Errors.Count(e => e == SerializableDictionary<string, int>.ArrayIndexMessage));
    }

    [Fact]
    public void Pair_operations_compare_keys_only()
    {
        var d = new SerializableDictionary<string, int> { { "A", 1 } };

        // The value 99 does not match the stored 1, but it is ignored, so Remove deletes the pair
        // anyway. The standard Dictionary compares the value too.
        bool contains = d.Contains(new KeyValuePair<string, int>("A", 99));
        bool removed = d.Remove(new KeyValuePair<string, int>("A", 99));

        Assert.True(contains);
        Assert.True(removed);
        Assert.Empty(d);
    }

    [Fact]
    public void Missing_keys_and_empty_dictionaries()
    {
        var d = new SerializableDictionary<string, int>();

        Assert.Empty(d.Keys);
        Assert.Empty(d);
        Assert.False(d.TryGetValue("A", out int value));
        Assert.Equal(0, value);
        Assert.Throws<KeyNotFoundException>(() => d["A"]);
        d.Add("A", 1);
        // Clear has to forget the keys as well as the pairs, or adding A again would be refused as
        // a duplicate.
        d.Clear();
        d.Add("A", 2);
        Assert.Equal(2, d["A"]);
    }

    [Fact]
    public void Stored_form_is_the_ordered_pair_list()
    {
        var d = new SerializableDictionary<string, int> { { "B", 2 }, { "A", 1 } };

        // Pairs keep insertion order and are not sorted by key.
        Assert.Equal("{\"list\":[{\"Key\":\"B\",\"Value\":2},{\"Key\":\"A\",\"Value\":1}]}", Json.Serialize(d));
    }
}
