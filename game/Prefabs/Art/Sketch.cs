using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// Draws a <see cref="ShapeSprite"/> in its own units (its natural size, y up from the bottom-left corner), so
/// circles stay round and radii read in world units whatever the sprite's aspect.
/// </summary>
public sealed class Sketch
{
    private readonly ShapeSprite sprite;
    private readonly float w;
    private readonly float h;

    public Sketch(string name, float width, float height)
    {
        w = width;
        h = height;
        sprite = new ShapeSprite(name, new Vector2(width, height));
    }

    public float Width => w;

    public float Height => h;

    public ShapeSprite Sprite => sprite;

    public Sketch Rect(float x, float y, float width, float height, Color color)
    {
        sprite.Rect(Unit(x, y, width, height), color);
        return this;
    }

    public Sketch Round(float x, float y, float width, float height, float radius, Color color)
    {
        float shorter = MathF.Min(width, height);
        sprite.RoundedRect(Unit(x, y, width, height), shorter > 0f ? MathF.Min(radius / shorter, 0.5f) : 0f, color);
        return this;
    }

    public Sketch Circle(float cx, float cy, float r, Color color) => Oval(cx - r, cy - r, 2f * r, 2f * r, color);

    public Sketch Oval(float x, float y, float width, float height, Color color)
    {
        sprite.Ellipse(Unit(x, y, width, height), color);
        return this;
    }

    /// <summary>A ring (or an arc of one) of outer radius <paramref name="r"/>; <paramref name="inner"/> is the hole's fraction.</summary>
    public Sketch Ring(float cx, float cy, float r, float inner, Color color, float start = 0f, float end = 360f)
    {
        sprite.Ring(Unit(cx - r, cy - r, 2f * r, 2f * r), inner, color, start, end);
        return this;
    }

    /// <summary>A convex polygon from x, y pairs.</summary>
    public Sketch Poly(Color color, params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(xy[2 * i] / w, xy[2 * i + 1] / h);
        sprite.Polygon(color, points);
        return this;
    }

    public Sketch Line(float x0, float y0, float x1, float y1, float thickness, Color color)
    {
        sprite.Line(new Vector2(x0 / w, y0 / h), new Vector2(x1 / w, y1 / h), thickness / MathF.Min(w, h), color);
        return this;
    }

    /// <summary>A five-pointed star built from convex pieces (the painter fills convex shapes only).</summary>
    public Sketch Star(float cx, float cy, float r, Color color)
    {
        float inner = r * 0.45f;
        var ring = new float[10];
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI / 2f + i * MathF.Tau / 5f;
            float b = a + MathF.PI / 5f;
            float px = cx + MathF.Cos(a) * r, py = cy + MathF.Sin(a) * r;
            float lx = cx + MathF.Cos(a - MathF.PI / 5f) * inner, ly = cy + MathF.Sin(a - MathF.PI / 5f) * inner;
            float rx = cx + MathF.Cos(b) * inner, ry = cy + MathF.Sin(b) * inner;
            Poly(color, lx, ly, rx, ry, px, py);
            ring[2 * i] = rx;
            ring[2 * i + 1] = ry;
        }

        return Poly(color, ring);
    }

    /// <summary>A small four-pointed twinkle.</summary>
    public Sketch Twinkle(float cx, float cy, float r, Color color)
        => Poly(color, cx - r, cy, cx, cy + r * 0.25f, cx + r, cy, cx, cy - r * 0.25f)
            .Poly(color, cx, cy - r, cx + r * 0.25f, cy, cx, cy + r, cx - r * 0.25f, cy);

    /// <summary>A heart from two discs and a triangle.</summary>
    public Sketch Heart(float cx, float cy, float r, Color color)
        => Circle(cx - r * 0.5f, cy + r * 0.2f, r * 0.55f, color)
            .Circle(cx + r * 0.5f, cy + r * 0.2f, r * 0.55f, color)
            .Poly(color, cx - r * 1.02f, cy + r * 0.05f, cx + r * 1.02f, cy + r * 0.05f, cx, cy - r * 0.95f);

    private Rect Unit(float x, float y, float width, float height) => new(x / w, y / h, width / w, height / h);
}
