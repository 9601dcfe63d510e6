using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>A dresser that only switches a lobby prop group and a guest-floor prop group.</summary>
public abstract class GroupedFloorGenerator : FloorGenerator
{
    public readonly List<GameObject> firstFloorObjects = new();

    public readonly List<GameObject> nextFloorObjects = new();

    protected override void DressGroundFloor()
    {
        SetAllActive(firstFloorObjects, true);
        SetAllActive(nextFloorObjects, false);
    }

    protected override void DressUpperFloor()
    {
        SetAllActive(firstFloorObjects, false);
        SetAllActive(nextFloorObjects, true);
    }
}
