namespace Liftkeeper.Engine.Raylib;

/// <summary>Nested clip rectangles: each push clips to its intersection with the one in force.</summary>
public sealed class ClipStack
{
    private readonly Stack<Rect> clips = new(8);

    public bool IsClipping => clips.Count > 0;

    /// <summary>How many clips are pushed.</summary>
    public int Depth => clips.Count;

    /// <summary>The clip in force; meaningful only while <see cref="IsClipping"/>.</summary>
    public Rect Current => clips.Count > 0 ? clips.Peek() : default;

    public Rect Push(Rect rect)
    {
        Rect normalised = rect.Normalised();
        Rect clip = clips.Count > 0 ? clips.Peek().Intersect(normalised) : normalised;
        clips.Push(clip);
        return clip;
    }

    /// <summary>Drops the innermost clip; false when there was none.</summary>
    public bool Pop() => clips.TryPop(out _);

    public void Clear() => clips.Clear();
}
