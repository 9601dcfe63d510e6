using Liftkeeper.Engine;
using Liftkeeper.Game.Building;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// The events active on one floor, in the order they arrived, and the floor's panic that follows them: the floor
/// panics with its first event and calms down with its last.
/// </summary>
public sealed class ActiveFloorEvents
{
    // Sized when the level is prepared, so the first events of the floor (or a swarm flying in) need no growth during play.
    private readonly List<FloorEvent> eventsOnFloor = new(4);

    public ActiveFloorEvents(FloorControl currentFloor) => CurrentFloor = currentFloor;

    public FloorControl CurrentFloor { get; }

    public IReadOnlyList<FloorEvent> EventsOnFloor => eventsOnFloor;

    public int FloorNumber => CurrentFloor.FloorNumber;

    public bool IsFloorStatusNormal => eventsOnFloor.Count == 0;

    public void OnUpdate(float deltaTime)
    {
        for (int i = 0; i < eventsOnFloor.Count; i++)
            eventsOnFloor[i].OnUpdate(deltaTime);
    }

    /// <summary>Starts the event here with the visual; false when one of the same kind runs here or the floor is closed.</summary>
    public bool TryActivateEvent(FloorEvent? newEvent, FloorEventVisual? visual)
    {
        if (newEvent is null || visual is null || !EngineObject.Alive(CurrentFloor))
            return false;
        if (IsStatusActive(newEvent.FloorActionStatus))
        {
            Log.ErrorFormat("Status {0} on floor {1} was been activated earlier!", newEvent.FloorActionStatus, FloorNumber);
            return false;
        }

        if (CurrentFloor.IsFloorBlocked)
        {
            Log.ErrorFormat("Floor {0} was blocked, it's not working now!", FloorNumber);
            return false;
        }

        bool isPanicActivateEarlier = IsPanicOnFloorActive();
        newEvent.ActivateEvent(CurrentFloor, visual);
        AddEvent(newEvent, isPanicActivateEarlier);
        return true;
    }

    public bool IsStatusActive(Enums.FloorActionStatus status)
    {
        for (int i = 0; i < eventsOnFloor.Count; i++)
        {
            if (eventsOnFloor[i].FloorActionStatus == status)
                return true;
        }

        return false;
    }

    public bool IsPanicOnFloorActive()
    {
        for (int i = 0; i < eventsOnFloor.Count; i++)
        {
            if (eventsOnFloor[i].IsActivatePanic)
                return true;
        }

        return false;
    }

    public void AddEvent(FloorEvent floorEvent, bool isPanicActivateEarlier)
    {
        eventsOnFloor.Add(floorEvent);
        CurrentFloor.UpdateFloorVisualByFloorStatus(true, floorEvent.FloorActionStatus);
        if (!isPanicActivateEarlier && floorEvent.IsActivatePanic)
            CurrentFloor.SetStatusPanic();
    }

    public void RemoveEvent(FloorEvent floorEvent, bool isPanicActivateEarlier)
    {
        eventsOnFloor.Remove(floorEvent);
        CurrentFloor.UpdateFloorVisualByFloorStatus(false, floorEvent.FloorActionStatus);
        if (isPanicActivateEarlier && floorEvent.IsActivatePanic && !IsPanicOnFloorActive())
            CurrentFloor.UnsetStatusPanic();
    }

    /// <summary>An event that flew in from another floor, still active with its visual.</summary>
    public void IncludeActiveEvent(FloorEvent floorEvent) => AddEvent(floorEvent, IsPanicOnFloorActive());

    /// <summary>Takes the first event of the status off this floor without ending it; null when there is none.</summary>
    public FloorEvent? ExcludeActiveEvent(Enums.FloorActionStatus status)
    {
        FloorEvent? found = FindByStatus(status);
        if (found is null)
        {
            Log.ErrorFormat("Not found {0} action on {1} floor for getting!", status, FloorNumber);
            return null;
        }

        bool isPanicActivateEarlier = IsPanicOnFloorActive();
        RemoveEvent(found, isPanicActivateEarlier);
        return found;
    }

    /// <summary>Ends the first event of the status here; false when there is none or the floor is closed.</summary>
    public bool TryDeactivateEvent(Enums.FloorActionStatus status)
    {
        if (!IsStatusActive(status))
        {
            Log.ErrorFormat("Status {0} on floor {1} wasn't activated!", status, FloorNumber);
            return false;
        }

        if (CurrentFloor.IsFloorBlocked)
        {
            Log.ErrorFormat("Floor {0} is blocking, it's not working now!", FloorNumber);
            return false;
        }

        bool isPanicActivateEarlier = IsPanicOnFloorActive();
        FloorEvent? ended = GetActiveEventByType(status);
        if (ended is null)
            return false;
        ended.DeactivateEvent();
        RemoveEvent(ended, isPanicActivateEarlier);
        return true;
    }

    public FloorEvent? GetActiveEventByType(Enums.FloorActionStatus status)
    {
        FloorEvent? found = FindByStatus(status);
        if (found is null)
            Log.ErrorFormat("Not found active event {0} on floor {1}", status, FloorNumber);
        return found;
    }

    public void ElevatorArriveOnFloor()
    {
        for (int i = 0; i < eventsOnFloor.Count; i++)
            eventsOnFloor[i].ElevatorArrivedOnFloor();
    }

    public void ElevatorLeaveFloor()
    {
        for (int i = 0; i < eventsOnFloor.Count; i++)
            eventsOnFloor[i].ElevatorLeaveFloor();
    }

    private FloorEvent? FindByStatus(Enums.FloorActionStatus status)
    {
        for (int i = 0; i < eventsOnFloor.Count; i++)
        {
            if (eventsOnFloor[i].FloorActionStatus == status)
                return eventsOnFloor[i];
        }

        return null;
    }
}
