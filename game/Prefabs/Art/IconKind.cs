/*
 * Names the icons IconArt can draw, in the order the gallery shows them.
 */
namespace Liftkeeper.Game.Art;

public enum IconKind
{
    Coin,
    Like,
    Dislike,
    Life,
    Clock,
    Panic,
    Fail,
    Star,
    BoosterSpeed,
    BoosterTime,
    BoosterExtraPlace,
    BoosterHappyGuests,
    Sleep,
    CrossedBag,
    Flash,
    Cane,
}
