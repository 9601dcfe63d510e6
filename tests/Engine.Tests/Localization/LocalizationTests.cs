/*
 * Tests the path from CSV text through TermTable and LocalizationManager to the Localize
 * components that fill a TextRenderer. Language and terms are held by the static manager, so the
 * constructor sets both again for each test. Changing CurrentLanguage updates enabled texts,
 * raises the event and saves the choice, while a disabled text catches up once enabled. The last
 * test reads the real table from the assets folder.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;
using Liftkeeper.Tests.Shared;

namespace Liftkeeper.Engine.Tests.Localization;

public class LocalizationTests : EngineTest
{
    /// <summary>
    /// The raw string drops the common indent, so keys start at the first column. The last row has
    /// an empty Russian cell, which counts as a missing term.
    /// </summary>
    private const string Csv = """
        Key,English,Russian
        title,Lift,Лифт
        floor,Floor {0},Этаж {0}
        count,{0} of {1},{0} из {1}
        only_english,Hello,
        """;

    public LocalizationTests()
    {
        // Must be written before Initialize, which picks the saved language.
        Prefs.SetString(LocalizationManager.LanguageKey, "English");
        LocalizationManager.Initialize(TermTable.ParseCsv(Csv));
    }

    private static Localize Label(string term, params object?[] args)
    {
        var go = new GameObject(term);
        go.AddComponent<TextRenderer>();
        // The object is off while Localize is added, so the component first becomes active with
        // its term and arguments already set.
        go.SetActive(false);
        Localize localize = go.AddComponent<Localize>();
        localize.Term = term;
        localize.FormatArguments = args;
        go.SetActive(true);
        return localize;
    }

    private static string Shown(Localize l) => l.GetComponent<TextRenderer>()!.Text;

    [Fact]
    public void Switching_language_updates_every_localised_text_and_saves_the_choice()
    {
        Localize title = Label("title"), floor = Label("floor", 3);
        int raised = 0;
        LocalizationManager.OnLocalizeEvent += () => raised++;
        Assert.Equal(("Lift", "Floor 3"), (Shown(title), Shown(floor)));

        LocalizationManager.CurrentLanguage = "Russian";

        Assert.Equal(("Лифт", "Этаж 3"), (Shown(title), Shown(floor)));
        Assert.Equal(1, raised);
        Assert.Equal("Russian", Prefs.GetString(LocalizationManager.LanguageKey));
    }

    [Fact]
    public void A_counter_shows_its_two_numbers_in_the_current_language_and_follows_a_switch()
    {
        Localize counter = Label("count");
        counter.SetNumbers(3, 10);
        Assert.Equal("3 of 10", Shown(counter));

        LocalizationManager.CurrentLanguage = "Russian";
        Assert.Equal("3 из 10", Shown(counter));
        counter.SetNumbers(4, 10);
        Assert.Equal("4 из 10", Shown(counter));

        // Setting arguments takes over from the numbers: Numbers becomes null and the text uses
        // the new array.
        counter.FormatArguments = new object?[] { "a", "b" };
        Assert.Null(counter.Numbers);
        Assert.Equal("a из b", Shown(counter));
    }

    [Fact]
    public void Counting_through_prepared_numbers_allocates_nothing()
    {
        Localize counter = Label("count");
        counter.PrepareNumbers(0, 20, 20);
        int shown = 0;

        // There is no warm-up, because each run must show its number for the first time. The 20
        // runs show 0 to 19, so the last text is "19 of 20".
        long bytes = Allocations.Of(() => counter.SetNumbers(shown++, 20), warmups: 0, runs: 20);

        Assert.Equal(0, bytes);
        Assert.Equal("19 of 20", Shown(counter));
    }

    [Fact]
    public void A_disabled_text_catches_up_when_it_is_enabled_again()
    {
        Localize title = Label("title");
        title.GameObject.SetActive(false);

        LocalizationManager.CurrentLanguage = "Russian";
        Assert.Equal("Lift", Shown(title));

        title.GameObject.SetActive(true);
        Assert.Equal("Лифт", Shown(title));
    }

    [Fact]
    public void The_saved_language_is_chosen_again_at_start()
    {
        LocalizationManager.CurrentLanguage = "Russian";

        // A second Initialize plays the part of a restart and must keep to the saved language, not
        // go back to English, the first column.
        LocalizationManager.Initialize(TermTable.ParseCsv(Csv));

        Assert.Equal("Russian", LocalizationManager.CurrentLanguage);
        Assert.Equal(new[] { "English", "Russian" }, LocalizationManager.GetAllLanguages());
    }

    /// <summary>
    /// The empty Russian cell falls back to the term itself, not to the English "Hello".
    /// </summary>
    [Theory]
    [InlineData("English", "no_such_term", "no_such_term")]
    [InlineData("Russian", "only_english", "only_english")]
    [InlineData("English", "only_english", "Hello")]
    public void A_missing_term_falls_back_to_the_term_with_one_warning(string language, string term, string expected)
    {
        LocalizationManager.CurrentLanguage = language;

        string first = LocalizationManager.GetTermTranslation(term);
        string second = LocalizationManager.GetTermTranslation(term);

        Assert.Equal((expected, expected), (first, second));
        int warnings = Logged.Count(e => e.Level == LogLevel.Warning && e.Message.Contains(term));
        // Two lookups were made, yet a missing term warns once; a term that was found does not
        // warn.
        Assert.Equal(expected == term ? 1 : 0, warnings);
    }

    [Fact]
    public void An_unknown_language_is_refused()
    {
        LocalizationManager.CurrentLanguage = "Klingon";

        Assert.Equal("English", LocalizationManager.CurrentLanguage);
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("Klingon"));
    }

    /// <summary>
    /// Within quotes a doubled quote stands for one, so the second row reads say "hi". A line break
    /// there is part of the text and ends the row only outside quotes.
    /// </summary>
    [Theory]
    [InlineData("a,b\nk,\"x, y\"", "x, y")]
    [InlineData("a,b\nk,\"say \"\"hi\"\"\"", "say \"hi\"")]
    [InlineData("a,b\r\nk,\"two\nlines\"\r\n", "two\nlines")]
    public void Quoted_fields_keep_commas_quotes_and_line_breaks(string csv, string expected)
    {
        TermTable table = TermTable.ParseCsv(csv);

        // Index 0 is the first language column, "b", since the key column isn't counted.
        Assert.True(table.TryGet("k", 0, out string text));
        Assert.Equal(expected, text);
    }

    [Fact]
    public void The_shipped_table_has_every_term_in_every_language()
    {
        TermTable table = TermTable.LoadCsv(ShippedTablePath());

        Assert.Contains("Russian", table.Languages);
        int russian = table.LanguageIndex("Russian");
        foreach (string term in table.Terms)
        {
            for (int i = 0; i < table.Languages.Count; i++)
                Assert.True(table.TryGet(term, i, out _), $"'{term}' has no {table.Languages[i]} text");
            table.TryGet(term, russian, out string text);
            // One letter from А to я is enough, so Latin names may stand beside it. Texts without
            // letters, such as "{0}/{1}", pass too.
            Assert.True(text.Any(c => c is >= 'А' and <= 'я') || !text.Any(char.IsLetter), $"'{term}' is not in Cyrillic: {text}");
        }
    }

    private static string ShippedTablePath()
    {
        // Climbs from the test's output folder towards the root, so the depth of that folder does
        // not matter. Parent is null at the root, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string path = Path.Combine(dir.FullName, "assets", "localization", "terms.csv");
            if (File.Exists(path))
                return path;
        }

        throw new FileNotFoundException("assets/localization/terms.csv not found above the test folder.");
    }
}
