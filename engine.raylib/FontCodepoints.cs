using System.Text;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// The characters put into the glyph atlases: printable ASCII (numbers, names, the developer's texts), every
/// character of the game's text tables, and the symbols the code draws itself.
/// </summary>
public static class FontCodepoints
{
    // Drawn from code rather than from the tables: signs, dashes, quotes, arrows, marks.
    private const string CodeSymbols = "−×…·★▼▲→←↑↓—–°•✓♥∞€₽“”„‘’«»";

    /// <summary>The sorted set for the text tables (CSV files) in <paramref name="tablesDirectory"/>; ASCII and the symbols when it has none.</summary>
    public static int[] ForTables(string tablesDirectory)
    {
        var texts = new List<string>();
        if (Directory.Exists(tablesDirectory))
        {
            foreach (string file in Directory.EnumerateFiles(tablesDirectory, "*.csv"))
                texts.Add(File.ReadAllText(file, Encoding.UTF8));
        }
        else
        {
            Log.Warning($"No text tables in \"{tablesDirectory}\": only ASCII and symbols are drawn.");
        }

        return For(texts);
    }

    public static int[] For(IEnumerable<string> texts)
    {
        var set = new SortedSet<int>();
        for (int cp = 0x20; cp <= 0x7E; cp++)
            set.Add(cp);
        Add(set, CodeSymbols);
        foreach (string text in texts)
            Add(set, text);
        return set.ToArray();
    }

    private static void Add(SortedSet<int> set, string text)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) is System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.Format)
                continue;
            set.Add(rune.Value);
        }
    }
}
