/*
 * Stands in for the hotel that floor events talk to: it hands out the floors and car it was given
 * and records requests instead of acting on them, so tests can check how often and in which order
 * they came.
 */
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.FloorNegativeEvents;

namespace Liftkeeper.Game.Tests.FloorEvents;

/// <summary>The rig's hotel: its floors and car, a fixed right edge, and the supervillain's calls counted.</summary>
internal sealed class RecordingFloorEventHotel : IFloorEventHotel
{
    public RecordingFloorEventHotel(IReadOnlyList<FloorControl> floors, IVisitorElevator car)
    {
        Floors = floors;
        Elevator = car;
    }

    public IReadOnlyList<FloorControl> Floors { get; }

    public IVisitorElevator? Elevator { get; }

    public float ScreenRightEdgeX => FloorEventRig.RightEdge;

    public int SuperheroCalls { get; private set; }

    /// <summary>
    /// Repeats are kept, so a request made twice shows as two entries.
    /// </summary>
    public List<Enums.EvelatorVisitorType> WorkersSentOut { get; } = new();

    public void CallSuperhero() => SuperheroCalls++;

    public void SetWorkersGoOutElevator(Enums.EvelatorVisitorType workerType) => WorkersSentOut.Add(workerType);
}
