/*
 * Checks the countdown texts built by SimpleTimeTranslator, both worded through the localisation
 * terms and digital with colons. The constructor loads the repository's term table before each
 * test, and the worded tests then choose language and culture together through Use. The digital
 * tests set only the culture, since their text holds no words.
 */
using System.Globalization;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.UI;

/// <summary>Countdown texts in both languages, digital and worded, under a culture that would show its own digits or separators.</summary>
public sealed class SimpleTimeTranslatorTests : GameTest
{
    private readonly SimpleTimeTranslator translator = new();

    public SimpleTimeTranslatorTests()
    {
        // The manager is static, so loading the table for every test also replaces the small table
        // that the last test puts in. The expected words come from this file, and a change of
        // wording there shows up here.
        LocalizationManager.Initialize(TermTable.LoadCsv(Path.Combine(RepositoryAssets(), "localization", "terms.csv")));
    }

    /// <summary>
    /// The switch comes at exactly 3600 seconds, and a zero part is still shown. 7500 is 2 × 3600 +
    /// 300, so 2 h and 5 min; 3599 is 59 × 60 + 59.
    /// </summary>
    [Theory]
    [InlineData("English", "en-US", 3600, "1 h, 0 min")]
    [InlineData("English", "en-US", 7500, "2 h, 5 min")]
    [InlineData("English", "en-US", 3599, "59 min, 59 s")]
    [InlineData("English", "en-US", 5, "0 min, 5 s")]
    [InlineData("Russian", "ru-RU", 3600, "1 ч 0 мин")]
    [InlineData("Russian", "ru-RU", 7500, "2 ч 5 мин")]
    [InlineData("Russian", "ru-RU", 3599, "59 мин 59 с")]
    public void Worded_countdowns_take_hours_and_minutes_from_an_hour_up_else_minutes_and_seconds(string language, string culture, int seconds, string expected)
    {
        Use(language, culture);

        Assert.Equal(expected, translator.GetTimeWithSymbols(seconds));
    }

    [Theory]
    [InlineData("English", "en-US")]
    [InlineData("Russian", "ru-RU")]
    public void Single_counts_and_minute_totals_are_worded_in_the_language(string language, string culture)
    {
        Use(language, culture);
        bool english = language == "English";

        Assert.Equal(english ? "30 min" : "30 мин", translator.GetTimeOnlyMinutes(30));
        Assert.Equal(english ? "24 h" : "24 ч", translator.GetTimeOnlyHours(24));
        // This method takes minutes and not seconds: 125 is 2 × 60 + 5.
        Assert.Equal(english ? "2 h, 5 min" : "2 ч 5 мин", translator.GetTimeHoursAndMinutesWithSymbols(125));
    }

    /// <summary>
    /// From an hour up the seconds are dropped, so 7500 seconds reads 02:05, just as 125 seconds
    /// would. The Arabic culture must still give Western digits.
    /// </summary>
    [Theory]
    [InlineData("en-US", 3599, "59:59")]
    [InlineData("ru-RU", 3599, "59:59")]
    [InlineData("ar-SA", 3599, "59:59")]
    [InlineData("en-US", 7500, "02:05")]
    [InlineData("ru-RU", 7500, "02:05")]
    [InlineData("en-US", 0, "00:00")]
    public void Digital_countdowns_show_hours_and_minutes_from_an_hour_up_else_minutes_and_seconds(string culture, int seconds, string expected)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        Assert.Equal(expected, translator.GetTimeWithDots(seconds));
    }

    /// <summary>
    /// 3725 is 3600 + 2 × 60 + 5. 90000 is a day of 86400 plus 3600, and the day is left out, so
    /// one hour remains.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(90000, "01:00:00")]
    public void The_full_cycle_form_shows_hours_minutes_and_seconds_without_whole_days(int seconds, string expected)
    {
        CultureInfo.CurrentCulture = new CultureInfo("ru-RU");

        Assert.Equal(expected, translator.GetTimeWithDotsFullCycle(seconds));
    }

    [Fact]
    public void A_pattern_with_the_wrong_number_of_placeholders_comes_back_unchanged()
    {
        var table = new TermTable(new[] { "English" });
        // The hours-and-minutes form supplies two values, but this pattern has room for one. 7200
        // seconds selects that form, and the raw pattern must come back without an exception or a
        // half-filled text.
        table.Set(SimpleTimeTranslator.HOURS_AND_MINUTES_KEY, "English", "{0} hours");
        LocalizationManager.Initialize(table);

        Assert.Equal("{0} hours", translator.GetTimeWithSymbols(7200));
        Assert.Equal("{0} hours", translator.Translation);
    }

    private static void Use(string language, string culture)
    {
        // Both are set because they act separately: the language picks the words, the culture
        // could alter digits and separators.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        LocalizationManager.CurrentLanguage = language;
    }
}
