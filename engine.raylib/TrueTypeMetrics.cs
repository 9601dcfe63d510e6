using System.Buffers.Binary;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// The horizontal metrics of a TrueType face, read from its tables without rasterising anything: the advance of a
/// code point in whole pixels at a given line height, truncated the way raylib truncates it when it loads a font
/// at that height. Text measured with these advances keeps one width whatever size its glyphs are drawn at.
/// </summary>
public sealed class TrueTypeMetrics
{
    private readonly byte[] data;
    private readonly int lineUnits;
    private readonly int horizontalMetricsCount;
    private readonly int hmtx;
    private readonly int cmap;
    private readonly int cmapFormat;

    private TrueTypeMetrics(byte[] data)
    {
        this.data = data;
        int hhea = Table("hhea");
        hmtx = Table("hmtx");
        lineUnits = I16(hhea + 4) - I16(hhea + 6);
        horizontalMetricsCount = U16(hhea + 34);
        cmap = FindUnicodeMap(Table("cmap"));
        cmapFormat = U16(cmap);
        if (lineUnits <= 0 || horizontalMetricsCount <= 0 || cmapFormat is not (4 or 12))
            throw new InvalidDataException("The font's metrics tables are not usable.");
    }

    /// <exception cref="InvalidDataException">The data is not a TrueType face with the tables text layout needs.</exception>
    public static TrueTypeMetrics Read(byte[] fontFile)
    {
        try
        {
            return new TrueTypeMetrics(fontFile);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or OverflowException)
        {
            throw new InvalidDataException("The font file is cut short.", e);
        }
    }

    /// <summary>The face's glyph for a code point; 0 (the missing glyph) when it has none.</summary>
    public int GlyphIndex(int codepoint) => cmapFormat == 4 ? GlyphIndexFormat4(codepoint) : GlyphIndexFormat12(codepoint);

    /// <summary>The advance of <paramref name="codepoint"/> in whole pixels for a line <paramref name="lineHeight"/> pixels tall.</summary>
    public int AdvancePixels(int codepoint, int lineHeight)
    {
        int glyph = GlyphIndex(codepoint);
        int metric = glyph < horizontalMetricsCount ? glyph : horizontalMetricsCount - 1;
        float scale = lineHeight / (float)lineUnits;
        return (int)(U16(hmtx + 4 * metric) * scale);
    }

    private int Table(string tag)
    {
        int count = U16(4);
        for (int i = 0; i < count; i++)
        {
            int record = 12 + 16 * i;
            if (data[record] == tag[0] && data[record + 1] == tag[1] && data[record + 2] == tag[2] && data[record + 3] == tag[3])
                return checked((int)U32(record + 8));
        }

        throw new InvalidDataException($"The font has no \"{tag}\" table.");
    }

    // The Unicode map raylib's rasteriser would use: the last Unicode or Windows Unicode encoding listed.
    private int FindUnicodeMap(int table)
    {
        int found = -1;
        int count = U16(table + 2);
        for (int i = 0; i < count; i++)
        {
            int record = table + 4 + 8 * i;
            int platform = U16(record), encoding = U16(record + 2);
            if (platform == 0 || (platform == 3 && encoding is 1 or 10))
                found = table + checked((int)U32(record + 4));
        }

        return found >= 0 ? found : throw new InvalidDataException("The font has no Unicode character map.");
    }

    private int GlyphIndexFormat4(int codepoint)
    {
        if ((uint)codepoint > 0xFFFF)
            return 0;
        int segments = U16(cmap + 6) / 2;
        int ends = cmap + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            if (U16(ends + 2 * s) < codepoint)
                continue;
            int start = U16(starts + 2 * s);
            if (start > codepoint)
                return 0;
            int delta = U16(deltas + 2 * s);
            int rangeOffset = U16(ranges + 2 * s);
            if (rangeOffset == 0)
                return (codepoint + delta) & 0xFFFF;
            int glyph = U16(ranges + 2 * s + rangeOffset + 2 * (codepoint - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }

        return 0;
    }

    private int GlyphIndexFormat12(int codepoint)
    {
        long groups = U32(cmap + 12);
        for (int g = 0; g < groups; g++)
        {
            int group = cmap + 16 + 12 * g;
            long start = U32(group), end = U32(group + 4);
            if (codepoint >= start && codepoint <= end)
                return checked((int)(U32(group + 8) + (codepoint - start)));
        }

        return 0;
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at, 2));

    private long U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));
}
