/*
 * Tests TypedJson, which writes a $type name into each object and reads back only types from a
 * fixed list. Most tests share one instance, Records, and use the record classes in TypedRecords.
 * Round trips check exact values and concrete types; the refusal tests feed hand-written JSON and
 * use construction counters to show that nothing was built before the refusal.
 */
using static Liftkeeper.Engine.Tests.Serialization.TypedRecords;

namespace Liftkeeper.Engine.Tests.Serialization;

public sealed class TypedJsonTests
{
    private const string Assembly = "Engine.Tests";
    /// <summary>
    /// Nested classes are joined to their outer class by a plus sign in .NET type names. This and
    /// the assembly name must follow any renaming, or the hand-written JSON no longer matches.
    /// </summary>
    private const string Prefix = "Liftkeeper.Engine.Tests.Serialization.TypedRecords+";

    /// <summary>
    /// Only concrete types are listed: Quest is abstract, so no object is ever written under its
    /// name. Tripwire must stay out, since the refusal tests depend on it.
    /// </summary>
    private static readonly TypedJson Records = TypedJson.Create(
        typeof(Progress), typeof(DeliveryQuest), typeof(RideQuest), typeof(Stats), typeof(CountedRecord));

    /// <summary>
    /// The floats are awkward on purpose: 0.1 and 1/3 are inexact in binary, float.Epsilon is the
    /// smallest positive float, -0 differs from 0 only in its sign bit, and the last score is the
    /// largest finite float.
    /// </summary>
    private static Progress Sample() => new()
    {
        Name = "hotel",
        Ratio = 0.1f,
        Quests = [new DeliveryQuest { Done = 1f / 3f, Floors = 4 }, new RideQuest { Done = float.Epsilon, Guest = "ann" }],
        Counters = new() { ["rides"] = 7 },
        Scores = [1.1f, -0f, 3.4028235e38f],
        Stats = new Stats { Rides = 12 },
    };

    [Fact]
    public void NestedRecordRoundTripsWithItsTypesAndExactFloats()
    {
        Progress original = Sample();
        string json = Records.Serialize(original);

        Assert.True(Records.TryDeserialize(json, out Progress? read, out string error), error);
        Assert.Equal("hotel", read.Name);
        Assert.Equal(BitConverter.SingleToInt32Bits(0.1f), BitConverter.SingleToInt32Bits(read.Ratio));
        // Exactly two quests are accepted, so the quest that Progress holds by default must have
        // been replaced. IsType demands the concrete class, not just the base.
        Assert.Collection(
            read.Quests,
            q => Assert.Equal((1f / 3f, 4), (q.Done, Assert.IsType<DeliveryQuest>(q).Floors)),
            q => Assert.Equal((float.Epsilon, "ann"), (q.Done, Assert.IsType<RideQuest>(q).Guest)));
        Assert.Equal(new Dictionary<string, int> { ["rides"] = 7 }, read.Counters);
        // Compared as bits because -0 equals 0 as a float, which would hide a lost sign.
        Assert.Equal(original.Scores.Select(BitConverter.SingleToInt32Bits), read.Scores.Select(BitConverter.SingleToInt32Bits));
        Assert.Equal(12, read.Stats!.Rides);
    }

    [Fact]
    public void TypeNameIsTheFirstMemberOfEveryObjectInSimpleForm()
    {
        string json = Records.Serialize(Sample());

        // The position matters: by default Json.NET recognises $type only when it comes before the
        // other members.
        Assert.StartsWith($"{{\"$type\":\"{Prefix}Progress, {Assembly}\",", json, StringComparison.Ordinal);
        Assert.Contains($"{{\"$type\":\"{Prefix}DeliveryQuest, {Assembly}\",", json, StringComparison.Ordinal);
        Assert.Contains($"\"Stats\":{{\"$type\":\"{Prefix}Stats, {Assembly}\",", json, StringComparison.Ordinal);
        Assert.DoesNotContain("Version=", json, StringComparison.Ordinal);
    }

    [Fact]
    public void FloatsRoundTripBitForBit()
    {
        // The fixed seed draws the same 2000 values in each run, so a failure can be repeated.
        var random = new Random(1234);
        var quests = new List<Quest>();
        for (int i = 0; i < 2000; i++)
        {
            float value;
            // Random bit patterns reach both signs and the full range of exponents, including very
            // small values. NaN and the infinities are drawn again because JSON has no number for
            // them.
            do
                value = BitConverter.Int32BitsToSingle(random.Next(int.MinValue, int.MaxValue));
            while (!float.IsFinite(value));
            quests.Add(new DeliveryQuest { Done = value });
        }

        string json = Records.Serialize(new Progress { Quests = quests });
        Assert.True(Records.TryDeserialize(json, out Progress? read, out string error), error);
        Assert.Equal(quests.Select(q => BitConverter.SingleToInt32Bits(q.Done)), read.Quests.Select(q => BitConverter.SingleToInt32Bits(q.Done)));
    }

