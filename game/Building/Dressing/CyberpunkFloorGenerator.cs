/*
 * Turns on one of two floor objects, index 0 for floor 0 and index 1 above, and upstairs gives the
 * door renderers sprites drawn independently, so doors may repeat.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The cyberpunk hotel's floors: lobby or corridor set, and random doors upstairs.</summary>
public sealed class CyberpunkFloorGenerator : FloorGenerator
{
    public readonly GameObject?[] floorObjects = new GameObject?[2];

    public readonly List<SpriteRenderer> doorRenderers = new();

    public readonly List<Sprite> doors = new();

    protected override bool TakesOwnFloorAlways => true;

    protected override void DressGroundFloor()
    {
        floorObjects[0]?.SetActive(true);
        floorObjects[1]?.SetActive(false);
    }

    protected override void DressUpperFloor()
    {
        floorObjects[0]?.SetActive(false);
        floorObjects[1]?.SetActive(true);
        // An empty list has no index to draw, so the doors keep the sprites they had.
        if (doors.Count == 0)
            return;
        foreach (SpriteRenderer door in doorRenderers)
            door.Sprite = doors[Random.Range(0, doors.Count)];
    }
}
