namespace Liftkeeper.Game.Boosters;

/// <summary>
/// The scene pieces the boosters act on, read when a booster applies: the car is rebuilt at every start, so it is
/// asked for each time. Any piece may be absent; its part of the effect is then skipped.
/// </summary>
public interface IBoosterScene
{
    IBoosterElevator? Elevator { get; }

    IBoosterHotelGenerator? HotelGenerator { get; }

    IBoosterVisitors? Visitors { get; }

    IPatiencePalette? Palette { get; }
}
