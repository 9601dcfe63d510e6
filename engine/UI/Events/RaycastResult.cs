using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>What the pointer hit: the topmost raycast-target graphic, its canvas and the screen point.</summary>
public readonly record struct RaycastResult(Graphic? Graphic, Canvas? Canvas, Vector2 ScreenPosition)
{
    public GameObject? GameObject => Graphic?.GameObject;

    public bool IsValid => Graphic is not null;
}
