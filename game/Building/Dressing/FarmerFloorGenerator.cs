namespace Liftkeeper.Game.Building;

/// <summary>The farmer hotel's floors: lobby props on floor 0, guest-floor props above.</summary>
public sealed class FarmerFloorGenerator : GroupedFloorGenerator
{
}
