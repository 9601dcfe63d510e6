namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A ghost hovering over the floor; the ghostbuster catches it.</summary>
public sealed class Ghost : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.Ghost;
}
