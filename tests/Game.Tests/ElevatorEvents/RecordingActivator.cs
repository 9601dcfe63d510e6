using Liftkeeper.Game.ElevatorNegativeEvents;

namespace Liftkeeper.Game.Tests.ElevatorEvents;

/// <summary>An activator of any type that records the entries it starts and how often it was prepared.</summary>
internal sealed class RecordingActivator : ElevatorEventActivator
{
    private Enums.ElevatorActionType type;

    public List<RavenmoorAction> Started { get; } = new();

    public int Initialized { get; private set; }

    public override Enums.ElevatorActionType ActionType => type;

    /// <summary>Ends its event the moment it starts it, as the gaze does.</summary>
    public bool EndsAtOnce { get; set; }

    public RecordingActivator Of(Enums.ElevatorActionType actionType, bool bringsGuest = false)
    {
        type = actionType;
        IsSpawnClients = bringsGuest;
        return this;
    }

    public override void Initialize() => Initialized++;

    public override void ActivateElevatorEvent(RavenmoorAction record)
    {
        Started.Add(record);
        if (EndsAtOnce)
            Manager?.DisableActiveElevatorEvent(type);
    }
}
