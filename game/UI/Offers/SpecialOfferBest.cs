/*
 * Fixes the kind to Best and inherits its behaviour from SpecialOffer.
 */
namespace Liftkeeper.Game;

/// <summary>The best-value offer.</summary>
public sealed class SpecialOfferBest : SpecialOffer
{
    public SpecialOfferBest()
        : base(SpecialOfferType.Type.Best)
    {
    }
}
