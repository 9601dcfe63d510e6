/*
 * Makes white attachments for figure slots by packing plain numbers into Rect and Vector2 values
 * and passing them to SkeletonBuilder, except for the ring, which is assembled directly as a
 * RingSector.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>Short-hand for the white shapes figure slots hang; the slot colour paints them.</summary>
internal static class FigureShapes
{
    public static readonly Color White = Color.White;

    /// <summary>
    /// Only a positive radius takes the rounded path; 0 or a negative one gives square corners.
    /// </summary>
    public static SlotAttachment Box(string name, float x, float y, float w, float h, float radius = 0f)
        => radius > 0f ? SkeletonBuilder.RoundedBox(name, new Rect(x, y, w, h), radius, White) : SkeletonBuilder.Box(name, new Rect(x, y, w, h), White);

    public static SlotAttachment Disc(string name, float cx, float cy, float r) => SkeletonBuilder.Circle(name, new Vector2(cx, cy), r, White);

    public static SlotAttachment Oval(string name, float x, float y, float w, float h) => SkeletonBuilder.Ellipse(name, new Rect(x, y, w, h), White);

    public static SlotAttachment Poly(string name, params float[] xy)
    {
        // Integer division pairs the numbers up: 8 values give 4 points, and a ninth would be
        // dropped without an error.
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return SkeletonBuilder.Polygon(name, White, points);
    }

    public static SlotAttachment Stroke(string name, float x0, float y0, float x1, float y1, float thickness)
        => SkeletonBuilder.Line(name, new Vector2(x0, y0), new Vector2(x1, y1), thickness, White);

    /// <summary>
    /// The bounds are a square about the centre: cx 1, cy 2, r 0.5 gives Rect(0.5, 1.5, 1, 1). The
    /// default angles close the whole circle.
    /// </summary>
    public static SlotAttachment Ring(string name, float cx, float cy, float r, float inner, float start = 0f, float end = 360f)
        => new(name, ShapeKind.RingSector, new Rect(cx - r, cy - r, 2f * r, 2f * r), White) { Radius = inner, StartDegrees = start, EndDegrees = end };

    /// <summary>The same shape in its own colour, for effects whose slot stays white.</summary>
    public static SlotAttachment Painted(this SlotAttachment shape, Color color) => shape with { Color = color };
}
