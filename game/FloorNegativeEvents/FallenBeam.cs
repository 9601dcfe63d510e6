namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A ceiling beam fallen across the floor; the strongman lifts it back.</summary>
public sealed class FallenBeam : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.SportFallenBeam;
}
