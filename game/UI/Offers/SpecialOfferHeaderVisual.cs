using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The offer window's title for one offer kind: its term and its colours.</summary>
public sealed class SpecialOfferHeaderVisual
{
    public SpecialOfferType.Type SpecialOfferType { get; init; }

    public string HeaderKey { get; init; } = "";

    public Color TextColor { get; init; } = Color.White;

    public Color OutlineColor { get; init; } = Color.Black;

    public Color ShadowColor { get; init; } = Color.Black;

    /// <summary>The bar behind the title.</summary>
    public Color BarColor { get; init; } = Color.White;
}
