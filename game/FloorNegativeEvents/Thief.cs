namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A thief pacing the floor; the police chase him off.</summary>
public sealed class Thief : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.CriminalThief;
}
