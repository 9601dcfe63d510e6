using Newtonsoft.Json;

namespace Liftkeeper.Game;

/// <summary>One entry of a level's guest script: who appears, on which floor, where they want to go, and from when.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ClientAction
{
    [JsonProperty] private Enums.EvelatorVisitorType client = Enums.EvelatorVisitorType.Standart;
    [JsonProperty] private int floorStarterNumber;
    [JsonProperty] private int floorNeededNumber = 1;
    [JsonProperty] private float startTimer;

    public Enums.EvelatorVisitorType Client
    {
        get => client;
        set => client = value;
    }

    public int FloorStarterNumber
    {
        get => floorStarterNumber;
        set => floorStarterNumber = Math.Max(value, 0);
    }

    public int FloorNeededNumber
    {
        get => floorNeededNumber;
        set => floorNeededNumber = Math.Max(value, 0);
    }

    /// <summary>The level second from which the visitor may be spawned.</summary>
    public float StartTimer
    {
        get => startTimer;
        set => startTimer = value <= 0f ? 0f : value;
    }
}
