namespace Liftkeeper.Engine.UI;

/// <summary>
/// Clips its children to its rectangle (by scissor: the rectangle's screen bounds) for drawing and for the pointer.
/// Its own graphic is drawn when <see cref="ShowMaskGraphic"/> is on.
/// </summary>
public sealed class Mask : UiBehaviour
{
    public bool ShowMaskGraphic { get; set; } = true;

    internal override void Register(RectTransform rt) => rt.ClipperSlot = this;

    internal override void Unregister(RectTransform rt)
    {
        if (rt.ClipperSlot == this)
            rt.ClipperSlot = null;
    }
}
