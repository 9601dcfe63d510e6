namespace Liftkeeper.Engine.Raylib;

/// <summary>The characters put into the font atlases: the game's languages and the symbols its texts use.</summary>
internal static class FontCodepoints
{
    public static readonly int[] All = Build();

    private static int[] Build()
    {
        var list = new List<int>(700);
        AddRange(list, 0x20, 0x7E);   // ASCII
        AddRange(list, 0xA0, 0xFF);   // Latin-1
        AddRange(list, 0x100, 0x17F); // Latin Extended-A
        AddRange(list, 0x400, 0x482); // Cyrillic, without the combining marks (they draw nothing alone)
        AddRange(list, 0x48A, 0x4FF);
        list.AddRange(new[]
        {
            0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, // dashes, quotes, bullet, ellipsis
            0x20AC, 0x20BD, 0x2190, 0x2191, 0x2192, 0x2193, 0x221E, 0x2605, 0x2665, 0x2713, // currency, arrows, symbols
        });
        return list.ToArray();
    }

    private static void AddRange(List<int> list, int first, int last)
    {
        for (int cp = first; cp <= last; cp++)
            list.Add(cp);
    }
}
