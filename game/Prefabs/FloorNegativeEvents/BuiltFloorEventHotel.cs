using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.FloorNegativeEvents;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>
/// A hotel built in a scene without a level root (the galleries), as the floor events see it: the floors and car
/// as its builder has them now, the main camera's right edge. Nobody answers the supervillain's calls there.
/// </summary>
public sealed class BuiltFloorEventHotel : IFloorEventHotel
{
    private readonly Func<IReadOnlyList<FloorControl>> floors;
    private readonly Func<IVisitorElevator?> car;

    public BuiltFloorEventHotel(Func<IReadOnlyList<FloorControl>> floors, Func<IVisitorElevator?> car)
    {
        this.floors = floors;
        this.car = car;
    }

    public IReadOnlyList<FloorControl> Floors => floors();

    public IVisitorElevator? Elevator => car();

    public float ScreenRightEdgeX => ScreenEdge.RightX();

    public void CallSuperhero()
    {
    }

    public void SetWorkersGoOutElevator(Enums.EvelatorVisitorType workerType)
    {
    }
}
