namespace Liftkeeper.Game;

/// <summary>An offer started when the menu is reached at a level number.</summary>
public sealed class LevelOfferTrigger
{
    public int level;

    public SpecialOfferType.Type type;
}
