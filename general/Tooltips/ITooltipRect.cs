using Liftkeeper.Engine;

namespace Module.General.Tooltips;

/// <summary>A rectangle of the interface that tooltips point at or are placed in (y grows upwards).</summary>
public interface ITooltipRect
{
    /// <summary>This rectangle's bounds expressed in <paramref name="space"/>'s coordinates (its own when null).</summary>
    Rect GetBounds(ITooltipRect? space);
}
