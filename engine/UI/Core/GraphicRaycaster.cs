namespace Liftkeeper.Engine.UI;

/// <summary>Lets the pointer hit the graphics of its canvas; disabling it makes the canvas click-through.</summary>
public sealed class GraphicRaycaster : UiBehaviour
{
    /// <summary>Whether graphics whose rectangle faces away (mirrored by a negative scale) can still be hit.</summary>
    public bool IgnoreReversedGraphics { get; set; }
}
