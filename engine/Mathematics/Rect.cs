/*
 * Stores a corner and a size, from which the edges, corners and centre are computed on each read.
 * Nothing forces the size to be positive: the constructor, FromMinMax and Inset can all yield
 * negative widths or heights, and Normalised swaps the edges back into order. Contains, Overlaps
 * and Intersect take X and Y as the lower edges, so a rectangle of unknown sign needs normalising
 * first.
 */
using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>An axis-aligned rectangle. Which way y grows depends on the space it is given in.</summary>
public struct Rect : IEquatable<Rect>
{
    public float X;
    public float Y;
    public float Width;
    public float Height;

    public Rect(float x, float y, float width, float height)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The same rectangle with a width and height that are not negative.</summary>
    public readonly Rect Normalised() => FromMinMax(Vector2.Min(Min, Max), Vector2.Max(Min, Max));

    public readonly float XMin => X;
    public readonly float YMin => Y;
    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(X + Width, Y + Height);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    /// <summary>
    /// All four edges count as inside, so a point on the border shared by two neighbours is in
    /// both.
    /// </summary>
    public readonly bool Contains(Vector2 point)
        => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Strict comparisons mean that rectangles which merely touch along an edge do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other)
        => other.XMax > XMin && other.XMin < XMax && other.YMax > YMin && other.YMin < YMax;

    /// <summary>
    /// Rectangles that lie apart give a size of zero on the separated axis instead of a negative
    /// one.
    /// </summary>
    public readonly Rect Intersect(Rect other)
    {
        float x0 = MathF.Max(XMin, other.XMin), y0 = MathF.Max(YMin, other.YMin);
        float x1 = MathF.Min(XMax, other.XMax), y1 = MathF.Min(YMax, other.YMax);
        return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    /// <summary>
    /// Each side moves in, so the size shrinks by twice the amount: width 10 inset by 2 leaves 6,
    /// and by 6 leaves -2.
    /// </summary>
    public readonly Rect Inset(float amount) => new(X + amount, Y + amount, Width - 2 * amount, Height - 2 * amount);

    public readonly bool Equals(Rect other) => X == other.X && Y == other.Y && Width == other.Width && Height == other.Height;

    public override readonly bool Equals(object? obj) => obj is Rect r && Equals(r);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Width, Height);

    public static bool operator ==(Rect a, Rect b) => a.Equals(b);

    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);

    public override readonly string ToString() => $"(x:{X}, y:{Y}, w:{Width}, h:{Height})";
}
