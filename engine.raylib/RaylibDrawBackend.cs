using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// Draws each frame straight into the window at the window's own size: logical coordinates go through the
/// letterbox's scale and offset as they are drawn, so shapes are tessellated and text rasterised at the size they
/// appear, and nothing falls outside the logical screen into the bars. A frame asked for by
/// <see cref="CaptureNextFrame"/> is drawn into a texture of the logical screen's size instead, saved, and shown.
/// Needs an open window.
/// </summary>
public sealed unsafe class RaylibDrawBackend : IDrawBackend, IDisposable
{
    // OpenGL blend constants: colour blends as usual, alpha accumulates so a captured frame stays opaque
    // where it was cleared opaque.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);
    private static readonly Raylib_cs.Color Bars = new((byte)0, (byte)0, (byte)0, (byte)255);

    private readonly FontFace regular;
    private readonly FontFace bold;
    private readonly ClipStack clips = new();
    private readonly CaptureTarget capture = new();
    private readonly CodepointBuffer codepoints = new();
    private Vector2[] points = new Vector2[64];
    private Letterbox transform = Letterbox.Identity;
    private string? capturePath;
    private bool capturing;
    private int frame;
    private bool disposed;

    /// <param name="fontsDirectory">Folder holding DejaVuSans.ttf and DejaVuSans-Bold.ttf.</param>
    /// <param name="fontCodepoints">The characters the atlases hold.</param>
    public RaylibDrawBackend(string fontsDirectory, int[] fontCodepoints)
    {
        regular = FontFace.Load(Path.Combine(fontsDirectory, "DejaVuSans.ttf"), fontCodepoints);
        bold = FontFace.Load(Path.Combine(fontsDirectory, "DejaVuSans-Bold.ttf"), fontCodepoints);
    }

    /// <summary>Where the frame is shown in the window; pointer mapping uses the same fit.</summary>
    public Letterbox CurrentLetterbox => Letterbox.Fit(GetScreenWidth(), GetScreenHeight());

    /// <summary>Glyph atlases of both faces made and not yet freed.</summary>
    public int AtlasCount => regular.AtlasCount + bold.AtlasCount;

    /// <summary>Draws the next frame at the logical resolution and saves it as a PNG file when it ends.</summary>
    public void CaptureNextFrame(string path) => capturePath = path;

