using System.Numerics;

namespace Liftkeeper.Engine;

public enum DrawCommandKind
{
    Rect,
    RoundedRect,
    Circle,
    RingSector,
    Triangle,
    Polygon,
    Line,
    Text,
    PushClip,
    PopClip,
}

/// <summary>One recorded drawing call. Text is kept only when <see cref="RecordingDrawBackend.KeepTexts"/> is on.</summary>
public readonly record struct DrawCommand(
    DrawCommandKind Kind, Rect Bounds, Color Color, float A = 0f, float B = 0f, string? Text = null);

/// <summary>
/// A backend that draws nothing and remembers what it was asked to draw in the last frame, for tests
/// and for headless runs. With <see cref="Enabled"/> off it only counts, so benchmarks measure the
/// engine's own work.
/// </summary>
public sealed class RecordingDrawBackend : IDrawBackend
{
    private readonly List<DrawCommand> commands = new(4096);
    private readonly List<DrawCommand> lastFrame = new(4096);
    private int clipDepth;

    /// <summary>Record commands (on by default). Off: only <see cref="CommandCount"/> grows.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Copy texts into the records (allocates; on by default for tests).</summary>
    public bool KeepTexts { get; set; } = true;

    public int FrameCount { get; private set; }

    public int CommandCount { get; private set; }

    public Color LastClearColor { get; private set; }

    /// <summary>The commands of the last finished frame.</summary>
    public IReadOnlyList<DrawCommand> LastFrame => lastFrame;

    public void BeginFrame(Color clearColor)
    {
        LastClearColor = clearColor;
        commands.Clear();
        CommandCount = 0;
        clipDepth = 0;
    }

    public void EndFrame()
    {
        lastFrame.Clear();
        lastFrame.AddRange(commands);
        FrameCount++;
        if (clipDepth != 0)
            Log.Warning($"Unbalanced clip stack at the end of a frame ({clipDepth}).");
    }

    public void FillRect(Rect rect, Color color) => Add(new DrawCommand(DrawCommandKind.Rect, rect, color));

    public void FillRoundedRect(Rect rect, float radius, Color color)
        => Add(new DrawCommand(DrawCommandKind.RoundedRect, rect, color, radius));

    public void FillCircle(Vector2 center, float radius, Color color)
        => Add(new DrawCommand(DrawCommandKind.Circle, new Rect(center.X - radius, center.Y - radius, radius * 2, radius * 2), color, radius));

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color)
        => Add(new DrawCommand(DrawCommandKind.RingSector,
            new Rect(center.X - outerRadius, center.Y - outerRadius, outerRadius * 2, outerRadius * 2), color, startDegrees, endDegrees));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
        => Add(new DrawCommand(DrawCommandKind.Triangle, Bounds(stackalloc Vector2[] { a, b, c }), color));

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
        => Add(new DrawCommand(DrawCommandKind.Polygon, Bounds(points), color, points.Length));

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
        => Add(new DrawCommand(DrawCommandKind.Line, Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to)), color, thickness));

    public void DrawText(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color, FontStyle style)
    {
        Vector2 size = MeasureText(text, fontSize, style);
        Add(new DrawCommand(DrawCommandKind.Text, new Rect(topLeft.X, topLeft.Y, size.X, size.Y), color, fontSize,
            style == FontStyle.Bold ? 1f : 0f, Enabled && KeepTexts ? text.ToString() : null));
    }

    public Vector2 MeasureText(ReadOnlySpan<char> text, float fontSize, FontStyle style)
        => ApproximateFontMetrics.Measure(text, fontSize, style);

    public void PushClip(Rect rect)
    {
        clipDepth++;
        Add(new DrawCommand(DrawCommandKind.PushClip, rect, Color.Clear));
    }

    public void PopClip()
    {
        clipDepth--;
        Add(new DrawCommand(DrawCommandKind.PopClip, default, Color.Clear));
    }

    /// <summary>Texts drawn in the last frame, in order.</summary>
    public IEnumerable<string> Texts() => lastFrame.Where(c => c.Kind == DrawCommandKind.Text && c.Text is not null).Select(c => c.Text!);

    private void Add(in DrawCommand command)
    {
        CommandCount++;
        if (Enabled)
            commands.Add(command);
    }

    private static Rect Bounds(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;
        Vector2 min = points[0], max = points[0];
        foreach (Vector2 p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return Rect.FromMinMax(min, max);
    }
}
