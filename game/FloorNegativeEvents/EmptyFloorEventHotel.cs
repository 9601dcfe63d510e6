using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A hotel with no floors and no car: what the manager sees until a scene gives it one.</summary>
public sealed class EmptyFloorEventHotel : IFloorEventHotel
{
    public static readonly EmptyFloorEventHotel Instance = new();

    private EmptyFloorEventHotel()
    {
    }

    public IReadOnlyList<FloorControl> Floors => Array.Empty<FloorControl>();

    public IVisitorElevator? Elevator => null;

    public float ScreenRightEdgeX => 0f;

    public void CallSuperhero()
    {
    }

    public void SetWorkersGoOutElevator(Enums.EvelatorVisitorType workerType)
    {
    }
}
