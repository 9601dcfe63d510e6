/*
 * Turns a theme and a building part into a drawn sprite with its size, pivot, place, sorting layer
 * and order. Get is the way in, and Sprite and AddTo both go through it: it looks the pair up in a
 * shared cache and, on a miss, has Make draw the part in the theme's palette. Make is a single
 * table with one arm per drawing, so a part's place and its order against its neighbours are
 * changed there. The theme reaches the table only as a palette, so places, layers and orders are
 * the same in every theme.
 */
using System.Numerics;
using Liftkeeper.Engine;
using L = Liftkeeper.Game.Art.BuildingLayout;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Art;

/// <summary>
/// Every building part of every theme, drawn in the theme's palette and motifs. Parts are made once per theme and
/// shared; positions are relative to the owning template's origin in the standard layout (<see cref="BuildingLayout"/>).
/// </summary>
public static class BuildingArt
{
    /// <summary>
    /// Hall, roof, street, shaft and cable parts go here, with orders from -10 for the backdrop to
    /// 21 for the closed-floor cover.
    /// </summary>
    public const string BackLayer = "Background";
    /// <summary>
    /// Holds what lies behind the riders' front parts: the car's back and segment at order 0, the
    /// place marks at 1 so that they show over the back.
    /// </summary>
    public const string CarLayer = "Default";
    /// <summary>
    /// The car's floor, roof, walls, door, scoreboard, lamps and arrows, at orders 1 to 6.
    /// BubbleArt.Layer is this same constant, so a new value moves the patience bubbles too, and
    /// orders here must stay below theirs.
    /// </summary>
    public const string FrontLayer = "Foreground";

    /// <summary>
    /// Entries are never removed, so each drawn pair stays for the life of the process. A plain
    /// Dictionary is not made for concurrent writes, so it is touched only inside the lock in Get.
    /// </summary>
    private static readonly Dictionary<(Theme, BuildingPart), BuildingPartArt> Cache = new();

    /// <summary>
    /// Follows the enum by itself: a new BuildingPart value appears here at once, but Get throws
    /// for it until Make has an arm for it.
    /// </summary>
    public static IReadOnlyList<BuildingPart> Parts { get; } = Enum.GetValues<BuildingPart>();

    /// <summary>The drawn part for a theme.</summary>
    public static BuildingPartArt Get(Theme theme, BuildingPart part)
    {
        // Held through the drawing as well as the lookup, so two threads asking for the same new
        // part cannot draw it twice; the second waits and finds the first one's entry.
        lock (Cache)
        {
            if (!Cache.TryGetValue((theme, part), out BuildingPartArt? art))
            {
                // If Make throws, nothing has been stored yet, so the next request for that pair
                // tries again and fails the same way.
                art = Make(HotelPalettes.For(theme), part);
                Cache[(theme, part)] = art;
            }

            // Callers with the same pair receive the same object, so a change made to it would
            // show wherever that part is used.
            return art;
        }
    }

    /// <summary>The part's sprite alone.</summary>
    public static ShapeSprite Sprite(Theme theme, BuildingPart part) => Get(theme, part).Sprite;

    /// <summary>Adds a child renderer showing the part at its standard place under <paramref name="owner"/>.</summary>
    public static SpriteRenderer AddTo(GameObject owner, Theme theme, BuildingPart part, string? name = null) => Get(theme, part).AddTo(owner, name);

