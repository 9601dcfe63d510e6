using Newtonsoft.Json;

namespace Liftkeeper.Game;

/// <summary>
/// One entry of a level's elevator-event script. The elevator-event manager also makes entries of its own while a
/// level runs.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RavenmoorAction
{
    [JsonProperty] private Enums.ElevatorActionType elevatorType = Enums.ElevatorActionType.AztecLock;
    [JsonProperty] private int floorNumber;
    [JsonProperty] private float startTimer;
    [JsonProperty] private List<int> floorNumberTargets = new();

    public Enums.ElevatorActionType ElevatorTypeAction
    {
        get => elevatorType;
        set => elevatorType = value;
    }

    public int FloorNumber
    {
        get => floorNumber;
        set => floorNumber = Math.Max(value, 0);
    }

    public float StartTimer
    {
        get => startTimer;
        set => startTimer = value <= 0f ? 0f : value;
    }

    /// <summary>The event's target floors; what they mean depends on the event type.</summary>
    public List<int> FloorNumberTargets
    {
        get => floorNumberTargets;
        set => floorNumberTargets = value ?? new List<int>();
    }

    /// <summary>A new entry with the same values and its own list of targets.</summary>
    public RavenmoorAction Copy() => new()
    {
        elevatorType = elevatorType, floorNumber = floorNumber, startTimer = startTimer, floorNumberTargets = new List<int>(floorNumberTargets),
    };
}
