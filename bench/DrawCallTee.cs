/*
 * Sits between the game and its real drawing backend, forwarding each call first and then, if
 * recording, appending it to a memory buffer in the DrawCallFile layout. BeginFrame empties the
 * buffer and writes the header, the drawing methods add an operation byte through Op and then
 * their arguments, and EndFrame closes the list. SaveLastFrame can then write the buffer out.
 * RecordedFrame.Read parses the same bytes, so the order and number of values written here must
 * change together with it.
 */
using System.Numerics;
using Liftkeeper.Bench.BareLoop;
using Liftkeeper.Engine;

namespace Liftkeeper.Bench;

/// <summary>
/// Passes every drawing call on to the window's backend and, while <see cref="Recording"/> is on, also writes the
/// frame's calls into a buffer, so the last finished frame can be saved for the bare loop to replay. Recording
/// allocates (the texts), so it is switched on only for the frames to be saved.
/// </summary>
public sealed class DrawCallTee : IDrawBackend
{
    private readonly IDrawBackend inner;
    /// <summary>
    /// One stream serves all the frames, so it holds just the latest recorded one.
    /// </summary>
    private readonly MemoryStream frame = new();
    private readonly BinaryWriter writer;
    private bool frameFinished;
    private int calls;

    private readonly int[] fontCodepoints;

    /// <param name="fontCodepoints">The characters the game's glyph atlases hold, written into each file so the bare loop builds the same ones.</param>
    public DrawCallTee(IDrawBackend inner, int[] fontCodepoints)
    {
        this.inner = inner;
        this.fontCodepoints = fontCodepoints;
        writer = new BinaryWriter(frame);
    }

    /// <summary>
    /// Switch this between frames, not inside one: the header is written only in BeginFrame and the
    /// End byte only in EndFrame. Once it is off, the last finished frame stays in the buffer and
    /// can still be saved.
    /// </summary>
    public bool Recording { get; set; } = true;

    /// <summary>Calls made in the last finished frame (counted while recording).</summary>
    public int LastFrameCalls { get; private set; }

    /// <summary>Writes the last finished frame's calls to <paramref name="path"/>.</summary>
    public void SaveLastFrame(string path)
    {
        // This also throws while a frame is being recorded, because BeginFrame has already
        // discarded the one before.
        if (!frameFinished)
            throw new InvalidOperationException("No frame was recorded.");
        // GetBuffer returns the whole backing array, which can be longer than the data, so it is
        // cut to the stream's length.
        File.WriteAllBytes(path, frame.GetBuffer().AsSpan(0, (int)frame.Length).ToArray());
    }

    public void BeginFrame(Color clearColor)
    {
        inner.BeginFrame(clearColor);
        if (!Recording)
            return;
        // Truncating also moves the write position back to the start and keeps the memory for the
        // next frame.
        frame.SetLength(0);
        frameFinished = false;
        calls = 0;
        writer.Write(DrawCallFile.Magic);
        writer.Write(DrawCallFile.Version);
        writer.Write(fontCodepoints.Length);
        foreach (int cp in fontCodepoints)
            writer.Write(cp);
        WriteColor(clearColor);
    }

    public void EndFrame()
    {
        inner.EndFrame();
        if (!Recording)
            return;
        writer.Write((byte)DrawCallOp.End);
        writer.Flush();
        // Set only after the End byte is in the buffer, so a saved file has its terminator.
        frameFinished = true;
        LastFrameCalls = calls;
    }

    public void FillRect(Rect rect, Color color)
    {
        inner.FillRect(rect, color);
        if (Op(DrawCallOp.Rect))
            WriteRect(rect).WriteColor(color);
    }

    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        inner.FillRoundedRect(rect, radius, color);
        // The chained calls run left to right, and that is the file order: rectangle, radius,
        // colour.
        if (Op(DrawCallOp.RoundedRect))
            WriteRect(rect).Floats(radius).WriteColor(color);
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        inner.FillCircle(center, radius, color);
        if (Op(DrawCallOp.Circle))
            Floats(center.X, center.Y, radius).WriteColor(color);
    }

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color)
    {
        inner.FillRingSector(center, innerRadius, outerRadius, startDegrees, endDegrees, color);
        if (Op(DrawCallOp.RingSector))
            Floats(center.X, center.Y, innerRadius, outerRadius, startDegrees, endDegrees).WriteColor(color);
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        inner.FillTriangle(a, b, c, color);
        if (Op(DrawCallOp.Triangle))
            Floats(a.X, a.Y, b.X, b.Y, c.X, c.Y).WriteColor(color);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        inner.FillPolygon(points, color);
        if (!Op(DrawCallOp.Polygon))
            return;
        // A polygon has no fixed size, so its point count goes first to tell the reader how many
        // pairs follow.
        writer.Write(points.Length);
        foreach (Vector2 p in points)
            Floats(p.X, p.Y);
        WriteColor(color);
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        inner.DrawLine(from, to, thickness, color);
        if (Op(DrawCallOp.Line))
            Floats(from.X, from.Y, to.X, to.Y, thickness).WriteColor(color);
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color, FontStyle style)
    {
        inner.DrawText(text, topLeft, fontSize, color, style);
        if (!Op(DrawCallOp.Text))
            return;
        // BinaryWriter stores the string as UTF-8 with its length in front, the form ReadString
        // expects.
        writer.Write(text.ToString());
        Floats(topLeft.X, topLeft.Y, fontSize);
        writer.Write(style == FontStyle.Bold ? (byte)1 : (byte)0);
        WriteColor(color);
    }

    /// <summary>
    /// Measuring draws nothing, so it is not recorded.
    /// </summary>
    public Vector2 MeasureText(ReadOnlySpan<char> text, float fontSize, FontStyle style) => inner.MeasureText(text, fontSize, style);

    public void PushClip(Rect rect)
    {
        inner.PushClip(rect);
        if (Op(DrawCallOp.PushClip))
            WriteRect(rect);
    }

    public void PopClip()
    {
        inner.PopClip();
        // The result is ignored because this call has no arguments to write.
        Op(DrawCallOp.PopClip);
    }

    /// <summary>
    /// Starts a recorded call by counting it and writing its byte. On false nothing was written,
    /// and the caller must write no arguments either. Clip pushes and pops count as calls too.
    /// </summary>
    private bool Op(DrawCallOp op)
    {
        if (!Recording)
            return false;
        calls++;
        writer.Write((byte)op);
        return true;
    }

    private DrawCallTee WriteRect(Rect rect) => Floats(rect.X, rect.Y, rect.Width, rect.Height);

    private DrawCallTee Floats(params ReadOnlySpan<float> values)
    {
        foreach (float value in values)
            writer.Write(value);
        return this;
    }

    private void WriteColor(Color color)
    {
        writer.Write(ToByte(color.R));
        writer.Write(ToByte(color.G));
        writer.Write(ToByte(color.B));
        writer.Write(ToByte(color.A));
    }

    /// <summary>
    /// Channels outside 0 to 1 are clamped: 0.5 becomes 127.5 and rounds to 128, while 1.2 gives
    /// 306 and is held at 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
