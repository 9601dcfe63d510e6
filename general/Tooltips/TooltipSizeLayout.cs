using System.Numerics;

namespace Module.General.Tooltips;

/// <summary>
/// What a size mode asks of a tooltip's layout: whether the layout group controls its children's size, which size
/// fitters are on, whether the text scales to fit, and the panel size and font size to set (null: leave as is).
/// </summary>
public readonly record struct TooltipSizeLayout(
    bool LayoutControlsChildSize,
    bool TextSizeFitter,
    bool PanelSizeFitter,
    bool TextBestFit,
    Vector2? PanelSize,
    int? FontSize);
