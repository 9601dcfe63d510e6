namespace Liftkeeper.Game;

/// <summary>The offer that ends ads: not offered to a player who already ended them.</summary>
public sealed class SpecialOfferNoAds : SpecialOffer
{
    public SpecialOfferNoAds()
        : base(SpecialOfferType.Type.NoAds)
    {
    }

    public override bool IsOfferAvailable() => !NoAdsPurchase.IsOwned;
}
