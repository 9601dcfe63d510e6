using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game;

/// <summary>
/// Sits on the object of a service the cars reach through their seam (the spawner, the floor-event manager): when
/// that scene object goes, the seam stops reaching it.
/// </summary>
public sealed class ElevatorSeamsRelease : Behaviour
{
    public IVisitorCaller? Caller { get; set; }

    public IFloorStatusSource? FloorStatus { get; set; }

    protected override void OnDestroy()
    {
        if (Caller is not null && ReferenceEquals(ElevatorSeams.VisitorCaller, Caller))
            ElevatorSeams.VisitorCaller = null;
        if (FloorStatus is not null && ReferenceEquals(ElevatorSeams.FloorStatus, FloorStatus))
            ElevatorSeams.FloorStatus = null;
    }
}
