namespace Liftkeeper.Engine.Raylib;

/// <summary>Nested clip rectangles: each push clips to its intersection with the one in force.</summary>
public sealed class ClipStack
{
    private readonly Stack<Rect> clips = new(8);

    public bool IsClipping => clips.Count > 0;

    /// <summary>The clip in force; meaningful only while <see cref="IsClipping"/>.</summary>
    public Rect Current => clips.Count > 0 ? clips.Peek() : default;

    public Rect Push(Rect rect)
    {
        Rect normalised = Normalise(rect);
        Rect clip = clips.Count > 0 ? clips.Peek().Intersect(normalised) : normalised;
        clips.Push(clip);
        return clip;
    }

    /// <summary>Drops the innermost clip; false when there was none.</summary>
    public bool Pop() => clips.TryPop(out _);

    public void Clear() => clips.Clear();

    private static Rect Normalise(Rect r)
    {
        float x0 = MathF.Min(r.XMin, r.XMax), x1 = MathF.Max(r.XMin, r.XMax);
        float y0 = MathF.Min(r.YMin, r.YMax), y1 = MathF.Max(r.YMin, r.YMax);
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
