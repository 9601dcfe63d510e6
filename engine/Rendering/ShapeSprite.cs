/*
 * Draws a picture as an ordered list of simple shapes laid out in a unit square, so one sprite can
 * fill a rectangle of any size. The static factories and fluent helpers end in Add, which appends
 * to the sprite's own list. Draw walks that list in order, works out each element's colour, scales
 * its unit coordinates to the target rectangle and hands the result to the painter, so later
 * elements are painted after earlier ones.
 */
using System.Numerics;

namespace Liftkeeper.Engine;

public enum ShapeKind
{
    Rect,
    RoundedRect,
    Ellipse,
    RingSector,
    Polygon,
    Line,
}

/// <summary>
/// One shape of a <see cref="ShapeSprite"/>, in the sprite's unit square (0..1 both ways, y up).
/// <see cref="Radius"/> is a fraction of the shorter side for rounded rectangles, the inner radius fraction for rings.
/// </summary>
public sealed record ShapeElement(ShapeKind Kind, Rect Area, Color Color)
{
    public float Radius { get; init; }

    public float StartDegrees { get; init; }

    public float EndDegrees { get; init; } = 360f;

    /// <summary>
    /// Corners of a polygon or the two ends of a line, measured in the sprite's whole unit square,
    /// not within Area. Without them Draw paints nothing for those two kinds.
    /// </summary>
    public Vector2[]? Points { get; init; }

    /// <summary>
    /// Read for lines only, as a fraction of the shorter side of the whole target rectangle: 0.05
    /// on a 2 by 1 rectangle gives 0.05.
    /// </summary>
    public float Thickness { get; init; } = 0.05f;

    /// <summary>Whether the element takes the sprite's tint or keeps its own colour.</summary>
    public bool Tinted { get; init; } = true;
}

/// <summary>A sprite made of a list of shapes. Build one with the fluent helpers or from a list.</summary>
public sealed class ShapeSprite : Sprite
{
    private readonly List<ShapeElement> elements;

    public ShapeSprite(string name, Vector2 size, IEnumerable<ShapeElement> elements) : base(name, size)
    {
        // Copied, so later changes to the caller's sequence do not reach the sprite.
        this.elements = elements.ToList();
    }

    public ShapeSprite(string name, Vector2 size) : base(name, size)
    {
        elements = new List<ShapeElement>();
    }

    public IReadOnlyList<ShapeElement> Elements => elements;

    /// <summary>A plain white square that takes its colour from the tint.</summary>
    public static ShapeSprite Square(string name = "Square") => new ShapeSprite(name, Vector2.One).Rect(new Rect(0, 0, 1, 1), Color.White);

    public static ShapeSprite Circle(string name = "Circle") => new ShapeSprite(name, Vector2.One).Ellipse(new Rect(0, 0, 1, 1), Color.White);

    /// <summary>
    /// Changes this sprite in place and returns it for chaining, so renderers that share the sprite
    /// all show the change.
    /// </summary>
    public ShapeSprite Add(ShapeElement element)
    {
        elements.Add(element);
        return this;
    }

    public ShapeSprite Rect(Rect area, Color color) => Add(new ShapeElement(ShapeKind.Rect, area, color));

    public ShapeSprite RoundedRect(Rect area, float radiusFraction, Color color)
        => Add(new ShapeElement(ShapeKind.RoundedRect, area, color) { Radius = radiusFraction });

    public ShapeSprite Ellipse(Rect area, Color color) => Add(new ShapeElement(ShapeKind.Ellipse, area, color));

    public ShapeSprite Ring(Rect area, float innerFraction, Color color, float startDegrees = 0f, float endDegrees = 360f)
        => Add(new ShapeElement(ShapeKind.RingSector, area, color) { Radius = innerFraction, StartDegrees = startDegrees, EndDegrees = endDegrees });

    public ShapeSprite Polygon(Color color, params Vector2[] points)
        => Add(new ShapeElement(ShapeKind.Polygon, new Rect(0, 0, 1, 1), color) { Points = points });

    public ShapeSprite Line(Vector2 from, Vector2 to, float thickness, Color color)
        => Add(new ShapeElement(ShapeKind.Line, new Rect(0, 0, 1, 1), color) { Points = new[] { from, to }, Thickness = thickness });

    public override void Draw(ShapePainter painter, Rect local, Color tint)
    {
        // Taken once outside the loop, as stack space taken inside it would pile up until the
        // method returns. Polygon points past the 32nd are not drawn.
        Span<Vector2> points = stackalloc Vector2[32];
        foreach (ShapeElement e in elements)
        {
            // An untinted element still follows the tint's alpha, so it fades with the sprite:
            // alpha 0.8 under a tint of 0.5 gives 0.4.
            Color color = e.Tinted ? e.Color.Multiply(tint) : e.Color.WithAlpha(e.Color.A * tint.A);
            Rect area = Map(local, e.Area);
            switch (e.Kind)
            {
                case ShapeKind.Rect:
                    painter.FillRect(area, color);
                    break;
                case ShapeKind.RoundedRect:
                    // A mirrored sprite arrives with a negative width or height, so the sides are
                    // made positive before the shorter one is chosen.
                    painter.FillRoundedRect(area, e.Radius * MathF.Min(MathF.Abs(area.Width), MathF.Abs(area.Height)), color);
                    break;
                case ShapeKind.Ellipse:
                    painter.FillEllipse(area.Center, area.Width * 0.5f, area.Height * 0.5f, color);
                    break;
                case ShapeKind.RingSector:
                    // The ring stays circular in an oblong area: 2 by 1 gives an outer radius of
                    // 0.5, and a Radius of 0.6 then an inner one of 0.3.
                    float outer = MathF.Min(MathF.Abs(area.Width), MathF.Abs(area.Height)) * 0.5f;
                    painter.FillRingSector(area.Center, outer * e.Radius, outer, e.StartDegrees, e.EndDegrees, color);
                    break;
                case ShapeKind.Polygon when e.Points is not null:
                    int n = Math.Min(e.Points.Length, points.Length);
                    for (int i = 0; i < n; i++)
                        points[i] = MapPoint(local, e.Points[i]);
                    painter.FillPolygon(points[..n], color);
                    break;
                case ShapeKind.Line when e.Points is { Length: >= 2 }:
                    painter.DrawLine(MapPoint(local, e.Points[0]), MapPoint(local, e.Points[1]),
                        e.Thickness * MathF.Min(MathF.Abs(local.Width), MathF.Abs(local.Height)), color);
                    break;
            }
        }
    }

    /// <summary>
    /// A negative local width mirrors positions: with X 0.5 and width -1, unit X 0 lands at 0.5 and
    /// unit X 1 at -0.5.
    /// </summary>
    private static Rect Map(Rect local, Rect unit)
        => new(local.X + unit.X * local.Width, local.Y + unit.Y * local.Height, unit.Width * local.Width, unit.Height * local.Height);

    private static Vector2 MapPoint(Rect local, Vector2 unit) => new(local.X + unit.X * local.Width, local.Y + unit.Y * local.Height);
}
