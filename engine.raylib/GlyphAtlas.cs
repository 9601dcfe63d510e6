using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// One face's glyphs rasterised for lines <see cref="PixelSize"/> pixels tall into one texture, without mipmaps.
/// Only the texture and the glyph boxes are kept: raylib's per-glyph copies of the pixels are freed at once.
/// </summary>
internal sealed unsafe class GlyphAtlas : ISizedAtlas
{
    private const int DirectCount = 0x500;

    private readonly Font font;
    private readonly short[] direct = new short[DirectCount];
    private readonly Dictionary<int, int> others = new();
    private readonly int fallback;

    private GlyphAtlas(Font font, int pixelSize)
    {
        this.font = font;
        PixelSize = pixelSize;
        Array.Fill(direct, (short)-1);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            int cp = font.Glyphs[i].Value;
            if ((uint)cp < DirectCount)
                direct[cp] = (short)i;
            else
                others[cp] = i;
        }

        fallback = IndexOf('?');
    }

    public int PixelSize { get; }

    /// <summary>The frame that last drew with this atlas.</summary>
    public int LastUsedFrame { get; set; }

    /// <summary>Rasterises <paramref name="codepoints"/> of a TrueType file's data; null when raylib could not.</summary>
    public static GlyphAtlas? Load(byte[] fontFile, int pixelSize, int[] codepoints)
    {
        Font loaded = LoadFontFromMemory(".ttf", fontFile, pixelSize, codepoints, codepoints.Length);
        if (!IsFontValid(loaded) || loaded.GlyphCount == 0)
            return null;
        for (int i = 0; i < loaded.GlyphCount; i++)
        {
            UnloadImage(loaded.Glyphs[i].Image);
            loaded.Glyphs[i].Image = default;
        }

        SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
        return new GlyphAtlas(loaded, pixelSize);
    }

    /// <summary>
    /// Draws one glyph whose pen position (left end of the line's top) is <paramref name="pen"/> in window pixels,
    /// scaled by <paramref name="scale"/> from the atlas's size.
    /// </summary>
    public void DrawGlyph(int codepoint, Vector2 pen, float scale, Raylib_cs.Color color)
    {
        if (codepoint is ' ' or '\t')
            return;
        int index = IndexOf(codepoint);
        if (index < 0)
            index = fallback;
        if (index < 0)
            return;
        Rectangle box = font.Recs[index];
        if (box.Width <= 0f || box.Height <= 0f)
            return;
        GlyphInfo glyph = font.Glyphs[index];
        float padding = font.GlyphPadding;
        var source = new Rectangle(box.X - padding, box.Y - padding, box.Width + 2f * padding, box.Height + 2f * padding);
        var destination = new Rectangle(pen.X + (glyph.OffsetX - padding) * scale, pen.Y + (glyph.OffsetY - padding) * scale,
            source.Width * scale, source.Height * scale);
        DrawTexturePro(font.Texture, source, destination, Vector2.Zero, 0f, color);
    }

    public void Dispose() => UnloadFont(font);

    private int IndexOf(int codepoint)
    {
        if ((uint)codepoint < DirectCount)
            return direct[codepoint];
        return others.TryGetValue(codepoint, out int index) ? index : -1;
    }
}
