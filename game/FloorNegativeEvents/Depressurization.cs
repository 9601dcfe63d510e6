namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A hull breach pulling the air out; the space engineer seals it.</summary>
public sealed class Depressurization : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.SpaceDepressurization;
}
