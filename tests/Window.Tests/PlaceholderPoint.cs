using System.Numerics;

namespace Liftkeeper.Window.Tests;

/// <summary>The placeholder scene's camera sees 100 logical pixels per world unit, centred on the origin.</summary>
public static class PlaceholderPoint
{
    /// <summary>A world point as a logical screen point, origin bottom left.</summary>
    public static Vector2 ToScreen(Vector2 world) => new(Screen.Width / 2f + world.X * 100f, Screen.Height / 2f + world.Y * 100f);
}
