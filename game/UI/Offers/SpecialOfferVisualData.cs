using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>How the offer window looks for one offer kind: its panel, icon and glow, the saving it shows, and the parts shown only for it.</summary>
public sealed class SpecialOfferVisualData
{
    public SpecialOfferType.Type Type { get; init; }

    public Sprite? PanelsSprite { get; init; }

    public Sprite? Icon { get; init; }

    public Color GlowColor { get; init; } = Color.White;

    /// <summary>Shown only while this kind is in the window.</summary>
    public GameObject? Stars { get; init; }

    public int PercentCounter { get; init; }

    /// <summary>The kind's contents; shown only while this kind is in the window.</summary>
    public GameObject? RewardSubstrate { get; init; }
}
