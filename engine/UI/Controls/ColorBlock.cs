/*
 * Holds a control's state tints as one value: ColorFor picks the tint for a selection state, and
 * equality compares every field. It is a mutable struct, so assignment copies it and an edit to a
 * copy does not reach the block it came from.
 */
namespace Liftkeeper.Engine.UI;

/// <summary>The tints a control's target graphic takes in each state, times <see cref="ColorMultiplier"/>, faded over <see cref="FadeDuration"/>.</summary>
public struct ColorBlock : IEquatable<ColorBlock>
{
    public Color NormalColor;
    public Color HighlightedColor;
    public Color PressedColor;
    public Color SelectedColor;
    public Color DisabledColor;
    public float ColorMultiplier;
    public float FadeDuration;

    /// <summary>
    /// Builds a new value at each call; a block made with default has a multiplier of 0 instead of
    /// 1.
    /// </summary>
    public static ColorBlock Default => new()
    {
        NormalColor = Color.White,
        HighlightedColor = new Color(0.96f, 0.96f, 0.96f),
        PressedColor = new Color(0.78f, 0.78f, 0.78f),
        SelectedColor = new Color(0.96f, 0.96f, 0.96f),
        DisabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        ColorMultiplier = 1f,
        FadeDuration = 0.1f,
    };

    /// <summary>
    /// Returns the tint without applying ColorMultiplier; a state not listed here gets NormalColor.
    /// </summary>
    public readonly Color ColorFor(SelectionState state) => state switch
    {
        SelectionState.Highlighted => HighlightedColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Selected => SelectedColor,
        SelectionState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    public readonly bool Equals(ColorBlock other)
        => NormalColor == other.NormalColor && HighlightedColor == other.HighlightedColor && PressedColor == other.PressedColor
           && SelectedColor == other.SelectedColor && DisabledColor == other.DisabledColor
           && ColorMultiplier == other.ColorMultiplier && FadeDuration == other.FadeDuration;

    public override readonly bool Equals(object? obj) => obj is ColorBlock other && Equals(other);

    /// <summary>
    /// Leaves out the highlighted and selected tints: equal blocks still hash alike, and blocks
    /// that differ only there are told apart by Equals.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(NormalColor, PressedColor, DisabledColor, ColorMultiplier, FadeDuration);

    public static bool operator ==(ColorBlock a, ColorBlock b) => a.Equals(b);

    public static bool operator !=(ColorBlock a, ColorBlock b) => !a.Equals(b);
}
