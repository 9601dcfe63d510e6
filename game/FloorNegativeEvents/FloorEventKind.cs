namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>One floor-event kind: its status, the hotel that uses it, its name and how to make one.</summary>
public sealed record FloorEventKind(Enums.FloorActionStatus Status, Enums.HotelClass Hotel, string Name, Func<FloorEvent> Create)
{
    public NegativeEvent ToNegativeEvent() => new(Name, Create);
}
