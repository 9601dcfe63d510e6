namespace Liftkeeper.Engine;

/// <summary>Translations of every term, one column per language; the first row names the languages.</summary>
public sealed class TermTable
{
    private readonly Dictionary<string, string[]> terms = new(StringComparer.Ordinal);

    public TermTable(IReadOnlyList<string> languages)
    {
        if (languages.Count == 0)
            throw new ArgumentException("A term table needs at least one language.", nameof(languages));
        Languages = languages;
    }

    public IReadOnlyList<string> Languages { get; }

    public IEnumerable<string> Terms => terms.Keys;

    /// <summary>A table with only English and no terms: every lookup falls back to the term.</summary>
    public static TermTable Empty() => new(new[] { "English" });

    /// <summary>Reads "Key,Language1,Language2,…" rows. Duplicate keys keep the last row.</summary>
    public static TermTable ParseCsv(string text)
    {
        List<string[]> rows = CsvTable.Parse(text);
        if (rows.Count == 0 || rows[0].Length < 2)
            throw new FormatException("A term table starts with a header row: Key, then one column per language.");
        var table = new TermTable(rows[0].Skip(1).Select(l => l.Trim()).ToArray());
        for (int r = 1; r < rows.Count; r++)
        {
            string[] row = rows[r];
            string key = row[0].Trim();
            if (key.Length == 0)
                continue;
            var texts = new string[table.Languages.Count];
            for (int i = 0; i < texts.Length; i++)
                texts[i] = i + 1 < row.Length ? row[i + 1] : "";
            table.terms[key] = texts;
        }

        return table;
    }

    public static TermTable LoadCsv(string path) => ParseCsv(File.ReadAllText(path));

    public void Set(string term, string language, string text)
    {
        int column = LanguageIndex(language);
        if (column < 0)
            throw new ArgumentException($"The table has no language '{language}'.", nameof(language));
        if (!terms.TryGetValue(term, out string[]? texts))
        {
            texts = new string[Languages.Count];
            Array.Fill(texts, "");
            terms[term] = texts;
        }

        texts[column] = text;
    }

    public int LanguageIndex(string language)
    {
        for (int i = 0; i < Languages.Count; i++)
        {
            if (string.Equals(Languages[i], language, StringComparison.OrdinalIgnoreCase))
                return i;
        }

        return -1;
    }

    /// <summary>The text of a term in a language; false when the term is unknown or its cell is empty.</summary>
    public bool TryGet(string term, int languageIndex, out string text)
    {
        text = "";
        if (languageIndex < 0 || !terms.TryGetValue(term, out string[]? texts) || languageIndex >= texts.Length)
            return false;
        text = texts[languageIndex];
        return text.Length > 0;
    }
}
