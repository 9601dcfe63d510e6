/*
 * Holds one floor event, which Newtonsoft reads straight into the private fields under their own
 * names, so the setters' lower limits act only on values assigned from code.
 */
using Newtonsoft.Json;

namespace Liftkeeper.Game;

/// <summary>One entry of a level's floor-event script.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class HotelFloorAction
{
    [JsonProperty] private Enums.FloorActionStatus floorStatus = Enums.FloorActionStatus.RichFire;
    [JsonProperty] private int floorNumber;
    [JsonProperty] private float startTimer;

    public Enums.FloorActionStatus FloorStatusAction
    {
        get => floorStatus;
        set => floorStatus = value;
    }

    public int FloorNumber
    {
        get => floorNumber;
        set => floorNumber = Math.Max(value, 0);
    }

    public float StartTimer
    {
        get => startTimer;
        // Negative times are stored as 0: -2.5 becomes 0, while 1.5 stays.
        set => startTimer = value <= 0f ? 0f : value;
    }
}
