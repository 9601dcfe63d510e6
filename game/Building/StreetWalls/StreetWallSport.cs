namespace Liftkeeper.Game.Building;

/// <summary>The sport hotel's street wall: the same on every storey.</summary>
public sealed class StreetWallSport : StreetWallControl
{
}
