/*
 * Builds the catalogue of skins and registers two prefabs for each, one for play and one for the
 * interface. Both lists are lazy: the first read of Ordinary() or Vip creates the skins and
 * registers their prefabs, and later reads return the same objects. FloorboySkinManager copies the
 * ordinary skins into its own array and looks them up by Index.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using N = Liftkeeper.Game.Art.FloorBoyAnimationNames;
using Hotel = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.FloorBoy;

/// <summary>
/// Every skin of the elevator boy: one per hotel, in hotel order, skin 0 the bellboy every player starts with, and the
/// special skin that turns angel riding up and devil riding down. Their templates sit at "Prefabs/FloorBoy/".
/// </summary>
public static class FloorBoySkins
{
    public const string Folder = "Prefabs/FloorBoy/";

    // The levels of one hotel; a hotel's skin unlocks with its first level.
    private const int LevelsPerHotel = 24;

    /// <summary>
    /// The first entry serves as FloorboySkinManager's default skin. Index must be unique, since
    /// lookup returns the first match and the number also names the prefab path. It must stay below
    /// VIP_SKIN_INDEX, because FloorBoyControl sends numbers from there up to the special skin.
    /// </summary>
    private static readonly Lazy<Skin[]> OrdinarySkins = new(() => new[]
    {
        Ordinary(0, "Bellboy", Hotel.Poor, FloorBoyLooks.Bellboy, 0, 0),
        Ordinary(1, "Butler", Hotel.Rich, FloorBoyLooks.Butler, 1, 0),
        Ordinary(2, "Vampire", Hotel.Horror, FloorBoyLooks.Vampire, 0, 1),
        Ordinary(3, "Detective", Hotel.Criminal, FloorBoyLooks.Detective, 1, 1),
        Ordinary(4, "Astronaut", Hotel.Space, FloorBoyLooks.Astronaut, 2, 0),
        Ordinary(5, "Explorer", Hotel.Adventure, FloorBoyLooks.Explorer, 0, 2),
        Ordinary(6, "Coach", Hotel.Sport, FloorBoyLooks.Coach, 2, 1),
        Ordinary(7, "Sidekick", Hotel.Superheroes, FloorBoyLooks.Sidekick, 1, 2),
        Ordinary(8, "Netrunner", Hotel.Cyberpunk, FloorBoyLooks.Netrunner, 2, 2),
        Ordinary(9, "Lab assistant", Hotel.Laboratory, FloorBoyLooks.LabAssistant, 3, 1),
        Ordinary(10, "Novice", Hotel.China, FloorBoyLooks.Novice, 1, 3),
        Ordinary(11, "Apprentice", Hotel.Magic, FloorBoyLooks.Apprentice, 3, 2),
        Ordinary(12, "Farm boy", Hotel.Farmer, FloorBoyLooks.FarmBoy, 2, 3),
        Ordinary(13, "Courier", Hotel.Metropolitan, FloorBoyLooks.Courier, 3, 3),
    });

    /// <summary>
    /// Both prefabs start in the angel form. FloorBoyAnimationController compares this joined skin
    /// name to tell the form; a name it does not recognise gives no form, and the change of form
    /// would not start.
    /// </summary>
    private static readonly Lazy<Skin> TwoForms = new(() => new Skin
    {
        Index = SaveAndLoadSystem.VIP_SKIN_INDEX, SkinName = "Angel and devil", HotelClass = Hotel.Poor, ElevatorSpeed = 3, ClientPatience = 3,
        Look = FloorBoyLooks.Angel,
        PrefabGameplay = Register("Vip/Gameplay", FloorBoyFigures.TwoForms, N.Joined(N.VipInitSkinName, N.AngelForm), ui: false),
        PrefabInterface = Register("Vip/Interface", FloorBoyFigures.TwoForms, N.Joined(N.VipInitSkinName, N.AngelForm), ui: true),
    });

    /// <summary>The ordinary skins, in catalogue order.</summary>
    public static IReadOnlyList<Skin> Ordinary() => OrdinarySkins.Value;

    public static Skin Vip => TwoForms.Value;

    private static Skin Ordinary(int index, string name, Hotel hotel, VisitorLook look, int speed, int patience)
    {
        // Shared by both prefabs below, so the skeleton data is built once, when the first of them
        // needs it.
        var figure = new Lazy<SkeletonData>(() => FloorBoyFigures.Ordinary(index.ToString(System.Globalization.CultureInfo.InvariantCulture), look));
        // NeededLevelIndex is the hotel's enum value times 24: a hotel with value 2 gives 48.
        return new Skin
        {
            Index = index, SkinName = name, HotelClass = hotel, Look = look, ElevatorSpeed = speed, ClientPatience = patience,
            NeededLevelIndex = (int)hotel * LevelsPerHotel,
            PrefabGameplay = Register(index + "/Gameplay", () => figure.Value, null, ui: false),
            PrefabInterface = Register(index + "/Interface", () => figure.Value, null, ui: true),
        };
    }

    /// <summary>
    /// The path is Folder plus name, such as "Prefabs/FloorBoy/3/Gameplay". A null skin sets no
    /// initial skin name, as for ordinary skins.
    /// </summary>
    private static Prefab Register(string name, Func<SkeletonData> figure, string? skin, bool ui)
        => PrefabRegistry.Register(Folder + name, root =>
        {
            // The controller looks for a SkeletonAnimation on the gameplay prefab, so that one
            // must be registered with ui false; otherwise he would have no figure to animate.
            if (ui)
            {
                SkeletonGraphic graphic = root.AddComponent<SkeletonGraphic>();
                graphic.SkeletonData = figure();
                graphic.InitialSkinName = skin;
                graphic.StartingAnimation = N.Idle;
                return;
            }

            SkeletonAnimation animation = root.AddComponent<SkeletonAnimation>();
            animation.SkeletonData = figure();
            animation.InitialSkinName = skin;
            animation.StartingAnimation = N.Idle;
        });
}
