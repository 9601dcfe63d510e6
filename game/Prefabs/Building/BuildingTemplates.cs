/*
 * Maps a path for each template and theme to a delegate that builds the object on a supplied root.
 * RegisterAll walks the HotelClass values, and Register and PathOf turn name and theme into the
 * key.
 */
using System.Globalization;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Prefabs.Building;

/// <summary>
/// Registers every hotel's building templates at "Prefabs/Building/&lt;Name&gt;/&lt;Name&gt;&lt;hotel index&gt;" for all
/// fourteen themes (and the unnumbered menu room). Call once at start-up; calling again changes nothing.
/// </summary>
public static class BuildingTemplates
{
    public const string Address = "Prefabs/Building/";

    public static readonly string[] Names = { "Foundation", "Floor", "Roof", "StreetWall", "Background", "HotelHouse", "Elevator" };

    /// <summary>
    /// The theme's numeric value ends the path, so "Floor" with value 3 gives
    /// "Prefabs/Building/Floor/Floor3". Renumbering the enum therefore changes the addresses.
    /// </summary>
    public static string PathOf(string name, Enums.HotelClass theme)
        => Address + name + "/" + name + ((int)theme).ToString(CultureInfo.InvariantCulture);

    public static void RegisterAll()
    {
        foreach (Enums.HotelClass theme in Enum.GetValues<Enums.HotelClass>())
        {
            // The lambdas below run later, so each set holds its own theme.
            Enums.HotelClass t = theme;
            Register("Foundation", t, root => FoundationTemplate.Build(root, t));
            Register("Floor", t, root => FloorTemplate.Build(root, t));
            Register("Roof", t, root => RoofTemplate.Build(root, t));
            Register("StreetWall", t, root => StreetWallTemplate.Build(root, t));
            Register("Background", t, root => BackgroundTemplate.Build(root, t));
            Register("HotelHouse", t, root => HotelHouseTemplate.Build(root, t));
            Register("Elevator", t, root => ElevatorTemplate.Build(root, t));
        }

        // The menu room's path has no number and uses the Poor look.
        if (!PrefabRegistry.Contains(Address + "HotelHouse/HotelHouse"))
            PrefabRegistry.Register(Address + "HotelHouse/HotelHouse", root => HotelHouseTemplate.Build(root, Enums.HotelClass.Poor));
    }

    private static void Register(string name, Enums.HotelClass theme, Action<GameObject> build)
    {
        string path = PathOf(name, theme);
        // The first registration of a path stays, which makes repeated calls harmless.
        if (!PrefabRegistry.Contains(path))
            PrefabRegistry.Register(path, build);
    }
}
