/*
 * Choices of hair style, with None, being zero, as the default value.
 */
namespace Liftkeeper.Game.Art;

public enum HairStyle
{
    None,
    Short,
    Spiky,
    SidePart,
    Long,
    Bun,
    Ponytail,
    Bob,
    GreyTufts,
}
