using Liftkeeper.Engine;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>An object an elevator event puts into the hotel (the mask, the chicken, the firefly). Its object is active while the event runs.</summary>
public abstract class ElevatorEvent : Behaviour
{
    protected ElevatorEventsManager? elevatorEventsManager;
    protected bool isBlockedElevator;

    /// <summary>The type this object's event releases when it ends (editor data).</summary>
    public Enums.ElevatorActionType ElevatorActionType { get; set; }

    public virtual ElevatorEvent Initialize(ElevatorEventsManager? manager, bool isBlockedElevator)
    {
        elevatorEventsManager = manager;
        this.isBlockedElevator = isBlockedElevator;
        return this;
    }

    /// <summary>The event has ended: its type's lock is released.</summary>
    public virtual void DeactivateElevatorEvent() => elevatorEventsManager?.DisableActiveElevatorEvent(ElevatorActionType);
}
