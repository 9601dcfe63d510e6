/*
 * Pins down how the fail session time is stored as text and parsed back. The tests switch
 * CultureInfo.CurrentCulture between writing and reading, because default date formatting and
 * parsing follow it. They also cover text in the culture's own form, text that is no date, and no
 * text at all. TryLoadFailSession reports success as a boolean, while LoadFailSession always
 * yields a date and falls back to DateTime.MinValue.
 */
using System.Globalization;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Saving;

/// <summary>Dates survive a change of the device's language or region.</summary>
public sealed class StoredDateTests : GameTest
{
    private readonly SaveAndLoadSystem save = new();

    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    [InlineData("fa-IR", "ja-JP")]
    [InlineData("th-TH", "en-GB")]
    public void A_saved_time_reads_back_exactly_under_another_culture(string writtenUnder, string readUnder)
    {
        var time = new DateTime(2024, 11, 3, 21, 7, 45, 123, DateTimeKind.Local);
        // Thai and Persian cultures default to calendars other than the Gregorian, so a
        // culture-bound format would write another year, such as 2567 for 2024 under th-TH.
        CultureInfo.CurrentCulture = new CultureInfo(writtenUnder);
        save.SaveFailSession(time);

        CultureInfo.CurrentCulture = new CultureInfo(readUnder);

        // The first 27 characters end with the seven fraction digits. What follows for a local
        // time is the offset of the machine's time zone, which differs between machines.
        Assert.Equal("2024-11-03T21:07:45.1230000", Prefs.GetString("FailSessionTime")[..27]);
        Assert.True(save.TryLoadFailSession(out DateTime loaded));
        Assert.Equal(time, loaded);
        // DateTime equality compares ticks and ignores the kind, so the kind needs its own check.
        Assert.Equal(DateTimeKind.Local, loaded.Kind);
    }

    [Fact]
    public void A_universal_time_keeps_its_kind()
    {
        var time = new DateTime(2025, 2, 28, 23, 59, 59, DateTimeKind.Utc);

        Assert.True(SaveAndLoadSystem.TryParseDate(SaveAndLoadSystem.FormatDate(time), out DateTime loaded));

        Assert.Equal(time, loaded);
        Assert.Equal(DateTimeKind.Utc, loaded.Kind);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ru-RU")]
    public void A_time_stored_by_an_older_build_in_the_culture_form_is_still_read(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // Whole seconds only, since the general culture form written below carries no milliseconds
        // and the comparison is exact.
        var time = new DateTime(2023, 7, 14, 18, 30, 12);
        Prefs.SetString("FailSessionTime", time.ToString(CultureInfo.CurrentCulture));

        Assert.Equal(time, save.LoadFailSession());
    }

    [Fact]
    public void An_unreadable_time_reads_as_long_past_with_a_warning()
    {
        Prefs.SetString("FailSessionTime", "yesterday-ish");

        Assert.False(save.TryLoadFailSession(out _));
        // The caller gets the earliest possible date instead of an exception, so any elapsed time
        // computed from it is huge.
        Assert.Equal(DateTime.MinValue, save.LoadFailSession());
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("FailSessionTime", StringComparison.Ordinal));
    }

    [Fact]
    public void No_stored_time_is_not_read()
    {
        Assert.False(save.TryLoadFailSession(out _));
    }
}
