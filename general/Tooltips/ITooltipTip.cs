using System.Numerics;

namespace Module.General.Tooltips;

/// <summary>The small pointer of a tooltip towards its target.</summary>
public interface ITooltipTip
{
    float Height { get; }

    /// <summary>The tip's own vertical pivot (0 bottom, 1 top).</summary>
    float PivotY { get; }

    /// <summary>Anchors the tip at <paramref name="anchor"/> on the panel's edge (both anchors there, position zero), turned by degrees about the view axis.</summary>
    void Place(Vector2 anchor, float rotationDegrees);
}
