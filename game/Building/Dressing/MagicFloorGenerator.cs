namespace Liftkeeper.Game.Building;

/// <summary>The magic hotel's floors: lobby props on floor 0, guest-floor props above.</summary>
public sealed class MagicFloorGenerator : GroupedFloorGenerator
{
}
