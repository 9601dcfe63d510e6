/*
 * Replays recorded frames through raylib in a window the caller has already opened. Draw first
 * works out the scale and offset that fit the logical screen into the window, and the later steps,
 * from Window to CharactersAt, read those two fields, so they only make sense during a Draw. It
 * then walks the frame's calls in order, taking their arguments from its flat number list. The
 * clip stack and point buffer are reused between frames. Font atlases are built on first need and
 * kept until Dispose, which has to run while the window is still open.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Liftkeeper.Bench.BareLoop;

/// <summary>
/// Draws a recorded frame with nothing but raylib: each call scaled and offset into the window's letterbox as it is
/// made, clipped to the logical screen, text from one atlas per face and pixel size holding the characters the
/// recorded frames draw at that size (no mipmaps, no glyph copies), as the game keeps its atlases.
/// </summary>
public sealed unsafe class FrameReplay : IDisposable
{
    /// <summary>
    /// Multiplies a recorded font size before scaling. Draw and CharactersAt must apply the same
    /// factor, or atlases are looked up under one size and filled for another.
    /// </summary>
    private const float LineHeightFactor = 1.17f;
    private const float LogicalWidth = 1080f;
    private const float LogicalHeight = 1920f;

    private const string AtlasSeed = "0123456789?";
    private const int GlyphPadding = 2;

    private readonly HashSet<int> fontCodepoints;
    private readonly IReadOnlyList<RecordedFrame> frames;
    private readonly byte[] regularFile;
    private readonly byte[] boldFile;
    private readonly Dictionary<(bool Bold, int Size), Font> fonts = new();
    private readonly Stack<Rectangle> clips = new();
    private Vector2[] points = new Vector2[64];
    private float scale;
    private Vector2 offset;

    public FrameReplay(string fontsDirectory, IReadOnlyList<RecordedFrame> frames)
    {
        this.frames = frames;
        // Only the first frame's code points are taken, so the list must not be empty, and this
        // one set serves all the frames.
        fontCodepoints = new HashSet<int>(frames[0].FontCodepoints);
        regularFile = File.ReadAllBytes(Path.Combine(fontsDirectory, "DejaVuSans.ttf"));
        boldFile = File.ReadAllBytes(Path.Combine(fontsDirectory, "DejaVuSans-Bold.ttf"));
    }

    public void Draw(RecordedFrame frame)
    {
        int width = GetScreenWidth(), height = GetScreenHeight();
        // The smaller ratio lets the whole logical screen fit, and the space left over is split
        // evenly. A window of 1080 by 960 gives min(1, 0.5) = 0.5, so the picture is 540 wide and
        // starts at x = 270, y = 0.
        scale = MathF.Min(width / LogicalWidth, height / LogicalHeight);
        offset = new Vector2((width - LogicalWidth * scale) * 0.5f, (height - LogicalHeight * scale) * 0.5f);

        BeginDrawing();
        ClearBackground(frame.ClearColor with { A = 255 });
        Rectangle screen = Window(0, 0, LogicalWidth, LogicalHeight);
        // The bars are painted before the screen clip is set, since that clip would cut them away.
        if (offset.X > 0f)
        {
            DrawRectangleRec(new Rectangle(0, 0, offset.X, height), Color.Black);
            DrawRectangleRec(new Rectangle(offset.X + screen.Width, 0, width - offset.X - screen.Width, height), Color.Black);
        }

        if (offset.Y > 0f)
        {
            DrawRectangleRec(new Rectangle(0, 0, width, offset.Y), Color.Black);
            DrawRectangleRec(new Rectangle(0, offset.Y + screen.Height, width, height - offset.Y - screen.Height), Color.Black);
        }

        // Colour is mixed by source alpha, while the alpha channel takes the source alpha in full.
        // The factors are set first, so that BeginBlendMode puts these into effect.
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
        BeginBlendMode(BlendMode.CustomSeparate);
        clips.Clear();
        // The logical screen is the bottom entry of the stack, so Peek finds a rectangle even when
        // the frame has pushed no clip.
        Clip(screen);
        float[] n = frame.Numbers;
        foreach (RecordedCall call in frame.Calls)
        {
            int i = call.First;
            switch (call.Op)
            {
                case DrawCallOp.Rect:
                    DrawRectangleRec(Window(n[i], n[i + 1], n[i + 2], n[i + 3]), call.Color);
                    break;
                case DrawCallOp.RoundedRect:
                    Rectangle r = Window(n[i], n[i + 1], n[i + 2], n[i + 3]);
                    // Raylib wants roundness from 0 to 1, the radius as a share of half the
                    // shorter side. A 100 by 40 rectangle with radius 10 at scale 0.5 gives 2 * 10
                    // * 0.5 / 20 = 0.5. An empty rectangle would divide by zero, so it takes the
                    // plain path.
                    float shorter = MathF.Min(r.Width, r.Height);
                    if (shorter > 0f && n[i + 4] > 0f)
                        DrawRectangleRounded(r, MathF.Min(1f, 2f * n[i + 4] * scale / shorter), 0, call.Color);
                    else
                        DrawRectangleRec(r, call.Color);
                    break;
                case DrawCallOp.Circle:
                    // The segment count of 0 leaves the choice of smoothness to raylib.
                    DrawCircleSector(Window(n[i], n[i + 1]), n[i + 2] * scale, 0f, 360f, 0, call.Color);
                    break;
                case DrawCallOp.RingSector:
                    DrawRing(Window(n[i], n[i + 1]), MathF.Max(n[i + 2], 0f) * scale, n[i + 3] * scale, n[i + 4], n[i + 5], 0, call.Color);
                    break;
                case DrawCallOp.Triangle:
                    DrawPolygon(n, i, 3, call.Color);
                    break;
                case DrawCallOp.Polygon:
                    DrawPolygon(n, i, call.Count / 2, call.Color);
                    break;
                case DrawCallOp.Line:
                    // A line never gets thinner than one window pixel: thickness 1 at scale 0.5
                    // would be 0.5 and is drawn as 1.
                    DrawLineEx(Window(n[i], n[i + 1]), Window(n[i + 2], n[i + 3]), MathF.Max(n[i + 4] * scale, 1f), call.Color);
                    break;
                case DrawCallOp.Text:
                    DrawText(call, Window(n[i], n[i + 1]), n[i + 2] * LineHeightFactor * scale);
                    break;
                case DrawCallOp.PushClip:
                    Rectangle c = Window(n[i], n[i + 1], n[i + 2], n[i + 3]);
                    // Intersecting with the current clip means a nested one can only narrow the
                    // area, never reopen what its parent hides.
                    Clip(Intersect(clips.Peek(), c));
                    break;
                case DrawCallOp.PopClip:
                    // A pop without a matching push is ignored, which keeps the screen's own entry
                    // in place.
                    if (clips.Count > 1)
                    {
                        clips.Pop();
                        Scissor(clips.Peek());
                    }

                    break;
            }
        }

        EndScissorMode();
        EndBlendMode();
        EndDrawing();
    }

    public void Dispose()
    {
        foreach (Font font in fonts.Values)
            UnloadFont(font);
        // Emptying the cache makes a second call do nothing. The program relies on that: it
        // disposes by hand before CloseWindow, and its using variable disposes again at the end.
        fonts.Clear();
    }

    private void DrawPolygon(float[] n, int first, int count, Color color)
    {
        // The old points need no copying, because the loop below overwrites the first count
        // entries.
        if (points.Length < count)
            points = new Vector2[count * 2];
        // Raylib fills fans wound counter-clockwise on screen (y down: a negative shoelace sum); others go in reverse.
        float area = 0f;
        for (int k = 0; k < count; k++)
        {
            int next = (k + 1) % count;
            area += n[first + 2 * k] * n[first + 2 * next + 1] - n[first + 2 * next] * n[first + 2 * k + 1];
        }

        for (int k = 0; k < count; k++)
        {
            // The corners (0,0), (1,0), (1,1) sum to 1, so they are sent as (1,1), (1,0), (0,0).
            // Scaling is positive and equal on both axes, so the order found in logical pixels
            // also holds in the window.
            int from = area > 0f ? count - 1 - k : k;
            points[k] = Window(n[first + 2 * from], n[first + 2 * from + 1]);
        }
        fixed (Vector2* p = points)
            DrawTriangleFan(p, count, color);
    }

    private void DrawText(RecordedCall call, Vector2 topLeft, float pixelSize)
    {
        // The atlas has a whole pixel size but the text keeps its exact one. Font size 20 at scale
        // 0.5 is 11.7 pixels, drawn from the 12 pixel atlas with slight shrinking.
        Font font = FontFor(call.Bold, Math.Max(1, (int)MathF.Round(pixelSize)));
        fixed (int* p = call.Text)
            DrawTextCodepoints(font, p, call.Text!.Length, topLeft, pixelSize, 0f, call.Color);
    }

    private Font FontFor(bool bold, int size)
    {
        // The key includes the pixel size, so resizing the window adds new atlases beside the old
        // ones.
        if (fonts.TryGetValue((bold, size), out Font font))
            return font;
        int[] held = CharactersAt(bold, size);
        byte[] file = bold ? boldFile : regularFile;
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = held)
            glyphs = LoadFontData(data, file.Length, size, cps, held.Length, FontType.Default);
        // Skyline packing: the simple row packing leaves glyphs out of the small atlases a few characters make.
        Rectangle* boxes = null;
        Image atlas = GenImageFontAtlas(glyphs, &boxes, held.Length, size, GlyphPadding, 1);
        font = new Font { BaseSize = size, GlyphCount = held.Length, GlyphPadding = GlyphPadding, Texture = LoadTextureFromImage(atlas), Recs = boxes, Glyphs = glyphs };
        UnloadImage(atlas);
        for (int g = 0; g < font.GlyphCount; g++)
        {
            // The atlas texture now holds the pixels. The image is cleared after unloading because
            // UnloadFont unloads each glyph's image again and would otherwise free it twice.
            UnloadImage(font.Glyphs[g].Image);
            font.Glyphs[g].Image = default;
        }

        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        fonts[(bold, size)] = font;
        return font;
    }

    // Every character the recorded frames draw in this face at this pixel size, with the seed the game starts from.
    private int[] CharactersAt(bool bold, int size)
    {
        var held = new SortedSet<int>(AtlasSeed.Select(c => (int)c));
        foreach (RecordedFrame recorded in frames)
        {
            foreach (RecordedCall call in recorded.Calls)
            {
                // This repeats the size calculation of Draw and DrawText and must stay in step
                // with it. All the frames are searched, not just the current one, because a cached
                // atlas is not extended later.
                if (call.Op != DrawCallOp.Text || call.Bold != bold
                    || Math.Max(1, (int)MathF.Round(recorded.Numbers[call.First + 2] * LineHeightFactor * scale)) != size)
                    continue;
                // Raylib draws '?' for a character the font lacks, so that glyph has to be
                // present; the seed holds it too.
                foreach (int cp in call.Text!)
                    held.Add(fontCodepoints.Contains(cp) ? cp : '?');
            }
        }

        return held.ToArray();
    }

    private void Clip(Rectangle r)
    {
        clips.Push(r);
        Scissor(r);
    }

    private static void Scissor(Rectangle r)
    {
        BeginScissorMode((int)MathF.Round(r.X), (int)MathF.Round(r.Y), (int)MathF.Round(r.Width), (int)MathF.Round(r.Height));
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Width, b.X + b.Width), y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        // Rectangles that don't overlap give a size of zero instead of a negative one.
        return new Rectangle(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    private Vector2 Window(float x, float y) => new(x * scale + offset.X, y * scale + offset.Y);

    private Rectangle Window(float x, float y, float w, float h)
    {
        // Flipped rectangles are normalised, as the game's backend does.
        if (w < 0f)
        {
            // The corner moves along with the sign: x = 100, w = -40 becomes x = 60, w = 40.
            x += w;
            w = -w;
        }

        if (h < 0f)
        {
            y += h;
            h = -h;
        }

        return new Rectangle(x * scale + offset.X, y * scale + offset.Y, w * scale, h * scale);
    }
}
