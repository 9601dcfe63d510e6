/*
 * Checks small static helpers for text formatting, medians and averages, byte sizes, transition
 * factors, type lookup and HTML colours. Tests call the helpers directly and keep their data in
 * locals, so no order of tests is needed. The base fixture supplies the headless engine and the
 * captured log.
 */
using Module.General.Utils;

namespace Module.General.Tests;

public sealed class ExtensionsTests : EngineFixture
{
    /// <summary>
    /// The number of placeholder occurrences is compared with the number of arguments, so a
    /// repeated {0} needs two arguments although the second is never shown. Filling runs index by
    /// index over the growing text: in the "x{1}" row the inserted {1} is itself replaced by y,
    /// giving "xy y". An index without an argument, one too large for an int, or a placeholder with
    /// a format suffix stays as written.
    /// </summary>
    [Theory]
    [InlineData("{0} and {1}", new object[] { "a", "b" }, "a and b")]
    [InlineData("{0} and {1}", new object[] { "a" }, "{0} and {1}")]
    [InlineData("{0} then {0}", new object[] { "a" }, "{0} then {0}")]
    [InlineData("{0} then {0}", new object[] { "a", "b" }, "a then a")]
    [InlineData("{0:N}", new object[] { 5 }, "{0:N}")]
    [InlineData("{0} {1}", new object[] { "x{1}", "y" }, "xy y")]
    [InlineData("{0} {5}", new object[] { "a", "b" }, "a {5}")]
    [InlineData("{99999999999}", new object[] { "a" }, "{99999999999}")]
    [InlineData("no placeholders", new object[0], "no placeholders")]
    public void SafeStringFormat_fills_only_when_counts_match(string text, object[] args, string expected)
        => Assert.Equal(expected, text.SafeStringFormat(args));

    [Fact]
    public void SafeStringFormat_of_null_text_is_empty()
        => Assert.Equal("", ((string?)null).SafeStringFormat("a"));

    [Fact]
    public void Format_is_plain_composite_formatting()
    {
        // The ",3" pads 7 to three characters. Unlike SafeStringFormat, a missing argument throws
        // here.
        Assert.Equal("  7|x", Extensions.Format("{0,3}|{1}", 7, "x"));
        Assert.Throws<FormatException>(() => Extensions.Format("{1}", 7));
    }

    [Fact]
    public void CollectionToString_lists_elements()
    {
        Assert.Equal("[a, , c]", new[] { "a", null, "c" }.CollectionToString());
        Assert.Equal("[]", new List<int>().CollectionToString());
    }

    [Fact]
    public void GetMedian_sorts_in_place_and_takes_the_upper_middle()
    {
        // Sorted, the four values are 1, 2, 3, 5; index 4 / 2 = 2 gives 3, not the mean 2.5 of the
        // two middle values. The caller's array stays reordered.
        int[] values = { 5, 1, 3, 2 };

        Assert.Equal(3, values.GetMedian());
        Assert.Equal(new[] { 1, 2, 3, 5 }, values);
        Assert.Equal(0, Array.Empty<int>().GetMedian());
        Assert.Equal(0, ((int[]?)null).GetMedian());
    }

    [Fact]
    public void Averages_and_approximate_comparisons()
    {
        Assert.Equal(2f, new[] { 1, 2, 3 }.CalculateAverage());
        Assert.Equal(0f, Array.Empty<float>().CalculateAverage());
        Assert.True(1f.IsApproximately(1.0000001f));
        Assert.False(1f.IsApproximately(1.001f));
        Assert.True(0f.IsApproximatelyZero());
        // The tolerance around zero is tiny: even 1e-30 counts as non-zero.
        Assert.False(1e-30f.IsApproximatelyZero());
    }

    /// <summary>
    /// Units step by 1024, so 1536 gives 1.5 KB, and 4096 &lt;&lt; 20 moves up to 4 GB instead of
    /// 4096 MB. Negative sizes pick their unit by magnitude and keep the sign.
    /// </summary>
    [Theory]
    [InlineData(1023L, "1023 B")]
    [InlineData(1024L, "1 KB")]
    [InlineData(1536L, "1.5 KB")]
    [InlineData(-2048L, "-2 KB")]
    [InlineData(3L << 30, "3 GB")]
    [InlineData(4096L << 20, "4 GB")]
    [InlineData(1L << 60, "1 EB")]
    public void Byte_sizes_read_in_the_largest_unit(long bytes, string expected)
        => Assert.Equal(expected, FileUtility.GetBytesReadable(bytes));

    [Fact]
    public void Byte_sizes_follow_the_current_culture()
    {
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");

        Assert.Equal("1,5 KB", FileUtility.GetBytesReadable(1536));
    }

    /// <summary>
    /// With end 10 and duration 2 the transition starts at 8, so 9 gives (9 - 8) / 2 = 0.5. Times
    /// before the start or after the end clamp to 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 9f, 2f, 0.5f)]
    [InlineData(10f, 5f, 2f, 0f)]
    [InlineData(10f, 11f, 2f, 1f)]
    public void Time_factor_is_the_passed_share_of_a_transition(float end, float now, float duration, float expected)
        => Assert.Equal(expected, MathUtility.GetTimeFactor(end, now, duration));

    [Fact]
    public void Class_lookup_sees_our_own_concrete_implementations()
    {
        Type[] services = Extensions.GetImplementations(typeof(SelfInstancingMono));

        // GetImplementations leaves out the abstract base and the generic singleton base, while
        // GetAllImplementations also reports the open generic definition. GetAssignableTypes
        // includes the queried type itself.
        Assert.Contains(typeof(ObjectPool), services);
        Assert.DoesNotContain(typeof(MonoSingleton<ObjectPool>), services);
        Assert.DoesNotContain(typeof(SelfInstancingMono), services);
        Assert.Contains(typeof(MonoSingleton<>), Extensions.GetAllImplementations(typeof(SelfInstancingMono)));
        Assert.Contains(typeof(UpdatableObject), Extensions.GetAssignableTypes(typeof(UpdatableObject)));
    }

    [Fact]
    public void Html_colour_that_does_not_parse_is_transparent_black()
    {
        Assert.Equal(new Liftkeeper.Engine.Color(0f, 0f, 0f, 0f), new ColorHtmlPropertyAttribute("nonsense").Color);
        Assert.Equal(new Liftkeeper.Engine.Color(1f, 0f, 0f, 1f), new ColorHtmlPropertyAttribute("#FF0000").Color);
    }
}
