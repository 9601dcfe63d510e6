namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A fire; the fireman puts it out.</summary>
public sealed class Fire : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.RichFire;
}
