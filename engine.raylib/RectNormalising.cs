using System.Numerics;

namespace Liftkeeper.Engine.Raylib;

internal static class RectNormalising
{
    /// <summary>The same rectangle with a width and height that are not negative.</summary>
    public static Rect Normalised(this Rect r) => Rect.FromMinMax(Vector2.Min(r.Min, r.Max), Vector2.Max(r.Min, r.Max));
}
