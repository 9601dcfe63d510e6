using System.Numerics;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// Raylib culls back faces, so filled shapes must wind counter-clockwise as seen on screen. In draw space
/// (y down) that is a negative signed area.
/// </summary>
public static class PolygonWinding
{
    /// <summary>Twice the signed area in draw space; negative when counter-clockwise on screen.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        float sum = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }

        return sum;
    }

    public static bool IsCounterClockwiseOnScreen(ReadOnlySpan<Vector2> points) => SignedArea(points) <= 0f;
}
