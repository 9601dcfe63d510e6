namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>A burst water pipe; the plumber mends it.</summary>
public sealed class Waterplumb : FloorEvent
{
    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.PoorWaterplumb;
}
