namespace Liftkeeper.Game.Building;

/// <summary>The laboratory hotel's floors: lobby props on floor 0, guest-floor props above.</summary>
public sealed class LaboratoryFloorGenerator : GroupedFloorGenerator
{
}
