namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A temple door opened on a bat cave; the riddler closes it.</summary>
public sealed class AztecDoor : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.AdventureAztecDoor;
}
