/*
 * Shows one of two floor objects and hides the other: index 0 on floor 0, index 1 above. Empty
 * slots are skipped, and nothing here is random.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The superhero hotel's floors: lobby or guest-floor set.</summary>
public sealed class SuperheroFloorGenerator : FloorGenerator
{
    public readonly GameObject?[] floorObjects = new GameObject?[2];

    protected override bool TakesOwnFloorAlways => true;

    protected override void DressGroundFloor() => ChangeFirstFloor();

    protected override void DressUpperFloor()
    {
        floorObjects[0]?.SetActive(false);
        floorObjects[1]?.SetActive(true);
    }

    private void ChangeFirstFloor()
    {
        floorObjects[0]?.SetActive(true);
        floorObjects[1]?.SetActive(false);
    }
}
