using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// A shape hung on a slot, in its bone's space (y up). <see cref="Area"/> bounds rectangles and ellipses;
/// polygons and lines use <see cref="Points"/>. The slot's colour tints <see cref="Color"/>.
/// </summary>
public sealed record SlotAttachment(string Name, ShapeKind Shape, Rect Area, Color Color)
{
    /// <summary>Corner radius for rounded rectangles; inner radius fraction for rings.</summary>
    public float Radius { get; init; }

    public Vector2[]? Points { get; init; }

    public float Thickness { get; init; } = 0.05f;

    public float StartDegrees { get; init; }

    public float EndDegrees { get; init; } = 360f;

    public void Draw(ShapePainter painter, Color tint)
    {
        Color color = Color.Multiply(tint);
        switch (Shape)
        {
            case ShapeKind.Rect:
                painter.FillRect(Area, color);
                break;
            case ShapeKind.RoundedRect:
                painter.FillRoundedRect(Area, Radius, color);
                break;
            case ShapeKind.Ellipse:
                painter.FillEllipse(Area.Center, Area.Width * 0.5f, Area.Height * 0.5f, color);
                break;
            case ShapeKind.RingSector:
                float outer = MathF.Min(Area.Width, Area.Height) * 0.5f;
                painter.FillRingSector(Area.Center, outer * Radius, outer, StartDegrees, EndDegrees, color);
                break;
            case ShapeKind.Polygon when Points is { Length: >= 3 }:
                painter.FillPolygon(Points, color);
                break;
            case ShapeKind.Line when Points is { Length: >= 2 }:
                painter.DrawLine(Points[0], Points[1], Thickness, color);
                break;
        }
    }
}
