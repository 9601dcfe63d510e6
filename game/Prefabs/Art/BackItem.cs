/*
 * Choices for a figure's back; None is zero, the enum's default.
 */
namespace Liftkeeper.Game.Art;

public enum BackItem
{
    None,
    ProtonPack,
    Cape,
    AirTank,
    Tail,
    Backpack,
}
