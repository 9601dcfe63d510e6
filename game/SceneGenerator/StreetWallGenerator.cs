/*
 * Stacks wall segments along the parent's up direction and keeps them in a list, so the next build
 * can destroy them. SetStreetWallPosition then moves the whole wall by moving the parent to the
 * foundation's left end.
 */
using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Game.Building;

namespace Liftkeeper.Game.SceneGenerator;

/// <summary>Makes the street-side wall, one segment per storey and one above.</summary>
public sealed class StreetWallGenerator : PartGenerator
{
    public Transform? streetWallParent;

    public readonly List<GameObject> streetWalls = new();

    public string objectName = "StreetWall";

    public void LoadStreetWall(float floorStep, int floorsCount)
    {
        foreach (GameObject wall in streetWalls)
        {
            // A segment may already be gone with its scene object, so only living ones are
            // destroyed.
            if (EngineObject.Alive(wall))
                EngineObject.Destroy(wall);
        }

        streetWalls.Clear();
        Prefab? template = Resources?.LoadedStreetWall;
        if (template is null)
            return;
        // The bound is inclusive: 3 floors give segments 0 to 3, four in all.
        for (int i = 0; i <= floorsCount; i++)
        {
            GameObject go = template.Instantiate(streetWallParent);
            go.Name = objectName + i.ToString(CultureInfo.InvariantCulture);
            System.Numerics.Vector3 origin = streetWallParent?.Position ?? System.Numerics.Vector3.Zero;
            System.Numerics.Vector3 up = streetWallParent?.Up ?? System.Numerics.Vector3.UnitY;
            // With a step of 2, segment 3 sits 6 units along the parent's up direction from its
            // position.
            go.Transform.Position = origin + up * floorStep * i;
            go.GetComponent<StreetWallControl>()?.SetHotelNumber(i);
            streetWalls.Add(go);
        }
    }

    public void SetStreetWallPosition(Transform? leftEnd)
    {
        // Without a left end the wall stays where it is.
        if (leftEnd is not null && streetWallParent is not null)
            streetWallParent.Position = leftEnd.Position;
    }
}
