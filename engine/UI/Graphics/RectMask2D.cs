namespace Liftkeeper.Engine.UI;

/// <summary>Clips its children to its rectangle, drawing and pointer alike, with no graphic of its own (scroll viewports).</summary>
public sealed class RectMask2D : UiBehaviour
{
    internal override void Register(RectTransform rt) => rt.ClipperSlot = this;

    internal override void Unregister(RectTransform rt)
    {
        if (rt.ClipperSlot == this)
            rt.ClipperSlot = null;
    }
}
