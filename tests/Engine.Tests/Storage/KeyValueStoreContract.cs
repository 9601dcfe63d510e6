/*
 * Runs one set of behaviour checks against an IKeyValueStore chosen by the derived class. The
 * derived constructor puts an empty store in Store, and xUnit builds a new instance for each test
 * case, so no keys carry over between cases. Most tests write through Store, check the value in
 * memory, then go through SaveAndReopen and check what a later run would load. A derived class
 * supplies the store, the way to reopen it and the cleanup.
 */
namespace Liftkeeper.Engine.Tests.Storage;

/// <summary>
/// What every store must do. <see cref="Reopen"/> gives the store as a later run would see it: for the
/// in-memory store that is the same object, for a file store it is the file saved, closed and opened again.
/// </summary>
public abstract class KeyValueStoreContract : IDisposable
{
    /// <summary>
    /// Must be set by the derived constructor, since the tests use it without a null check.
    /// SaveAndReopen later replaces it.
    /// </summary>
    protected IKeyValueStore Store { get; set; } = null!;

    protected abstract IKeyValueStore Reopen();

    public abstract void Dispose();

    /// <summary>
    /// Saves before reopening because Reopen itself may drop pending writes. Store then points to
    /// the reopened object, so later reads through Store see the loaded values and Dispose closes
    /// the right one.
    /// </summary>
    private IKeyValueStore SaveAndReopen()
    {
        Store.Save();
        Store = Reopen();
        return Store;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void IntRoundTrips(int value)
    {
        Store.SetInt("n", value);
        // The default 12345 is none of the tested values, so a lost key cannot pass for a round
        // trip.
        Assert.Equal(value, Store.GetInt("n", 12345));
        Assert.Equal(value, SaveAndReopen().GetInt("n", 12345));
    }

    [Theory]
    [InlineData(0x3F8CCCCD)] // 1.1f
    [InlineData(unchecked((int)0x80000000))] // -0
    [InlineData(0x00000001)] // smallest subnormal
    [InlineData(0x7F7FFFFF)] // float.MaxValue
    [InlineData(0x7F800000)] // +infinity
    [InlineData(0x7FC00000)] // NaN
    [InlineData(0x3DCCCCCD)] // 0.1f, which a double round trip through text would get wrong
    public void FloatRoundTripsBitForBit(int bits)
    {
        // Values are built from bits and compared as bits because float equality is too loose
        // here: -0 equals 0, and one NaN equals another whatever its payload.
        float value = BitConverter.Int32BitsToSingle(bits);
        Store.SetFloat("f", value);
        Assert.Equal(bits, BitConverter.SingleToInt32Bits(Store.GetFloat("f", 5f)));
        Assert.Equal(bits, BitConverter.SingleToInt32Bits(SaveAndReopen().GetFloat("f", 5f)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("plain")]
    [InlineData("ünï €ødé 🛗 'quotes' \"double\" \n newline")]
    public void StringRoundTrips(string value)
    {
        Store.SetString("s", value);
        Assert.Equal(value, Store.GetString("s", "default"));
        Assert.Equal(value, SaveAndReopen().GetString("s", "default"));
    }

    [Fact]
    public void MissingKeyGivesTheDefault()
    {
        Assert.False(Store.HasKey("missing"));
        Assert.Equal(0, Store.GetInt("missing"));
        Assert.Equal(7, Store.GetInt("missing", 7));
        Assert.Equal(0f, Store.GetFloat("missing"));
        Assert.Equal(2.5f, Store.GetFloat("missing", 2.5f));
        Assert.Equal("", Store.GetString("missing"));
        Assert.Equal("x", Store.GetString("missing", "x"));
    }

    [Fact]
    public void ReadingAsAnotherKindGivesTheDefault()
    {
        Store.SetInt("i", 3);
        Store.SetFloat("f", 1.5f);
        // The text "4" would parse as a number, so a store that converted between kinds would
        // return 4 below instead of the default -1.
        Store.SetString("s", "4");

        foreach (IKeyValueStore store in new[] { Store, SaveAndReopen() })
        {
            Assert.True(store.HasKey("i"));
            Assert.Equal(-1f, store.GetFloat("i", -1f));
            Assert.Equal("d", store.GetString("i", "d"));
            Assert.Equal(-1, store.GetInt("f", -1));
            Assert.Equal("d", store.GetString("f", "d"));
            Assert.Equal(-1, store.GetInt("s", -1));
            Assert.Equal(-1f, store.GetFloat("s", -1f));
        }
    }

    [Fact]
    public void WritingAnotherKindReplacesTheKind()
    {
        Store.SetInt("k", 3);
        // Saving here puts the int in the saved data first, so the next save has to replace an
        // existing entry of another kind and not just add one.
        Store.Save();
        Store.SetString("k", "three");

        Assert.Equal("three", SaveAndReopen().GetString("k"));
        Assert.Equal(-1, Store.GetInt("k", -1));
    }

    [Fact]
    public void DeleteKeyRemovesOnlyThatKey()
    {
        Store.SetInt("gone", 1);
        Store.SetInt("kept", 2);
        // Both keys are saved first, so the deletion has to reach the saved data and not only a
        // pending write.
        Store.Save();

        Store.DeleteKey("gone");
        // Deleting a key that is absent must not throw.
        Store.DeleteKey("never-existed");
        Assert.False(Store.HasKey("gone"));

        SaveAndReopen();
        Assert.False(Store.HasKey("gone"));
        Assert.Equal(2, Store.GetInt("kept"));
    }

    [Fact]
    public void DeleteAllRemovesEverySavedKeyButKeepsLaterWrites()
    {
        Store.SetInt("a", 1);
        Store.SetString("b", "b");
        Store.Save();

        Store.DeleteAll();
        Assert.False(Store.HasKey("a"));
        // Written after DeleteAll and before the save, so a save that applied the clearing last
        // would lose it.
        Store.SetFloat("after", 9f);

        SaveAndReopen();
        Assert.False(Store.HasKey("a"));
        Assert.False(Store.HasKey("b"));
        Assert.Equal(9f, Store.GetFloat("after"));
    }

    [Fact]
    public void DirtyUntilSavedAndNotForWritesThatChangeNothing()
    {
        Assert.False(Store.IsDirty);
        Store.SetInt("a", 1);
        Assert.True(Store.IsDirty);
        Store.Save();
        Assert.False(Store.IsDirty);

        // Writing the value already held and deleting an absent key change nothing, so the store
        // must stay clean.
        Store.SetInt("a", 1);
        Store.DeleteKey("missing");
        Assert.False(Store.IsDirty);

        Store.DeleteKey("a");
        Assert.True(Store.IsDirty);
    }

    [Fact]
    public void A_deferred_write_is_read_at_once_never_dirties_and_is_saved_by_the_next_save()
    {
        Store.SetFloatDeferred("uptime", 12.5f);
        Assert.False(Store.IsDirty);
        Assert.Equal(12.5f, Store.GetFloat("uptime"));

        // The store is not dirty at this point, so Save may not use IsDirty alone to decide that
        // there is nothing to write.
        Assert.Equal(12.5f, SaveAndReopen().GetFloat("uptime"));
        Assert.False(Store.IsDirty);
    }

    [Fact]
    public void A_deferred_write_yields_to_a_later_plain_write_or_delete_of_its_key()
    {
        // The last call for a key wins, whichever kind of write it was: a goes from 1 to 2, b is
        // set and then deleted, and c goes from 4 to the deferred 5. The plain writes are what
        // make the store dirty.
        Store.SetFloatDeferred("a", 1f);
        Store.SetFloat("a", 2f);
        Store.SetFloatDeferred("b", 3f);
        Store.SetFloat("c", 4f);
        Store.SetFloatDeferred("c", 5f);
        Store.DeleteKey("b");
        Assert.True(Store.IsDirty);

        SaveAndReopen();

        Assert.Equal(2f, Store.GetFloat("a"));
        Assert.False(Store.HasKey("b"));
        Assert.Equal(5f, Store.GetFloat("c"));
    }
}
