/*
 * Hands SpecialOffer the Lose kind, by which triggers find it.
 */
namespace Liftkeeper.Game;

/// <summary>The lost-level offer.</summary>
public sealed class SpecialOfferLose : SpecialOffer
{
    public SpecialOfferLose()
        : base(SpecialOfferType.Type.Lose)
    {
    }
}