    /// <summary>
    /// Each row holds a label, shown when the assertion fails, and a JSON text. The foreign type
    /// appears at the root, in a member, behind another member and with a full assembly name, so a
    /// check that looks only at the root or compares only the short form would miss some.
    /// </summary>
    public static TheoryData<string, string> ForeignTypes => new()
    {
        { "at the root", $"{{\"$type\":\"{Prefix}Tripwire, {Assembly}\"}}" },
        { "nested in an allowed record", $"{{\"$type\":\"{Prefix}CountedRecord, {Assembly}\",\"Payload\":{{\"$type\":\"{Prefix}Tripwire, {Assembly}\"}}}}" },
        { "after other members", $"{{\"Payload\":{{\"Ignored\":1,\"$type\":\"{Prefix}Tripwire, {Assembly}\"}}}}" },
        { "with a full assembly name", $"{{\"$type\":\"{Prefix}Tripwire, {Assembly}, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null\"}}" },
        { "a process", "{\"$type\":\"System.Diagnostics.Process, System.Diagnostics.Process\",\"StartInfo\":{\"FileName\":\"sh\"}}" },
        { "a process in a member", $"{{\"$type\":\"{Prefix}CountedRecord, {Assembly}\",\"Payload\":{{\"$type\":\"System.Diagnostics.Process, System\"}}}}" },
    };

    [Theory]
    [MemberData(nameof(ForeignTypes))]
    public void ForeignTypeIsRefusedBeforeAnythingIsBuilt(string where, string json)
    {
        // Another test builds a CountedRecord itself, so its counter is compared with an earlier
        // reading. Tripwire is never built, so its counter can be compared with 0.
        int countedBefore = CountedRecord.Constructions;

        bool read = Records.TryDeserialize(json, out CountedRecord? value, out string error);

        Assert.False(read, where);
        Assert.Null(value);
        Assert.Matches("(Tripwire|System.Diagnostics.Process).*not an allowed record type", error);
        Assert.Equal(0, Tripwire.Constructions);
        Assert.Equal(countedBefore, CountedRecord.Constructions);
    }

    [Fact]
    public void AllowedTypeThatIsNotTheRequestedOneIsRefused()
    {
        // Stats is on the list but is not a Quest. Being allowed is not enough; the type must also
        // fit the one requested, and the error names both.
        string json = Records.Serialize(new Stats { Rides = 1 });

        Assert.False(Records.TryDeserialize(json, out Quest? quest, out string error));
        Assert.Null(quest);
        Assert.Contains("Stats", error, StringComparison.Ordinal);
        Assert.Contains("Quest", error, StringComparison.Ordinal);
    }

    [Fact]
    public void AllowedTypeInAMemberOfTheWrongTypeIsRefused()
    {
        // The same rule one level down: RideQuest is allowed, but it cannot be assigned to the
        // Stats member.
        string json = $"{{\"$type\":\"{Prefix}Progress, {Assembly}\",\"Stats\":{{\"$type\":\"{Prefix}RideQuest, {Assembly}\"}}}}";

        Assert.False(Records.TryDeserialize(json, out Progress? _, out string error));
        Assert.Contains("RideQuest", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases are a cut-off object, a stray comma and brace, plain text, and a $type that is not
    /// a string. Each must come back as a false result with a reason, not as an exception.
    /// </summary>
    [Theory]
    [InlineData("{\"$type\":")]
    [InlineData("{\"Name\":\"x\",}}")]
    [InlineData("not json")]
    [InlineData("{\"$type\":42}")]
    public void MalformedJsonIsRefusedWithTheReason(string json)
    {
        Assert.False(Records.TryDeserialize(json, out Progress? value, out string error));
        Assert.Null(value);
        Assert.NotEmpty(error);
    }

    [Fact]
    public void UnknownMembersAreSkippedAndCollectionsReplaced()
    {
        // Unknown members appear both at the root ("Retired") and inside a list item ("Mood"), so
        // skipping has to work at each depth.
        string json = $"{{\"$type\":\"{Prefix}Progress, {Assembly}\",\"Retired\":[1,2],\"Name\":\"n\","
            + $"\"Quests\":[{{\"$type\":\"{Prefix}RideQuest, {Assembly}\",\"Guest\":\"bo\",\"Mood\":3}}],\"Counters\":{{\"a\":2}}}}";

        Assert.True(Records.TryDeserialize(json, out Progress? read, out string error), error);
        Assert.Equal("n", read.Name);
        Assert.Equal("bo", Assert.IsType<RideQuest>(Assert.Single(read.Quests)).Guest);
        // The "default" entry that a new Progress starts with must be gone, not merged with the
        // one read.
        Assert.Equal(new Dictionary<string, int> { ["a"] = 2 }, read.Counters);
    }

    [Fact]
    public void WritingAnObjectOfAnUnlistedTypeFails()
    {
        // Payload is declared as object, so the compiler accepts anything here and the writer has
        // to check the runtime type.
        var record = new CountedRecord { Payload = new JsonTests.Settings() };
        // Unlike TryDeserialize, writing throws. The failure shows up at once instead of leaving
        // text that could not be read back.
        var written = Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => Records.Serialize(record));
        Assert.Contains("JsonTests+Settings", written.Message, StringComparison.Ordinal);
    }
}
