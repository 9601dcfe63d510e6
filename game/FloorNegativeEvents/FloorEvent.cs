using Liftkeeper.Game.Building;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// One active floor negative event: it ties the floor it happens on to the visual that shows it, and gets the
/// manager's per-frame step and the car's arrival and departure. Events are plain objects that the manager pools
/// per kind: free while <see cref="IsActive"/> is false, taken by an activation, freed when a worker ends them or
/// the pools are reset (<see cref="Initialize"/>). Every kind makes its floor panic.
/// </summary>
public abstract class FloorEvent
{
    protected FloorControl? currentFloorControl;
    protected FloorEventVisual? visual;
    protected bool isActive;

    public bool IsActive => isActive;

    /// <summary>The floor the event is on; changes only when the bee swarm flies to another floor.</summary>
    public FloorControl? CurrentFloorControl => currentFloorControl;

    /// <summary>The visual showing the event while it is active; null while free.</summary>
    public FloorEventVisual? Visual => visual;

    public virtual Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.Normal;

    public virtual bool IsActivatePanic => true;

    public virtual void OnUpdate(float deltaTime)
    {
    }

    /// <summary>Takes the floor and the visual, puts the visual at the floor and lets it appear.</summary>
    public virtual void ActivateEvent(FloorControl floorControl, FloorEventVisual eventVisual)
    {
        currentFloorControl = floorControl;
        visual = eventVisual;
        isActive = true;
        eventVisual.Transform.Position = floorControl.Transform.Position;
        eventVisual.ActivateVisual();
    }

    /// <summary>The event is free at once; its visual plays its leaving and frees itself when that is done.</summary>
    public virtual void DeactivateEvent()
    {
        isActive = false;
        visual?.DeactivateVisual();
        visual = null;
    }

    public virtual void ElevatorArrivedOnFloor() => visual?.ElevatorArrived();

    public virtual void ElevatorLeaveFloor() => visual?.ElevatorGoOut();

    /// <summary>Called when the manager loads or resets its pools.</summary>
    public virtual void Initialize(FloorNegativeEventsManager manager) => isActive = false;
}
