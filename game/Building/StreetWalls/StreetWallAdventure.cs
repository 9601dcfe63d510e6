namespace Liftkeeper.Game.Building;

/// <summary>The adventure hotel's street wall: the same on every storey.</summary>
public sealed class StreetWallAdventure : StreetWallControl
{
}
