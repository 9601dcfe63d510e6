namespace Module.General.Tooltips;

/// <summary>How a tooltip sizes itself: fixed panel, panel grown to its text, text scaled to the panel, or left alone.</summary>
public enum AutoSizeSettings
{
    None = 0,
    RectSize = 1,
    TextSize = 2,
    Custom = 3,
}
