using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// One face's glyphs rasterised for lines <see cref="PixelSize"/> pixels tall into one texture, without mipmaps:
/// only the characters text has drawn at this size (and the digits), so a large size costs little. A character new
/// to it rasterises the atlas again with it added. The atlas is packed here, row by row into a texture exactly as
/// tall as the rows need, so no glyph is ever left out; only the texture and the glyph boxes are kept. A texture
/// replaced while a frame is drawn may still be in that frame's batch, so it is freed only by
/// <see cref="FreeRetired"/> once the frame is shown.
/// </summary>
internal sealed unsafe class GlyphAtlas : ISizedAtlas
{
    private const int DirectCount = 0x500;
    private const string Seed = "0123456789?";

    // Empty texels around each glyph, so filtering never reaches a neighbour's.
    private const int Padding = 2;

    private readonly byte[] fontFile;
    private readonly SortedSet<int> held = new();
    private readonly short[] direct = new short[DirectCount];
    private readonly Dictionary<int, int> others = new();
    private readonly List<Texture2D> retired = new();
    private readonly List<int> adding = new();
    private Texture2D texture;
    private Glyph[] glyphs = Array.Empty<Glyph>();
    private bool loaded;

    private GlyphAtlas(byte[] fontFile, int pixelSize)
    {
        this.fontFile = fontFile;
        PixelSize = pixelSize;
        foreach (char c in Seed)
            held.Add(c);
    }

    public int PixelSize { get; }

    /// <summary>The frame that last drew with this atlas.</summary>
    public int LastUsedFrame { get; set; }

    /// <summary>Characters rasterised now.</summary>
    public int GlyphCount => glyphs.Length;

    /// <summary>An atlas for a TrueType file's data, with the seed characters; null when raylib cannot rasterise it.</summary>
    public static GlyphAtlas? Load(byte[] fontFile, int pixelSize)
    {
        var atlas = new GlyphAtlas(fontFile, pixelSize);
        return atlas.Rasterise() ? atlas : null;
    }

    /// <summary>
    /// Makes sure every character of <paramref name="text"/> is rasterised, adding those that are not; the caller
    /// maps characters no atlas may hold to '?' first.
    /// </summary>
    public void Hold(ReadOnlySpan<int> text)
    {
        adding.Clear();
        foreach (int cp in text)
        {
            if (cp is not (' ' or '\t') && IndexOf(cp) < 0 && !held.Contains(cp))
                adding.Add(cp);
        }

        if (adding.Count == 0)
            return;
        foreach (int cp in adding)
            held.Add(cp);
        if (loaded)
            retired.Add(texture);
        loaded = false;
        Rasterise();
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
            index = IndexOf('?');
        if (index < 0)
            return;
        ref readonly Glyph glyph = ref glyphs[index];
        if (glyph.Box.Width <= 0f || glyph.Box.Height <= 0f)
            return;
        var destination = new Rectangle(pen.X + glyph.OffsetX * scale, pen.Y + glyph.OffsetY * scale, glyph.Box.Width * scale, glyph.Box.Height * scale);
        DrawTexturePro(texture, glyph.Box, destination, Vector2.Zero, 0f, color);
    }

    /// <summary>Frees the textures replaced since the last call; only once the frame that may use them is shown.</summary>
    public void FreeRetired()
    {
        foreach (Texture2D old in retired)
            UnloadTexture(old);
        retired.Clear();
    }

    public void Dispose()
    {
        FreeRetired();
        if (loaded)
            UnloadTexture(texture);
        loaded = false;
    }

    private bool Rasterise()
    {
        int[] codepoints = held.ToArray();
        GlyphInfo* rasterised;
        fixed (byte* file = fontFile)
        fixed (int* cps = codepoints)
            rasterised = LoadFontData(file, fontFile.Length, PixelSize, cps, codepoints.Length, FontType.Default);
        if (rasterised is null)
            return false;
        try
        {
            Pack(rasterised, codepoints.Length);
            return loaded;
        }
        finally
        {
            UnloadFontData(rasterised, codepoints.Length);
        }
    }

    // Rows as wide as a square of the glyphs' area would be (a power of two), as many as the glyphs fill.
    private void Pack(GlyphInfo* rasterised, int count)
    {
        int rowHeight = PixelSize + 2 * Padding;
        long area = 0;
        int widest = 0;
        for (int i = 0; i < count; i++)
        {
            int w = rasterised[i].Image.Width + 2 * Padding;
            area += (long)w * rowHeight;
            widest = Math.Max(widest, w);
        }

        int width = (int)Math.Max(BitOperations.RoundUpToPowerOf2((uint)Math.Max(widest, 1)), BitOperations.RoundUpToPowerOf2((uint)Math.Ceiling(Math.Sqrt(area))));
        var made = new Glyph[count];
        int x = 0, y = 0;
        for (int i = 0; i < count; i++)
        {
            int w = rasterised[i].Image.Width + 2 * Padding;
            if (x + w > width)
            {
                x = 0;
                y += rowHeight;
            }

            GlyphInfo g = rasterised[i];
            made[i] = new Glyph(g.Value, g.OffsetX, g.OffsetY, new Rectangle(x + Padding, y + Padding, g.Image.Width, g.Image.Height));
            x += w;
        }

        int height = y + rowHeight;
        // Grey and alpha per texel: white everywhere, the glyph's coverage as alpha.
        var texels = new byte[width * height * 2];
        for (int t = 0; t < texels.Length; t += 2)
            texels[t] = 255;
        for (int i = 0; i < count; i++)
        {
            Image image = rasterised[i].Image;
            if (image.Data is null || image.Width <= 0 || image.Height <= 0)
                continue;
            var coverage = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
            int left = (int)made[i].Box.X, top = (int)made[i].Box.Y;
            for (int row = 0; row < image.Height; row++)
            {
                int at = ((top + row) * width + left) * 2 + 1;
                for (int col = 0; col < image.Width; col++)
                    texels[at + col * 2] = coverage[row * image.Width + col];
            }
        }

        Texture2D uploaded;
        fixed (byte* data = texels)
        {
            var atlasImage = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            uploaded = LoadTextureFromImage(atlasImage);
        }

        if (!IsTextureValid(uploaded))
            return;
        SetTextureFilter(uploaded, TextureFilter.Bilinear);
        Array.Fill(direct, (short)-1);
        others.Clear();
        for (int i = 0; i < count; i++)
        {
            if ((uint)made[i].Codepoint < DirectCount)
                direct[made[i].Codepoint] = (short)i;
            else
                others[made[i].Codepoint] = i;
        }

        glyphs = made;
        texture = uploaded;
        loaded = true;
    }

    private int IndexOf(int codepoint)
    {
        if ((uint)codepoint < DirectCount)
            return direct[codepoint];
        return others.TryGetValue(codepoint, out int index) ? index : -1;
    }

    /// <summary>Where one glyph sits in the atlas, and where it sits from the pen at the atlas's size.</summary>
    private readonly record struct Glyph(int Codepoint, int OffsetX, int OffsetY, Rectangle Box);
}
