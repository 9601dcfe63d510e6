/*
 * Verifies records kept as JSON text in the preferences, mostly through the ExampleData holder.
 * Constructing a holder reads the text under its key, fills gaps from older separate values or
 * defaults, and writes the result back at once. Later property writes store the whole record
 * again, so a second holder built in the same test shows what was persisted. Text that cannot be
 * accepted is logged and moved to a side key.
 */
using Liftkeeper.Engine;

namespace Module.General.Tests;

public sealed class SavedRecordsTests : EngineFixture
{
    /// <summary>
    /// The type and assembly names are part of the stored text, so renaming or moving the record
    /// class changes what is written and what existing text refers to.
    /// </summary>
    private const string EmptySample = "{\"$type\":\"Module.General.ExampleData+Data, Liftkeeper.General\",\"health\":0,\"name\":null,\"listStrings\":[]}";

    /// <summary>
    /// Combines a plain value, a nested object and a list of objects, the three shapes the round
    /// trip must preserve.
    /// </summary>
    public sealed class Nested : DataSaveHolderData
    {
        public float ratio = 1f;
        public Inner inner = new();
        public List<Inner> inners = new();
    }

    public sealed class Inner
    {
        public int value;
    }

    /// <summary>
    /// Has a harmless shape but is never passed to AllowRecordTypes, so a refusal can only come
    /// from its type.
    /// </summary>
    public sealed class Foreign
    {
        public int value;
    }

    [Fact]
    public void First_construction_writes_the_defaults_at_once()
    {
        _ = new ExampleData();

        Assert.Equal(EmptySample, Prefs.GetString("TestKey"));
    }

    [Fact]
    public void Property_writes_store_the_whole_record_and_a_new_holder_reads_it_back()
    {
        var holder = new ExampleData { Health = 7, Name = "Bo" };
        // No save call follows: the assignment itself must persist, or the next holder would miss
        // the list.
        holder.ListStrings = new List<string> { "x" };

        var again = new ExampleData();

        Assert.Equal((7, "Bo"), (again.Health, again.Name));
        Assert.Equal(new[] { "x" }, again.ListStrings);
    }

    [Fact]
    public void Older_plain_values_are_taken_over_and_a_stored_record_wins_over_them()
    {
        Prefs.SetInt("Health", 40);
        Prefs.SetString("Name", "Old");
        Assert.Equal((40, "Old"), (new ExampleData().Health, new ExampleData().Name));

        // This record holds only health, so 5 replaces the older 40 while the name still falls
        // back to the older "Old".
        Prefs.SetString("TestKey", "{\"$type\":\"Module.General.ExampleData+Data, Liftkeeper.General\",\"health\":5}");
        var holder = new ExampleData();

        Assert.Equal((5, "Old"), (holder.Health, holder.Name));
    }

    [Fact]
    public void A_member_missing_from_the_text_keeps_its_default_and_an_extra_one_is_dropped()
    {
        Prefs.SetString("TestKey", "{\"$type\":\"Module.General.ExampleData+Data, Liftkeeper.General\",\"name\":\"A\",\"gone\":3}");

        var holder = new ExampleData();

        Assert.Empty(holder.ListStrings);
        Assert.Equal("A", holder.Name);
        // The holder rewrites the record during construction, which drops the unknown member and
        // adds the missing list.
        Assert.DoesNotContain("gone", Prefs.GetString("TestKey"));
        Assert.Contains("\"listStrings\":[]", Prefs.GetString("TestKey"));
    }

    [Fact]
    public void Nested_objects_and_lists_round_trip_with_type_names_on_objects_only()
    {
        // Inner needs allowing as well as Nested, because each nested object carries its own type
        // name in the text.
        CustomPlayerPrefs.AllowRecordTypes(typeof(Nested), typeof(Inner));
        var record = new Nested { ratio = 2f, inner = new Inner { value = 3 }, inners = { new Inner { value = 4 } } };

        CustomPlayerPrefs.SetObjectValue(record, "nested");
        Nested back = CustomPlayerPrefs.GetObjectValue<Nested>("nested")!;

        Assert.Equal((2f, 3, 4), (back.ratio, back.inner.value, Assert.Single(back.inners).value));
        string text = Prefs.GetString("nested");
        Assert.Contains("\"ratio\":2.0", text);
        Assert.Contains("\"inners\":[{\"$type\"", text);
    }

    [Fact]
    public void A_missing_key_gives_the_empty_value()
        => Assert.Null(CustomPlayerPrefs.GetObjectValue<ExampleData.Data>("absent"));

    /// <summary>
    /// The rows are a type that was not allowed, a framework type, and text that is not JSON; all
    /// take the same path.
    /// </summary>
    [Theory]
    [InlineData("{\"$type\":\"Module.General.Tests.SavedRecordsTests+Foreign, General.Tests\",\"value\":1}")]
    [InlineData("{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"fileName\":\"x\"}")]
    [InlineData("{not json")]
    public void A_foreign_or_malformed_record_is_refused_logged_set_aside_and_replaced_by_defaults(string stored)
    {
        Prefs.SetInt("Health", 9);
        Prefs.SetString("TestKey", stored);

        var holder = new ExampleData();

        // Defaults here include the older separate value, hence 9 and not 0.
        Assert.Equal(9, holder.Health);
        Assert.Contains("TestKey", Assert.Single(Errors));
        // The refused text survives unchanged under the suffixed key, since the main key is
        // overwritten with a new record.
        Assert.Equal(stored, Prefs.GetString("TestKey" + CustomPlayerPrefs.UnreadableSuffix));
        Assert.StartsWith("{\"$type\":\"Module.General.ExampleData+Data", Prefs.GetString("TestKey"));

        // The bad text does not fail again at the next start.
        _ = new ExampleData();
        Assert.Single(Errors);
    }
}
