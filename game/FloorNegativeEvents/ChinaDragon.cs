namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A dragon coiling over the floor; the monk sends it away.</summary>
public sealed class ChinaDragon : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.ChinaDragon;
}
