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
        var set = new HashSet<int>();
        for (int cp = 0x20; cp <= 0x7E; cp++)
            set.Add(cp);
        Add(set, CodeSymbols);
        foreach (string text in texts)
            Add(set, text);
        int[] sorted = set.ToArray();
        Array.Sort(sorted);
        return sorted;
    }

    private static void Add(HashSet<int> set, string text)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (DrawsSomething(rune.Value))
                set.Add(rune.Value);
        }
    }

    // Control characters, combining marks (nothing alone) and invisible format characters (the byte-order mark,
    // joiners) get no glyph.
    private static bool DrawsSomething(int cp) => cp switch
    {
        < 0x20 or (>= 0x7F and <= 0x9F) => false,
        (>= 0x300 and <= 0x36F) or (>= 0x483 and <= 0x489) or (>= 0x1AB0 and <= 0x1AFF) or (>= 0x1DC0 and <= 0x1DFF) => false,
        (>= 0x200B and <= 0x200F) or (>= 0x2028 and <= 0x202E) or (>= 0x2060 and <= 0x206F) => false,
        (>= 0x20D0 and <= 0x20FF) or (>= 0xFE00 and <= 0xFE0F) or (>= 0xFE20 and <= 0xFE2F) or 0xFEFF => false,
        _ => true,
    };
}
