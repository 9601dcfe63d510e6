using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>Conversions between screen pixels (origin bottom left) and element spaces, through the element's canvas.</summary>
public static class RectTransformUtility
{
    /// <summary>The screen point in <paramref name="rect"/>'s local space; false when its canvas cannot see the point.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = default;
        Canvas? canvas = CanvasOf(rect);
        if (canvas is null)
        {
            localPoint = rect.WorldToLocalPoint(screenPoint);
            return !float.IsNaN(localPoint.X);
        }

        if (!canvas.TryScreenToWorld(screenPoint, out Vector2 world))
            return false;
        localPoint = rect.WorldToLocalPoint(world);
        return !float.IsNaN(localPoint.X);
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint)
        => ScreenPointToLocalPointInRectangle(rect, screenPoint, out Vector2 local) && rect.Rect.Contains(local);

    /// <summary>A world point seen through <paramref name="camera"/> in screen pixels; with no camera the point itself (overlay space).</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 world)
    {
        if (camera is null)
            return new Vector2(world.X, world.Y);
        Vector3 s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The nearest canvas at or above <paramref name="rect"/>.</summary>
    public static Canvas? CanvasOf(RectTransform rect)
    {
        for (Transform? t = rect; t is not null; t = t.Parent)
        {
            if (t is RectTransform rt && rt.CanvasSlot is { IsAlive: true } c)
                return c;
        }

        return null;
    }
}
