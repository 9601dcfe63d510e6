using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// One typeface: its advances, read once from the file, and glyph atlases made for the pixel sizes text is shown
/// at. Widths are measured as at a line of <see cref="MetricsSize"/> pixels and scaled, so a text's width in
/// logical pixels is the same at every window size, and the pen follows those widths while glyphs are drawn.
/// Sizes given here are the engine's (em) sizes; the line is <see cref="ApproximateFontMetrics.LineHeightFactor"/>
/// times taller, as headless layout assumes.
/// </summary>
internal sealed class FontFace : IDisposable
{
    /// <summary>The line height, in pixels, whose whole-pixel advances text is measured with.</summary>
    public const int MetricsSize = 72;

    private const int DirectAdvanceCount = 0x500;

    private readonly byte[]? file;
    private readonly HashSet<int> drawable;
    private readonly float[] directAdvances = new float[DirectAdvanceCount];
    private readonly Dictionary<int, float> otherAdvances = new();
    private readonly TrueTypeMetrics? metrics;
    private readonly GlyphAtlasCache<GlyphAtlas> atlases;
    private readonly string name;
    private int[] mapped = new int[64];

    private FontFace(string name, byte[]? file, TrueTypeMetrics? metrics, int[] codepoints)
    {
        this.name = name;
        this.file = file;
        this.metrics = metrics;
        drawable = new HashSet<int>(codepoints);
        atlases = new GlyphAtlasCache<GlyphAtlas>(LoadAtlas);
        for (int cp = 0; cp < DirectAdvanceCount; cp++)
            directAdvances[cp] = LookUpAdvance(cp);
    }

    /// <summary>Atlases made and not yet freed.</summary>
    public int AtlasCount => atlases.Count;

    /// <summary>Reads a TrueType file, or falls back to raylib's built-in font with a warning.</summary>
    public static FontFace Load(string path, int[] codepoints)
    {
        if (File.Exists(path))
        {
            try
            {
                byte[] data = File.ReadAllBytes(path);
                return new FontFace(path, data, TrueTypeMetrics.Read(data), codepoints);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Warning($"Font \"{path}\" could not be read ({e.Message}); using the built-in font.");
            }
        }
        else
        {
            Log.Warning($"Font \"{path}\" is missing; using the built-in font.");
        }

        return new FontFace(path, null, null, codepoints);
    }

    public Vector2 Measure(ReadOnlySpan<int> text, float emSize)
    {
        float pixelSize = emSize * ApproximateFontMetrics.LineHeightFactor;
        if (text.IsEmpty)
            return new Vector2(0f, pixelSize);
        float units = 0f;
        foreach (int cp in text)
            units += Advance(cp);
        float width = units * pixelSize / BaseSize + (text.Length - 1) * Spacing(pixelSize);
        return new Vector2(width, pixelSize);
    }

    /// <summary>
    /// Draws one line whose box's top left is <paramref name="topLeft"/> in window pixels, the line
    /// <paramref name="pixelSize"/> window pixels tall; <paramref name="exact"/> asks for an atlas of that very size.
    /// </summary>
    public void Draw(ReadOnlySpan<int> text, Vector2 topLeft, float pixelSize, Raylib_cs.Color color, int frame, bool exact)
    {
        if (file is null)
        {
            DrawBuiltIn(text, topLeft, pixelSize, color);
            return;
        }

        GlyphAtlas? atlas = atlases.For(pixelSize, frame, exact);
        if (atlas is null)
            return;
        atlas.Hold(Drawable(text));
        float glyphScale = pixelSize / atlas.PixelSize;
        float advanceScale = pixelSize / MetricsSize;
        // Whole window pixels for each glyph's pen: an atlas drawn at its own size then lands texel on pixel.
        float top = MathF.Round(topLeft.Y);
        float pen = topLeft.X;
        foreach (int cp in text)
        {
            atlas.DrawGlyph(cp, new Vector2(MathF.Round(pen), top), glyphScale, color);
            pen += Advance(cp) * advanceScale;
        }
    }

    /// <summary>
    /// After a frame is shown: frees the textures atlases replaced while it was drawn, and the atlases no text has
    /// drawn with for a while.
    /// </summary>
    public void AfterFrame(int frame)
    {
        IReadOnlyList<GlyphAtlas> made = atlases.Atlases;
        for (int i = 0; i < made.Count; i++)
            made[i].FreeRetired();
        atlases.FreeUnused(frame);
    }

    public void Dispose() => atlases.Dispose();

    private float BaseSize => file is null ? GetFontDefault().BaseSize : MetricsSize;

    // Raylib's own font is a bitmap without advances; its text puts one atlas pixel between glyphs.
    private float Spacing(float pixelSize) => file is null ? pixelSize / BaseSize : 0f;

    // The text with the characters no atlas holds as '?', in a reused buffer.
    private ReadOnlySpan<int> Drawable(ReadOnlySpan<int> text)
    {
        if (mapped.Length < text.Length)
            mapped = new int[Math.Max(text.Length, mapped.Length * 2)];
        for (int i = 0; i < text.Length; i++)
            mapped[i] = drawable.Contains(text[i]) ? text[i] : '?';
        return mapped.AsSpan(0, text.Length);
    }

    private GlyphAtlas? LoadAtlas(int pixelSize)
    {
        GlyphAtlas? atlas = GlyphAtlas.Load(file!, pixelSize);
        if (atlas is null)
            Log.Warning($"Font \"{name}\" could not be rasterised at {pixelSize} px.");
        return atlas;
    }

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

    // A character outside the atlases is drawn as '?', so it is measured as one.
    private float LookUpAdvance(int codepoint)
    {
        if (metrics is null)
            return BuiltInAdvance(codepoint);
        return metrics.AdvancePixels(drawable.Contains(codepoint) ? codepoint : '?', MetricsSize);
    }

    private static unsafe float BuiltInAdvance(int codepoint)
    {
        Font font = GetFontDefault();
        int index = GetGlyphIndex(font, codepoint);
        GlyphInfo glyph = font.Glyphs[index];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
    }

    private unsafe void DrawBuiltIn(ReadOnlySpan<int> text, Vector2 topLeft, float pixelSize, Raylib_cs.Color color)
    {
        fixed (int* p = text)
            DrawTextCodepoints(GetFontDefault(), p, text.Length, topLeft, pixelSize, Spacing(pixelSize), color);
    }
}
