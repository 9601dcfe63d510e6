/*
 * Tests the plain Json helper, which writes no type names and ignores those it reads. Settings is
 * the sample record, with a nested object and defaults that show whether reading replaced them.
 * Serialize and Deserialize are checked by round trips, and TryDeserialize by its result, value
 * and error text.
 */
using System.Globalization;

namespace Liftkeeper.Engine.Tests.Serialization;

public sealed class JsonTests
{
    public sealed class Settings
    {
        public float Speed { get; set; } = 1f;

        /// <summary>
        /// The default is not empty on purpose: a reader that appended to it would return 1, 2, 3,
        /// 9 where the test expects only 9.
        /// </summary>
        public List<int> Floors { get; set; } = [1, 2, 3];

        public string Label { get; set; } = "";

        public Inner Nested { get; set; } = new();

        public sealed class Inner
        {
            public double Weight { get; set; }
        }
    }

    [Fact]
    public void RecordRoundTripsWithoutTypeNames()
    {
        var original = new Settings { Speed = 0.1f, Floors = [4, 5], Label = "lobby", Nested = new() { Weight = 2.5 } };
        string json = Json.Serialize(original);

        Assert.DoesNotContain("$type", json, StringComparison.Ordinal);
        Settings read = Json.Deserialize<Settings>(json)!;
        // 0.1 has no exact binary form, so comparing bits proves that enough digits were written
        // to get the same float back.
        Assert.Equal(BitConverter.SingleToInt32Bits(0.1f), BitConverter.SingleToInt32Bits(read.Speed));
        Assert.Equal([4, 5], read.Floors);
        Assert.Equal(("lobby", 2.5), (read.Label, read.Nested.Weight));
    }

    [Fact]
    public void NumbersUseTheInvariantCultureWhateverTheCurrentOne()
    {
        // The host gives the culture back when the test ends.
        using var host = new HeadlessHost();
        // German writes a decimal comma, so culture-dependent output would contain 1,5, which is
        // not a JSON number.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        string json = Json.Serialize(new Settings { Speed = 1.5f });
        Assert.Contains("\"Speed\":1.5", json, StringComparison.Ordinal);
        Assert.Equal(1.5f, Json.Deserialize<Settings>(json)!.Speed);
    }

    [Fact]
    public void ListsReplaceTheDefaultsAndUnknownMembersAreSkipped()
    {
        // "Retired" matches no property and holds an object, so the reader has to skip the whole
        // nested value and carry on.
        Assert.True(Json.TryDeserialize("{\"Floors\":[9],\"Retired\":{\"x\":1}}", out Settings? read, out string error), error);
        Assert.Equal([9], read.Floors);
    }

    [Fact]
    public void DateLikeStringsStayAsWritten()
    {
        // A reader that first turned such text into a date could hand it back in a different
        // format.
        const string stamp = "2024-03-01T10:00:00Z";
        Assert.Equal(stamp, Json.Deserialize<Settings>($"{{\"Label\":\"{stamp}\"}}")!.Label);
    }

    [Fact]
    public void TypeNamesInTheDataAreIgnored()
    {
        // The name refers to a type that really exists in this assembly, so a reader that obeyed
        // it could build one and raise the counter.
        string json = "{\"$type\":\"Liftkeeper.Engine.Tests.Serialization.TypedRecords+Tripwire, Engine.Tests\",\"Label\":\"x\"}";
        Assert.True(Json.TryDeserialize(json, out Settings? read, out _));
        Assert.Equal("x", read.Label);
        Assert.Equal(0, TypedRecords.Tripwire.Constructions);
    }

    /// <summary>
    /// The second value must occur in the error. A literal null is valid JSON but is refused too,
    /// so success guarantees a value.
    /// </summary>
    [Theory]
    [InlineData("{\"Speed\":}", "Speed")]
    [InlineData("{\"Speed\":\"fast\"}", "Speed")]
    [InlineData("{\"Label\":\"x\"} trailing", "")]
    [InlineData("null", "no value")]
    [InlineData("", "no value")]
    public void BadJsonIsRefusedWithTheReason(string json, string mentioned)
    {
        Assert.False(Json.TryDeserialize(json, out Settings? read, out string error));
        Assert.Null(read);
        Assert.Contains(mentioned, error, StringComparison.Ordinal);
        Assert.NotEmpty(error);
    }
}