    public void BeginFrame(Color clearColor)
    {
        frame++;
        BeginDrawing();
        capturing = capturePath is not null;
        if (capturing)
        {
            // The window shows the captured frame once it is drawn, between black bars.
            ClearBackground(Bars);
            BeginTextureMode(capture.Open());
            transform = Letterbox.Identity;
        }
        else
        {
            transform = CurrentLetterbox;
        }

        // Clearing to the screen's colour costs far less than filling it; the bars, if any, are painted over.
        ClearBackground(clearColor.ToOpaqueNative());
        if (!capturing)
            PaintBars(transform.Destination, GetScreenWidth(), GetScreenHeight());
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);
        clips.Clear();
        ApplyScissor(clips.Push(WholeScreen));
    }

    public void EndFrame()
    {
        EndScissorMode();
        clips.Clear();
        EndBlendMode();
        if (capturing)
            FinishCapture();
        EndDrawing();
        regular.AfterFrame(frame);
        bold.AfterFrame(frame);
    }

    public void FillRect(Rect rect, Color color) => DrawRectangleRec(transform.ToWindow(rect.Normalised()).ToNative(), color.ToNative());

    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        Rect r = transform.ToWindow(rect.Normalised());
        float shorter = MathF.Min(r.Width, r.Height);
        if (radius <= 0f || shorter <= 0f)
        {
            DrawRectangleRec(r.ToNative(), color.ToNative());
            return;
        }

        // Raylib's roundness is the corner radius as a fraction of half the shorter side.
        float roundness = MathF.Min(1f, 2f * radius * transform.Scale / shorter);
        DrawRectangleRounded(r.ToNative(), roundness, 0, color.ToNative());
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        if (radius > 0f)
            DrawCircleSector(transform.ToWindow(center), radius * transform.Scale, 0f, 360f, 0, color.ToNative());
    }

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color)
    {
        if (outerRadius <= 0f || endDegrees <= startDegrees)
            return;
        // Raylib measures angles as draw space does: 0° right, growing clockwise on screen.
        DrawRing(transform.ToWindow(center), MathF.Max(innerRadius, 0f) * transform.Scale, outerRadius * transform.Scale,
            startDegrees, endDegrees, 0, color.ToNative());
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Span<Vector2> corners = stackalloc Vector2[] { transform.ToWindow(a), transform.ToWindow(b), transform.ToWindow(c) };
        if (PolygonWinding.IsCounterClockwiseOnScreen(corners))
            DrawTriangle(corners[0], corners[1], corners[2], color.ToNative());
        else
            DrawTriangle(corners[0], corners[2], corners[1], color.ToNative());
    }

    public void FillPolygon(ReadOnlySpan<Vector2> polygon, Color color)
    {
        if (polygon.Length < 3)
            return;
        if (points.Length < polygon.Length)
            points = new Vector2[Math.Max(polygon.Length, points.Length * 2)];
        // Raylib fills a fan wound counter-clockwise on screen; the other winding is taken in reverse.
        bool reverse = !PolygonWinding.IsCounterClockwiseOnScreen(polygon);
        for (int i = 0; i < polygon.Length; i++)
            points[i] = transform.ToWindow(polygon[reverse ? polygon.Length - 1 - i : i]);
        fixed (Vector2* p = points)
            DrawTriangleFan(p, polygon.Length, color.ToNative());
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
        => DrawLineEx(transform.ToWindow(from), transform.ToWindow(to), MathF.Max(thickness * transform.Scale, 1f), color.ToNative());

    public void DrawText(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color, FontStyle style)
    {
        if (text.IsEmpty || fontSize <= 0f)
            return;
        float pixelSize = fontSize * ApproximateFontMetrics.LineHeightFactor * transform.Scale;
        Face(style).Draw(codepoints.Convert(text), transform.ToWindow(topLeft), pixelSize, color.ToNative(), frame, exact: capturing);
    }

    public Vector2 MeasureText(ReadOnlySpan<char> text, float fontSize, FontStyle style)
        => fontSize <= 0f ? Vector2.Zero : Face(style).Measure(codepoints.Convert(text), fontSize);

    public void PushClip(Rect rect) => ApplyScissor(clips.Push(rect));

    public void PopClip()
    {
        // The whole screen stays pushed under the game's clips: drawing never spills into the bars.
        if (clips.Depth > 1 && clips.Pop())
            ApplyScissor(clips.Current);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        regular.Dispose();
        bold.Dispose();
        capture.Close();
    }

    private void FinishCapture()
    {
        string path = capturePath!;
        capturePath = null;
        capturing = false;
        EndTextureMode();
        RenderTexture2D target = capture.Current;
        try
        {
            SaveTexture(target.Texture, path);
            // The window shows the captured frame too, letterboxed; render textures are stored bottom up.
            var source = new Rectangle(0, 0, Screen.Width, -Screen.Height);
            DrawTexturePro(target.Texture, source, CurrentLetterbox.Destination.ToNative(), Vector2.Zero, 0f, Raylib_cs.Color.White);
        }
        finally
        {
            capture.Close();
        }
    }

    private static void SaveTexture(Texture2D texture, string path)
    {
        Image image = LoadImageFromTexture(texture);
        try
        {
            ImageFlipVertical(ref image);
            byte[] png = EncodePng(image);
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
                Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, png);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    private static byte[] EncodePng(Image image)
    {
        ReadOnlySpan<byte> fileType = ".png\0"u8;
        int size = 0;
        byte* data;
        fixed (byte* type = fileType)
            data = ExportImageToMemory(image, (sbyte*)type, &size);
        if (data is null || size <= 0)
            throw new IOException("The frame could not be encoded as PNG.");
        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            MemFree(data);
        }
    }

    private static void PaintBars(Rect screen, int windowWidth, int windowHeight)
    {
        if (screen.XMin > 0f)
        {
            DrawRectangleRec(new Rectangle(0f, 0f, screen.XMin, windowHeight), Bars);
            DrawRectangleRec(new Rectangle(screen.XMax, 0f, windowWidth - screen.XMax, windowHeight), Bars);
        }

        if (screen.YMin > 0f)
        {
            DrawRectangleRec(new Rectangle(0f, 0f, windowWidth, screen.YMin), Bars);
            DrawRectangleRec(new Rectangle(0f, screen.YMax, windowWidth, windowHeight - screen.YMax), Bars);
        }
    }

    private void ApplyScissor(Rect clip)
    {
        Rect window = transform.ToWindow(clip);
        int x0 = (int)MathF.Round(window.XMin), y0 = (int)MathF.Round(window.YMin);
        int x1 = (int)MathF.Round(window.XMax), y1 = (int)MathF.Round(window.YMax);
        // Raylib flips the scissor for whatever is drawn into (window or texture): top-left coordinates are right.
        BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private FontFace Face(FontStyle style) => style == FontStyle.Bold ? bold : regular;
}
