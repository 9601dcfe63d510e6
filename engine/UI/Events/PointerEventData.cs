using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// The one pointer's state as the event system sees it. Positions are screen pixels, origin bottom left.
/// The same instance is passed to every pointer event; copy what you need to keep.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    internal PointerEventData(EventSystem eventSystem) : base(eventSystem)
    {
    }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's movement this frame (y positive away from the user).</summary>
    public Vector2 ScrollDelta { get; internal set; }

    public PointerButton Button { get; internal set; } = PointerButton.Left;

    /// <summary>What was under the pointer when it went down.</summary>
    public RaycastResult PointerPressRaycast { get; internal set; }

    /// <summary>What is under the pointer now.</summary>
    public RaycastResult PointerCurrentRaycast { get; internal set; }

    /// <summary>The object that took the press (the nearest pointer-down or click handler), until release.</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The object hit when the pointer went down, handler or not.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The object receiving drag events, from press until release.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>The object the pointer is over (the hit itself).</summary>
    public GameObject? PointerEnter { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Still a click: the pointer has not moved beyond the drag threshold since it went down.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>Clicks in a row on the same object, each within 0.3 s of the last.</summary>
    public int ClickCount { get; internal set; }

    public float ClickTime { get; internal set; }

    public bool IsPointerMoving => Delta.LengthSquared() > 0f;
}
