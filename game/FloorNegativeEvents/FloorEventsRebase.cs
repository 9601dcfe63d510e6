namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A move of an active event from one floor's list to another's, queued during the frame and carried out at its end.</summary>
public readonly record struct FloorEventsRebase(Enums.FloorActionStatus RebasedEvent, ActiveFloorEvents ExcludeFloor, ActiveFloorEvents IncludeFloor)
{
    /// <summary>The event keeps running and keeps its visual; only the floor it belongs to (and so the panic) changes.</summary>
    public void RebaseActiveEventFloor()
    {
        FloorEvent? moved = ExcludeFloor.ExcludeActiveEvent(RebasedEvent);
        if (moved is not null)
            IncludeFloor.IncludeActiveEvent(moved);
    }
}
