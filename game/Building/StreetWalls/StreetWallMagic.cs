namespace Liftkeeper.Game.Building;

/// <summary>The magic hotel's street wall: the same on every storey.</summary>
public sealed class StreetWallMagic : StreetWallControl
{
}
