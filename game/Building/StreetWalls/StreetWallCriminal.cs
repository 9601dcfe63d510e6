namespace Liftkeeper.Game.Building;

/// <summary>The criminal hotel's street wall: a shop front at street level.</summary>
public sealed class StreetWallCriminal : StreetWallWindowAndBottom
{
}
