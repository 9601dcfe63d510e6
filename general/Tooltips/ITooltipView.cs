using System.Numerics;

namespace Module.General.Tooltips;

/// <summary>The interface parts of one tooltip (panel, text, optional tip), supplied by whatever interface hosts it.</summary>
public interface ITooltipView
{
    /// <summary>The pointer graphic, or null when the template has none.</summary>
    ITooltipTip? Tip { get; }

    void SetText(string text);

    void SetPivot(Vector2 pivot);

    void SetAnchoredPosition(Vector2 position);

    void ApplySize(TooltipSizeLayout layout);
}
