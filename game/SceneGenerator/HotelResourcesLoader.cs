using System.Globalization;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Loads a hotel theme's seven building templates from "Prefabs/Building/&lt;Name&gt;/&lt;Name&gt;&lt;hotel index&gt;",
/// and keeps them until a build for another theme. A missing template is left null (the registry reports it once).
/// </summary>
public sealed class HotelResourcesLoader : Behaviour
{
    public bool isMultipleMainRooms;

    public int lastHotelIndex = -1;

    public string address = "Prefabs/Building/";

    public string foundationName = "Foundation";

    public string streetWallName = "StreetWall";

    public string roofName = "Roof";

    public string floorName = "Floor";

    public string backgroundName = "Background";

    public string hotelHouseName = "HotelHouse";

    public string elevatorName = "Elevator";

    public Prefab? LoadedBasement { get; set; }

    public Prefab? LoadedFloor { get; set; }

    public Prefab? LoadedRoof { get; set; }

    public Prefab? LoadedStreetWall { get; set; }

    public Prefab? LoadedBackground { get; set; }

    public Prefab? LoadedHotelHouse { get; set; }

    public Prefab? LoadedElevator { get; set; }

    /// <summary>How many times templates were loaded (one theme change loads all seven once).</summary>
    public int LoadCount { get; private set; }

    public void SetMultipleMainRooms(bool value) => isMultipleMainRooms = value;

    public void LoadResources(int currentHotelIndex)
    {
        if (currentHotelIndex == lastHotelIndex)
            return;
        lastHotelIndex = currentHotelIndex;
        LoadCount++;
        LoadedBasement = LoadResource(foundationName);
        LoadedFloor = LoadResource(floorName);
        LoadedRoof = LoadResource(roofName);
        LoadedStreetWall = LoadResource(streetWallName);
        LoadedBackground = LoadResource(backgroundName);
        LoadedHotelHouse = LoadResource(hotelHouseName, numbered: isMultipleMainRooms);
        LoadedElevator = LoadResource(elevatorName);
    }

    public Prefab? LoadResource(string objectName, bool numbered = true) => PrefabRegistry.Load(GetFullAddress(objectName, numbered));

    public string GetFullAddress(string objectName, bool numbered = true)
    {
        string path = address + objectName + "/" + objectName;
        return numbered ? path + lastHotelIndex.ToString(CultureInfo.InvariantCulture) : path;
    }
}
