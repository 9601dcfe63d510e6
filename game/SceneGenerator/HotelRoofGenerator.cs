/*
 * Keeps at most one roof on top of the building. LoadRoof drops the roof of the last build, then
 * looks at the last floor in the list to decide whether a new one is wanted, so the floors must be
 * built before it runs. SetConstructionSize later adapts that roof to a car with a fourth place.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Building;

namespace Liftkeeper.Game.SceneGenerator;

/// <summary>Makes the roof when the top built floor works.</summary>
public sealed class HotelRoofGenerator : PartGenerator
{
    public GameObject? floorPointParent;

    public Vector2 firstFloorPos = Vector2.Zero;

    public RoofControl? roof;

    public HotelFloorsGenerator? floorsGenerator;

    public void LoadRoof(float floorStep, int floorsCount)
    {
        if (roof is not null)
            EngineObject.Destroy(roof.GameObject);
        // Cleared before the early returns below, so SetConstructionSize skips a roof that was
        // destroyed and not replaced.
        roof = null;
        List<FloorControl> floors = floorsGenerator?.floors ?? GameControl.Current?.BuildingFloors ?? new List<FloorControl>();
        if (floors.Count == 0)
        {
            Log.Error("Floors not be loaded. Check level's options or floor generation!");
            return;
        }

        if (floors[^1].IsFloorBlocked)
            return;
        Prefab? template = Resources?.LoadedRoof;
        if (template is null)
            return;
        GameObject go = template.Instantiate(floorPointParent?.Transform);
        // With 5 floors, a step of 2 and a zero start, the roof lands at height 10.
        go.Transform.Position = new Vector3(firstFloorPos.X, floorsCount * floorStep + firstFloorPos.Y, 0f);
        roof = go.GetComponent<RoofControl>();
    }

    public void SetConstructionSize(bool hasFourthPlace)
    {
        if (hasFourthPlace && roof is not null)
            roof.SetFourthPlace();
    }
}
