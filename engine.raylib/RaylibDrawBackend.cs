using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// Draws each frame into a texture of the logical screen's size (so draw space is texture space, clips
/// included), then shows that texture letterboxed in the window. Needs an open window.
/// </summary>
public sealed unsafe class RaylibDrawBackend : IDrawBackend, IDisposable
{
    // OpenGL blend constants: colour blends as usual, alpha accumulates so the texture stays opaque
    // where the frame was cleared opaque, and blends nothing darker when it is shown.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly RenderTexture2D target;
    private readonly FontFace regular;
    private readonly FontFace bold;
    private readonly ClipStack clips = new();
    private readonly CodepointBuffer codepoints = new();
    private Vector2[] reversed = new Vector2[64];
    private bool disposed;

    /// <param name="fontsDirectory">Folder holding DejaVuSans.ttf and DejaVuSans-Bold.ttf.</param>
    public RaylibDrawBackend(string fontsDirectory)
    {
        target = LoadRenderTexture(Screen.Width, Screen.Height);
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        regular = FontFace.Load(Path.Combine(fontsDirectory, "DejaVuSans.ttf"));
        bold = FontFace.Load(Path.Combine(fontsDirectory, "DejaVuSans-Bold.ttf"));
    }

    /// <summary>Where the last frame was shown in the window; pointer mapping uses the same fit.</summary>
    public Letterbox CurrentLetterbox => Letterbox.Fit(GetScreenWidth(), GetScreenHeight());

    public void BeginFrame(Color clearColor)
    {
        BeginDrawing();
        BeginTextureMode(target);
        ClearBackground(clearColor.ToOpaqueNative());
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void EndFrame()
    {
        if (clips.IsClipping)
        {
            EndScissorMode();
            clips.Clear();
        }

        EndBlendMode();
        EndTextureMode();

        ClearBackground(new Raylib_cs.Color((byte)0, (byte)0, (byte)0, (byte)255));
        // Render textures are stored bottom up: a negative source height shows them upright.
        var source = new Rectangle(0, 0, Screen.Width, -Screen.Height);
        DrawTexturePro(target.Texture, source, CurrentLetterbox.Destination.ToNative(), Vector2.Zero, 0f, Raylib_cs.Color.White);
        EndDrawing();
    }

    public void FillRect(Rect rect, Color color) => DrawRectangleRec(rect.Normalised().ToNative(), color.ToNative());

    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        Rect r = rect.Normalised();
        float shorter = MathF.Min(r.Width, r.Height);
        if (radius <= 0f || shorter <= 0f)
        {
            DrawRectangleRec(r.ToNative(), color.ToNative());
            return;
        }

        // Raylib's roundness is the corner radius as a fraction of half the shorter side.
        float roundness = MathF.Min(1f, 2f * radius / shorter);
        DrawRectangleRounded(r.ToNative(), roundness, 0, color.ToNative());
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        if (radius > 0f)
            DrawCircleSector(center, radius, 0f, 360f, 0, color.ToNative());
    }

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color)
    {
        if (outerRadius <= 0f || endDegrees <= startDegrees)
            return;
        // Raylib measures angles as draw space does: 0° right, growing clockwise on screen.
        DrawRing(center, MathF.Max(innerRadius, 0f), outerRadius, startDegrees, endDegrees, 0, color.ToNative());
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Span<Vector2> points = stackalloc Vector2[] { a, b, c };
        if (PolygonWinding.IsCounterClockwiseOnScreen(points))
            DrawTriangle(a, b, c, color.ToNative());
        else
            DrawTriangle(a, c, b, color.ToNative());
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3)
            return;
        if (PolygonWinding.IsCounterClockwiseOnScreen(points))
        {
            fixed (Vector2* p = points)
                DrawTriangleFan(p, points.Length, color.ToNative());
            return;
        }

        if (reversed.Length < points.Length)
            reversed = new Vector2[Math.Max(points.Length, reversed.Length * 2)];
        for (int i = 0; i < points.Length; i++)
            reversed[i] = points[points.Length - 1 - i];
        fixed (Vector2* p = reversed)
            DrawTriangleFan(p, points.Length, color.ToNative());
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
        => DrawLineEx(from, to, MathF.Max(thickness, 1f), color.ToNative());

    public void DrawText(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color, FontStyle style)
    {
        if (text.IsEmpty || fontSize <= 0f)
            return;
        Face(style).Draw(codepoints.Convert(text), topLeft, fontSize, color.ToNative());
    }

    public Vector2 MeasureText(ReadOnlySpan<char> text, float fontSize, FontStyle style)
        => fontSize <= 0f ? Vector2.Zero : Face(style).Measure(codepoints.Convert(text), fontSize);

    public void PushClip(Rect rect) => ApplyScissor(clips.Push(rect));

    public void PopClip()
    {
        if (!clips.Pop())
            return;
        if (clips.IsClipping)
            ApplyScissor(clips.Current);
        else
            EndScissorMode();
    }

    /// <summary>Saves the last finished frame, at the logical resolution, as a PNG file.</summary>
    public void SaveFrame(string path)
    {
        Image image = LoadImageFromTexture(target.Texture);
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

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        regular.Dispose();
        bold.Dispose();
        UnloadRenderTexture(target);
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

    private static void ApplyScissor(Rect clip)
    {
        int x0 = (int)MathF.Round(clip.XMin), y0 = (int)MathF.Round(clip.YMin);
        int x1 = (int)MathF.Round(clip.XMax), y1 = (int)MathF.Round(clip.YMax);
        // Inside texture mode raylib flips the scissor for the render texture itself: top-left coordinates are right.
        BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private FontFace Face(FontStyle style) => style == FontStyle.Bold ? bold : regular;
}
