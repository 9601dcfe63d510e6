namespace Liftkeeper.Game.Building;

/// <summary>The poor hotel's street wall: the same on every storey.</summary>
public sealed class StreetWallPoor : StreetWallControl
{
}
