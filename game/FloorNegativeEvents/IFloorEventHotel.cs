using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// The hotel the floor events happen in, as the events and their visuals see it: its floors, its car, where
/// intruders come in from, and the two calls the supervillain makes. The game scene answers it from the level root;
/// a gallery answers it from the hotel it built. Everything is read when asked, so the hotel may be rebuilt under it.
/// </summary>
public interface IFloorEventHotel
{
    /// <summary>The building's floors, index = floor number; the lowest is the ground floor.</summary>
    IReadOnlyList<FloorControl> Floors { get; }

    /// <summary>The car, or null while the hotel has none.</summary>
    IVisitorElevator? Elevator { get; }

    /// <summary>World x of the screen's right edge, where walking and flying intruders come in.</summary>
    float ScreenRightEdgeX { get; }

    /// <summary>One more superhero is due (the supervillain calls him).</summary>
    void CallSuperhero();

    /// <summary>The workers of a kind are asked out of the car (the supervillain has reached its place).</summary>
    void SetWorkersGoOutElevator(Enums.EvelatorVisitorType workerType);
}