    /// <summary>
    /// Called only on a cache miss, under the lock. The position is where the pivot lands:
    /// FloorSlab's pivot is 0.17 / 0.22, about 0.77 of its height, and that point sits at SlabTop,
    /// leaving roughly the top 23% of the drawing above it.
    /// </summary>
    private static BuildingPartArt Make(HotelPalette p, BuildingPart part)
    {
        // Captures the requested part, so the three lamp kinds can share one arm and still each be
        // recorded under their own value. The size comes from the sketch itself and cannot drift
        // from what was drawn.
        BuildingPartArt A(Sketch s, Vector2 pivot, Vector3 at, string layer, int order)
            => new(part, s.Sprite, new Vector2(s.Width, s.Height), pivot, at, layer, order);
        // Pivots are fractions of the drawing, (0, 0) bottom left and (1, 1) top right.
        // FoundationLeft's (1, 1) and FoundationRight's (0, 1) are both placed at CarLeftPoint, so
        // one extends left from that line, the other right.
        Vector2 bottomLeft = Vector2.Zero, centre = new(0.5f, 0.5f), bottom = new(0.5f, 0f);
        // Repeated parts, such as cell marks, place marks and lamps, get the place of index 0.
        // Idle and lit arrows share place and order, so swapping them shifts nothing. RoofWall and
        // RoofFloor repeat the values of FloorWall and FloorSlab and need the same edits to keep
        // matching.
        return part switch
        {
            BuildingPart.FloorWall => A(FloorArt.Wall(p, false), bottomLeft, new Vector3(L.HallLeft, 0f, 0f), BackLayer, 10),
            BuildingPart.FloorLobbyWall => A(FloorArt.Wall(p, true), bottomLeft, new Vector3(L.HallLeft, 0f, 0f), BackLayer, 10),
            // Over the floor's plate, number and room texts: a floor not yet open shows none of them.
            BuildingPart.FloorClosed => A(FloorArt.Closed(p), bottomLeft, new Vector3(L.HallLeft, 0f, 0f), BackLayer, 21),
            BuildingPart.FloorSlab => A(FloorArt.Slab(p), new Vector2(0f, 0.17f / 0.22f), new Vector3(L.HallLeft, L.SlabTop, 0f), BackLayer, 16),
            BuildingPart.FloorCeilingLamp => A(FloorArt.CeilingLamp(p), new Vector2(0.5f, 1f), new Vector3(1.85f, 2f, 0f), BackLayer, 12),
            BuildingPart.FloorDoor => A(FloorArt.Door(p), bottomLeft, new Vector3(L.HallRight - 0.42f, L.SlabTop, 0f), BackLayer, 11),
            BuildingPart.FloorCellMark => A(FloorArt.CellMark(p), centre, new Vector3(L.CellX[0], L.SlabTop, 0f), BackLayer, 17),
            BuildingPart.FloorNumberPlate => A(FloorArt.NumberPlate(p), centre, new Vector3(L.NumberPlateX, L.NumberPlateY, 0f), BackLayer, 13),
            BuildingPart.FloorDecoration => A(FloorArt.Decoration(p), bottom, new Vector3(2.95f, L.SlabTop, 0f), BackLayer, 12),
            BuildingPart.WatchingEyes => A(FloorArt.Eyes(p), centre, new Vector3(2.4f, 1.4f, 0f), BackLayer, 13),
            BuildingPart.RoofTop => A(ExteriorArt.RoofTop(p), bottomLeft, new Vector3(-2.7f, 0f, 0f), BackLayer, 18),
            BuildingPart.RoofWall => A(FloorArt.Wall(p, false), bottomLeft, new Vector3(L.HallLeft, 0f, 0f), BackLayer, 10),
            BuildingPart.RoofFloor => A(FloorArt.Slab(p), new Vector2(0f, 0.17f / 0.22f), new Vector3(L.HallLeft, L.SlabTop, 0f), BackLayer, 16),
            BuildingPart.FoundationLeft => A(ExteriorArt.Foundation(p, "FoundationLeft", 0.6f), new Vector2(1f, 1f), new Vector3(L.CarLeftPoint, L.SlabTop, 0f), BackLayer, 15),
            BuildingPart.FoundationRight => A(ExteriorArt.Foundation(p, "FoundationRight", L.HallRight - L.CarLeftPoint), new Vector2(0f, 1f), new Vector3(L.CarLeftPoint, L.SlabTop, 0f), BackLayer, 15),
            BuildingPart.FoundationCenter => A(ExteriorArt.Foundation(p, "FoundationCenter", L.CarSegmentWidth), new Vector2(1f, 1f), new Vector3(L.CarLeftPoint, L.SlabTop, 0f), BackLayer, 15),
            BuildingPart.Spring => A(ExteriorArt.Spring(p), bottom, new Vector3(-0.85f, -0.55f, 0f), BackLayer, 17),
            BuildingPart.StreetWallGround => A(ExteriorArt.StreetWall(p, true), new Vector2(1f, 0f), Vector3.Zero, BackLayer, 2),
            BuildingPart.StreetWallUpper => A(ExteriorArt.StreetWall(p, false), new Vector2(1f, 0f), Vector3.Zero, BackLayer, 2),
            BuildingPart.Backdrop => A(ExteriorArt.Backdrop(p), centre, Vector3.Zero, BackLayer, -10),
            BuildingPart.ShaftSegment => A(ElevatorArt.Shaft(p), bottomLeft, new Vector3(L.CarLeftPoint + 0.02f, 0f, 0f), BackLayer, 0),
            BuildingPart.Cable => A(ElevatorArt.Cable(p), bottom, Vector3.Zero, BackLayer, 1),
            BuildingPart.CableEnd => A(ElevatorArt.CableEnd(p), centre, Vector3.Zero, BackLayer, 2),
            BuildingPart.CarBack => A(ElevatorArt.Back(p), bottomLeft, new Vector3(L.CarLeftWallInner, 0.05f, 0f), CarLayer, 0),
            BuildingPart.CarFloor => A(ElevatorArt.Floor(p), new Vector2(0f, 1f), new Vector3(L.CarLeftWallInner - 0.15f, 0.14f, 0f), FrontLayer, 1),
            BuildingPart.CarRoof => A(ElevatorArt.Roof(p), bottomLeft, new Vector3(L.CarLeftPoint - 0.05f, 1.88f, 0f), FrontLayer, 2),
            BuildingPart.CarLeftWall => A(ElevatorArt.LeftWall(p), bottomLeft, new Vector3(L.CarLeftPoint, 0f, 0f), FrontLayer, 3),
            BuildingPart.CarRightWall => A(ElevatorArt.RightWall(p), bottomLeft, new Vector3(L.CarRightWall - 0.05f, 0f, 0f), FrontLayer, 3),
            BuildingPart.CarDoor => A(ElevatorArt.Door(p), new Vector2(0.5f, 1f), new Vector3(L.CarDoorX, 1.86f, 0f), FrontLayer, 4),
            BuildingPart.CarPlaceMark => A(ElevatorArt.PlaceMark(p), centre, new Vector3(L.CarPlaceX[0], L.SlabTop + 0.09f, 0f), CarLayer, 1),
            BuildingPart.CarSegment => A(ElevatorArt.Segment(p), new Vector2(1f, 0f), new Vector3(L.CarLeftPoint, 0f, 0f), CarLayer, 0),
            BuildingPart.LampFree or BuildingPart.LampSet or BuildingPart.LampBlocked
                => A(ElevatorArt.Lamp(p, part), centre, new Vector3(L.CarPlaceX[0], 2.02f, 0f), FrontLayer, 6),
            BuildingPart.Scoreboard => A(ElevatorArt.Scoreboard(p), centre, new Vector3(-0.85f, 2.3f, 0f), FrontLayer, 5),
            BuildingPart.DirectionUpIdle => A(ElevatorArt.Direction(p, true, false), centre, new Vector3(-1.9f, 1.2f, 0f), FrontLayer, 6),
            BuildingPart.DirectionUpLit => A(ElevatorArt.Direction(p, true, true), centre, new Vector3(-1.9f, 1.2f, 0f), FrontLayer, 6),
            BuildingPart.DirectionDownIdle => A(ElevatorArt.Direction(p, false, false), centre, new Vector3(-1.9f, 0.95f, 0f), FrontLayer, 6),
            BuildingPart.DirectionDownLit => A(ElevatorArt.Direction(p, false, true), centre, new Vector3(-1.9f, 0.95f, 0f), FrontLayer, 6),
            BuildingPart.HotelFacade => A(ExteriorArt.Facade(p), bottom, Vector3.Zero, BackLayer, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(part), part, "No drawing for this part."),
        };
    }
}
