/*
 * Rebuilds the column of floors from the loaded template, bottom up, into the list shared with the
 * level root. LoadFloors clears the old column first, then opens the working floors and remembers
 * the closed one, if any. SetConstructionSize acts on that closed floor, so it has to follow
 * LoadFloors.
 */
using System.Globalization;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.SceneGenerator;

/// <summary>Makes the column of floors: the working ones and at most one closed floor on top.</summary>
public sealed class HotelFloorsGenerator : PartGenerator
{
    public FloorInfoPanelControl? floorInfoPanelVisual;

    public GameObject? floorPointParent;

    public Vector2 _firstFloorPosition = Vector2.Zero;

    public FloorControl? blockedConstructionFloor;

    public string floorName = "Floor";

    private readonly List<FloorControl> ownFloors = new();

    /// <summary>The level root's floor list; a list of its own when no level root lives (galleries, tests).</summary>
    public List<FloorControl> floors => GameControl.Current?.BuildingFloors ?? ownFloors;

    public void LoadFloors(float floorStep, int floorsCount, int workingFloors)
    {
        DestroyFloors();
        // Checked after the old floors are gone, so these inputs leave an empty column.
        if (floorsCount == 0 || workingFloors < 0)
            return;
        Prefab? template = Resources?.LoadedFloor;
        if (template is null)
            return;
        // Both limits apply. With floorsCount 5 and workingFloors 3, floors 0 to 2 are open and
        // floor 3 is closed; with floorsCount 3 and workingFloors 3, all three are open and none
        // is closed.
        for (int i = 0; i < floorsCount && i <= workingFloors; i++)
        {
            GameObject go = template.Instantiate(floorPointParent?.Transform);
            go.Transform.Position = new Vector3(_firstFloorPosition.X, _firstFloorPosition.Y + i * floorStep, 0f);
            go.Name = floorName + i.ToString(CultureInfo.InvariantCulture);
            FloorControl? floor = go.GetComponent<FloorControl>();
            if (floor is null)
            {
                // Gives up on the whole build, as each further copy would come from the same
                // template.
                Log.Error($"Template {template.Path} has no floor component.");
                EngineObject.Destroy(go);
                return;
            }

            floor.SetFloorInfoPanel(floorInfoPanelVisual);
            floor.SetStarterVisual(i);
            floors.Add(floor);
            bool closed = i >= workingFloors;
            floor.SetFloorBlockedStatus(closed);
            if (closed)
                blockedConstructionFloor = floor;
        }
    }

    public void SetConstructionSize(bool hasFourthPlace)
    {
        // Does nothing when every floor is open, since no closed floor was recorded.
        if (hasFourthPlace && blockedConstructionFloor is not null)
            blockedConstructionFloor.BlockConstruction?.AddBlockElement();
    }

    private void DestroyFloors()
    {
        // Taken once, so the list walked is also the one cleared, although the property looks up
        // the level root on each read.
        List<FloorControl> list = floors;
        for (int i = 0; i < list.Count; i++)
        {
            FloorControl? floor = list[i];
            if (!EngineObject.Alive(floor))
            {
                Log.ErrorFormat("Floor {0} is null!", i);
                continue;
            }

            // Visitors belong to the pools; they must outlive the floor they stand on.
            foreach (FloorCell cell in floor.FloorCells)
                cell.Visitor?.Transform.SetParent(null);
            floor.Destroy();
        }

        blockedConstructionFloor = null;
        // Emptied in place, not replaced, because the level root may hold this same list.
        list.Clear();
    }
}
