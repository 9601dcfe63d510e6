namespace Liftkeeper.Game.Building;

/// <summary>The rich hotel's street wall: a shop front at street level.</summary>
public sealed class StreetWallRich : StreetWallWindowAndBottom
{
}
