using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>Where the screen ends in the world, seen through the main camera.</summary>
public static class ScreenEdge
{
    /// <summary>World x of the screen's right edge (0 when no camera looks).</summary>
    public static float RightX() => Camera.Main?.ScreenToWorldPoint(new Vector3(Screen.Width, 0f, 0f)).X ?? 0f;
}
