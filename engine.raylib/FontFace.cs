using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// One loaded typeface: the atlas raylib draws from and the glyph advances, so measuring text is the same
/// sum raylib makes while drawing it. Sizes given here are the engine's (em) sizes; the line is
/// <see cref="ApproximateFontMetrics.LineHeightFactor"/> times taller, as headless layout assumes.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    /// <summary>Pixel height the atlas is rasterised at; larger text is scaled up from it.</summary>
    public const int AtlasSize = 72;

    private const int DirectAdvanceCount = 0x500;

    private readonly Font font;
    private readonly bool ownsFont;
    private readonly float[] directAdvances = new float[DirectAdvanceCount];
    private readonly Dictionary<int, float> otherAdvances = new();
    private readonly float spacingPerPixel;

    private FontFace(Font font, bool ownsFont)
    {
        this.font = font;
        this.ownsFont = ownsFont;
        // Raylib's own font is a bitmap without advances; its text puts one atlas pixel between glyphs.
        spacingPerPixel = ownsFont ? 0f : 1f / font.BaseSize;
        for (int cp = 0; cp < DirectAdvanceCount; cp++)
            directAdvances[cp] = LookUpAdvance(cp);
    }

    /// <summary>Loads a TrueType file, or falls back to raylib's built-in font with a warning.</summary>
    public static FontFace Load(string path)
    {
        if (File.Exists(path))
        {
            int[] codepoints = FontCodepoints.All;
            Font loaded = LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
            if (IsFontValid(loaded) && loaded.GlyphCount > 0)
            {
                Texture2D texture = loaded.Texture;
                GenTextureMipmaps(ref texture);
                loaded.Texture = texture;
                SetTextureFilter(loaded.Texture, TextureFilter.Trilinear);
                return new FontFace(loaded, ownsFont: true);
            }

            Log.Warning($"Font \"{path}\" could not be read; using the built-in font.");
        }
        else
        {
            Log.Warning($"Font \"{path}\" is missing; using the built-in font.");
        }

        return new FontFace(GetFontDefault(), ownsFont: false);
    }

    public Vector2 Measure(ReadOnlySpan<int> codepoints, float emSize)
    {
        float pixelSize = emSize * ApproximateFontMetrics.LineHeightFactor;
        if (codepoints.IsEmpty)
            return new Vector2(0f, pixelSize);
        float units = 0f;
        foreach (int cp in codepoints)
            units += Advance(cp);
        float width = units * pixelSize / font.BaseSize + (codepoints.Length - 1) * Spacing(pixelSize);
        return new Vector2(width, pixelSize);
    }

    public void Draw(ReadOnlySpan<int> codepoints, Vector2 topLeft, float emSize, Raylib_cs.Color color)
    {
        float pixelSize = emSize * ApproximateFontMetrics.LineHeightFactor;
        fixed (int* p = codepoints)
            DrawTextCodepoints(font, p, codepoints.Length, topLeft, pixelSize, Spacing(pixelSize), color);
    }

    public void Dispose()
    {
        if (ownsFont)
            UnloadFont(font);
    }

    private float Spacing(float pixelSize) => pixelSize * spacingPerPixel;

    private float Advance(int codepoint)
    {
        if ((uint)codepoint < DirectAdvanceCount)
            return directAdvances[codepoint];
        if (!otherAdvances.TryGetValue(codepoint, out float advance))
        {
            advance = LookUpAdvance(codepoint);
            otherAdvances[codepoint] = advance;
        }

        return advance;
    }

    // The same choice raylib makes while drawing: the glyph's advance, or its atlas width when it has none.
    private float LookUpAdvance(int codepoint)
    {
        int index = GetGlyphIndex(font, codepoint);
        GlyphInfo glyph = font.Glyphs[index];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
    }
}
