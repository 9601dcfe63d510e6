using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>Coloured shapes for the floor-event figures, in the figure's own units (y up, facing left).</summary>
internal static class EventShapes
{
    public static SlotAttachment Oval(string name, float cx, float cy, float w, float h, Color color)
        => SkeletonBuilder.Ellipse(name, new Rect(cx - w / 2f, cy - h / 2f, w, h), color);

    public static SlotAttachment Disc(string name, float cx, float cy, float r, Color color)
        => SkeletonBuilder.Circle(name, new Vector2(cx, cy), r, color);

    public static SlotAttachment Box(string name, float x, float y, float w, float h, Color color, float radius = 0f)
        => radius > 0f ? SkeletonBuilder.RoundedBox(name, new Rect(x, y, w, h), radius, color) : SkeletonBuilder.Box(name, new Rect(x, y, w, h), color);

    public static SlotAttachment Poly(string name, Color color, params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return SkeletonBuilder.Polygon(name, color, points);
    }

    public static SlotAttachment Line(string name, float x0, float y0, float x1, float y1, float thickness, Color color)
        => SkeletonBuilder.Line(name, new Vector2(x0, y0), new Vector2(x1, y1), thickness, color);

    public static SlotAttachment Ring(string name, float cx, float cy, float r, float inner, Color color, float start = 0f, float end = 360f)
        => new(name, ShapeKind.RingSector, new Rect(cx - r, cy - r, 2f * r, 2f * r), color) { Radius = inner, StartDegrees = start, EndDegrees = end };

    /// <summary>
    /// Keys of one full sine period over <paramref name="duration"/> (so a loop has no seam): offset + amplitude ×
    /// sin(2π t / duration + phase), sampled <paramref name="steps"/> times.
    /// </summary>
    public static (float, float)[] Wave(float duration, float amplitude, float phase = 0f, float offset = 0f, int steps = 8)
    {
        var keys = new (float, float)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = duration * i / steps;
            keys[i] = (t, offset + amplitude * MathF.Sin(MathF.Tau * i / steps + phase));
        }

        return keys;
    }

    /// <summary>Keys of a vertical bob: one sine period of <paramref name="height"/> over <paramref name="duration"/>.</summary>
    public static (float, float, float)[] Bob(float duration, float height, float phase = 0f)
    {
        (float T, float V)[] wave = Wave(duration, height, phase);
        var keys = new (float, float, float)[wave.Length];
        for (int i = 0; i < wave.Length; i++)
            keys[i] = (wave[i].T, 0f, wave[i].V);
        return keys;
    }

    /// <summary>Every slot of the figure fades out between <paramref name="from"/> and <paramref name="to"/> seconds.</summary>
    public static AnimationBuilder FadeOut(this AnimationBuilder a, SkeletonBuilder figure, float from, float to)
    {
        foreach (SlotData slot in figure.Build().Slots)
            a.Color(slot.Name, (0f, Color.White), (from, Color.White), (to, Color.White.WithAlpha(0f)));
        return a;
    }
}
