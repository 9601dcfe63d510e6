using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Elevator;

/// <summary>
/// The scene services the car reaches that other subsystems provide: the floor-event manager, the spawner's calls.
/// Set by the game scene; left null, every floor counts as normal and calls go nowhere.
/// </summary>
public static class ElevatorSeams
{
    public static IFloorStatusSource? FloorStatus { get; set; }

    public static IVisitorCaller? VisitorCaller { get; set; }

    public static bool IsFloorStatusNormal(int floorNumber) => FloorStatus?.IsFloorStatusNormal(floorNumber) ?? true;

    /// <summary>Forgets the services (scene unload and tests).</summary>
    public static void Reset()
    {
        FloorStatus = null;
        VisitorCaller = null;
    }
}
