namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>The event kind the manager makes for a status: its name and how to make one.</summary>
public sealed record NegativeEvent(string FloorNegativeEventType, Func<FloorEvent> Create);
