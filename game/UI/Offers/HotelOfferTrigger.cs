namespace Liftkeeper.Game;

/// <summary>An offer started once the player has moved on from a hotel.</summary>
public sealed class HotelOfferTrigger
{
    public Enums.HotelClass hotel;

    public SpecialOfferType.Type type;
}
