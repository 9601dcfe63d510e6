using System.Globalization;

namespace Liftkeeper.Engine;

/// <summary>
/// The current language and the term lookup. The choice is saved under "Language"; without one the system
/// language is used when the table has it, else the table's first language. A term with no text in the
/// current language falls back to the term itself, with one warning per term. Changing the language raises
/// <see cref="OnLocalizeEvent"/>, which every <see cref="Localize"/> component listens to.
/// </summary>
public static class LocalizationManager
{
    public const string LanguageKey = "Language";

    // The table, the language and the warnings belong to the running engine: a new engine reads the table again.
    private static readonly EngineScoped<LocalizationState> state = new(static _ => new LocalizationState());
    private static readonly EngineScopedEvent<Action> localizeListeners = new();

    /// <summary>Raised after the current language changed, and by <see cref="LocalizeAll"/>.</summary>
    public static event Action? OnLocalizeEvent
    {
        add => localizeListeners.Add(value);
        remove => localizeListeners.Remove(value);
    }

    /// <summary>Where the shipped table is read from the first time a term is needed.</summary>
    public static string DefaultTablePath => Path.Combine(AppContext.BaseDirectory, "assets", "localization", "terms.csv");

    public static TermTable Table => State.Table ?? Initialize(LoadDefaultTable());

    public static string CurrentLanguage
    {
        get => Table.Languages[State.LanguageIndex];
        set
        {
            TermTable t = Table;
            int index = t.LanguageIndex(value ?? "");
            if (index < 0)
            {
                Log.Warning($"There is no language '{value}'; staying with {CurrentLanguage}.");
                return;
            }

            Prefs.SetString(LanguageKey, t.Languages[index]);
            if (index == State.LanguageIndex)
                return;
            State.LanguageIndex = index;
            LocalizeAll();
        }
    }

    public static IReadOnlyList<string> GetAllLanguages() => Table.Languages;

    /// <summary>Uses <paramref name="terms"/> from now on and picks the language again (saved choice first).</summary>
    public static TermTable Initialize(TermTable terms)
    {
        LocalizationState current = State;
        current.Table = terms;
        current.WarnedTerms.Clear();
        string saved = Prefs.GetString(LanguageKey, "", name => terms.LanguageIndex(name) >= 0, "a language of the game");
        int index = terms.LanguageIndex(saved);
        if (index < 0)
            index = terms.LanguageIndex(CultureInfo.CurrentUICulture.EnglishName.Split(' ')[0]);
        current.LanguageIndex = Math.Max(index, 0);
        return terms;
    }

    /// <summary>The term's text in the current language, or the term itself (with a warning, once) when there is none.</summary>
    public static string GetTermTranslation(string term)
    {
        if (TryGetTranslation(term, out string text))
            return text;
        if (State.WarnedTerms.Add(term))
            Log.Warning($"No {CurrentLanguage} text for term '{term}'.");
        return term;
    }

    public static bool TryGetTranslation(string term, out string translation)
        => Table.TryGet(term, State.LanguageIndex, out translation);

    /// <summary>Makes every localised text look its term up again.</summary>
    public static void LocalizeAll() => localizeListeners.Listeners?.Invoke();

    private static LocalizationState State => state.Require();

    private static TermTable LoadDefaultTable()
    {
        string path = DefaultTablePath;
        try
        {
            return TermTable.LoadCsv(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Warning($"Could not read the term table {path} ({e.Message}); texts show their terms.");
            return TermTable.Empty();
        }
    }
}
