using Liftkeeper.Engine;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>The elevator-event activators of one hotel class (editor data).</summary>
public sealed class ElevatorTypeActions
{
    private readonly ElevatorEventActivator[] elevatorEvents;

    public ElevatorTypeActions(Enums.HotelClass hotelClass, params ElevatorEventActivator[] elevatorEvents)
    {
        HotelClass = hotelClass;
        this.elevatorEvents = elevatorEvents;
    }

    public Enums.HotelClass HotelClass { get; }

    public IReadOnlyList<ElevatorEventActivator> ElevatorEvents => elevatorEvents;

    /// <summary>The first activator of <paramref name="actionType"/>; none logs an error.</summary>
    public ElevatorEventActivator? GetElevatorEventActivator(Enums.ElevatorActionType actionType)
    {
        // Looked up as each entry starts: the array's own loop, which allocates nothing.
        foreach (ElevatorEventActivator activator in elevatorEvents)
        {
            if (activator.ActionType == actionType)
                return activator;
        }

        Log.ErrorFormat("Not found elevator action type{0} in {1}!", actionType, HotelClass);
        return null;
    }

    public void Initialize()
    {
        foreach (ElevatorEventActivator activator in elevatorEvents)
            activator.Initialize();
    }

    /// <summary>Starting an event of <paramref name="actionType"/> here brings a guest.</summary>
    public bool IsClientSpawn(Enums.ElevatorActionType actionType)
    {
        foreach (ElevatorEventActivator activator in elevatorEvents)
        {
            if (activator.ActionType == actionType)
                return activator.IsSpawnClients;
        }

        return false;
    }
}
