using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>Starts the events of one type in one hotel; the manager calls it when an entry of its type is due.</summary>
public abstract class ElevatorEventActivator : Behaviour
{
    public ElevatorEventsManager? Manager { get; set; }

    /// <summary>Starting an event here brings a guest into the level (counted at the level's start).</summary>
    public bool IsSpawnClients { get; set; }

    /// <summary>While the event's car visual shows, nobody boards or leaves the car.</summary>
    public virtual bool IsBlockedElevator { get; set; }

    public virtual Enums.ElevatorActionType ActionType => Enums.ElevatorActionType.Normal;

    protected static ElevatorControl? Car => GameControl.Current?.ElevatorControl;

    /// <summary>Prepares a new level: whatever the last attempt started here is stopped.</summary>
    public abstract void Initialize();

    public abstract void ActivateElevatorEvent(RavenmoorAction record);
}
