/*
 * Assembles a still hotel from themed building parts under one root object. Build places the
 * backdrop, shaft, street walls and foundation, then calls BuildFloor for each floor from the
 * bottom up, adds the roof and finally the car through BuildCar. Both BuildFloor and BuildCar use
 * Guest to add waiting figures with their patience bubbles. The returned list holds the floor
 * controls in floor order, which the theme page passes on to the floor event cycler.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Art;

/// <summary>
/// A small hotel of one theme for the gallery: three floors (the lowest a lobby), the shaft, the car with guests,
/// roof and foundation. Its floors are real floors with their waiting cells, so a floor event can play on them.
/// </summary>
internal static class HotelSection
{
    private const int Floors = 3;

    public static List<FloorControl> Build(Transform parent, Enums.HotelClass theme)
    {
        HotelPalette palette = HotelPalettes.For(theme);
        var root = new GameObject("Hotel " + theme, parent);

        var backdrop = BuildingArt.AddTo(root, theme, BuildingPart.Backdrop);
        backdrop.Transform.LocalPosition = new Vector3(0.3f, 3f, 0f);
        // The theme page's camera shows 2 * 5.4 = 10.8 units of height, so 12 is taller than the
        // view.
        backdrop.Size = new Vector2(12f, 12f);

        // The loop runs once more than there are floors: the segment at index 3 stands at the
        // roof's height, so shaft and street wall go on beside it.
        for (int i = 0; i <= Floors; i++)
        {
            var shaft = new GameObject("Shaft" + i, root.Transform);
            shaft.Transform.LocalPosition = new Vector3(0f, i * BuildingLayout.FloorStep, 0f);
            BuildingArt.AddTo(shaft, theme, BuildingPart.ShaftSegment);
            foreach (float x in new[] { -1.5f, -0.2f })
                BuildingArt.AddTo(shaft, theme, BuildingPart.Cable).Transform.LocalPosition = new Vector3(x, 0f, 0f);
            var street = new GameObject("StreetWall" + i, root.Transform);
            street.Transform.LocalPosition = new Vector3(BuildingLayout.CarLeftPoint - 0.6f, i * BuildingLayout.FloorStep, 0f);
            BuildingArt.AddTo(street, theme, i == 0 ? BuildingPart.StreetWallGround : BuildingPart.StreetWallUpper);
        }

        var foundation = new GameObject("Foundation", root.Transform);
        BuildingArt.AddTo(foundation, theme, BuildingPart.FoundationRight);
        BuildingArt.AddTo(foundation, theme, BuildingPart.FoundationLeft);
        BuildingArt.AddTo(foundation, theme, BuildingPart.Spring);

        var floors = new List<FloorControl>();
        // The order matters: an entry's index is its floor's index, and the event cycler takes the
        // last one as the place to put its caption above.
        for (int i = 0; i < Floors; i++)
            floors.Add(BuildFloor(root.Transform, theme, palette, i));

        var roof = new GameObject("Roof", root.Transform);
        roof.Transform.LocalPosition = new Vector3(0f, Floors * BuildingLayout.FloorStep, 0f);
        BuildingArt.AddTo(roof, theme, BuildingPart.RoofTop);

        BuildCar(root.Transform, theme, 1);
        return floors;
    }

    private static FloorControl BuildFloor(Transform parent, Enums.HotelClass theme, HotelPalette palette, int index)
    {
        var floor = new GameObject("Floor" + index, parent);
        FloorControl control = floor.AddComponent<FloorControl>();
        control.SetStarterVisual(index);
        floor.Transform.LocalPosition = new Vector3(0f, index * BuildingLayout.FloorStep, 0f);
        // Only the Metropolitan hotel's top floor, index 2, is closed; it gets the closed part
        // further down and no guest.
        bool closed = index == Floors - 1 && theme == Enums.HotelClass.Metropolitan;
        BuildingArt.AddTo(floor, theme, index == 0 ? BuildingPart.FloorLobbyWall : BuildingPart.FloorWall);
        BuildingArt.AddTo(floor, theme, BuildingPart.FloorSlab);
        BuildingArt.AddTo(floor, theme, BuildingPart.FloorCeilingLamp);
        BuildingArt.AddTo(floor, theme, BuildingPart.FloorDoor);
        if (index == 1)
            BuildingArt.AddTo(floor, theme, BuildingPart.FloorDecoration);
        if (theme == Enums.HotelClass.Horror && index == 2)
            BuildingArt.AddTo(floor, theme, BuildingPart.WatchingEyes);
        foreach (float x in BuildingLayout.CellX)
        {
            // Each mark also carries a FloorCell, registered with the floor's control in the order
            // of CellX. Without that the floor would only look right and have no waiting cells for
            // an event to use.
            SpriteRenderer mark = BuildingArt.AddTo(floor, theme, BuildingPart.FloorCellMark);
            mark.Transform.LocalPosition = new Vector3(x, BuildingLayout.SlabTop, 0f);
            control.floorCells.Add(mark.GameObject.AddComponent<FloorCell>());
        }

        BuildingArt.AddTo(floor, theme, BuildingPart.FloorNumberPlate);
        // Text takes a world position, so the floor must already stand at its height when its
        // position is read here. The plate counts from 1: index 0 shows 1.
        TextRenderer number = ArtGalleryDirector.Text(floor.Transform, "Number", floor.Transform.Position + new Vector3(BuildingLayout.NumberPlateX, BuildingLayout.NumberPlateY, 0f),
            0.22f, (index + 1).ToString(), palette.IsDark ? palette.Accent : Color.FromHex("#2B2B30"));
        number.OutlineColor = Color.Clear;
        if (closed)
            BuildingArt.AddTo(floor, theme, BuildingPart.FloorClosed);
        if (index == 2 && !closed)
            Guest(floor.Transform, Enums.EvelatorVisitorType.Standart, 1.55f, 7, 3, 0.4f);
        if (index == 0)
        {
            Guest(floor.Transform, Enums.EvelatorVisitorType.Standart, 1.0f, 2, 1, 0.9f);
            Guest(floor.Transform, Enums.EvelatorVisitorType.Standart, 1.55f, 5, 2, 0.6f);
        }

        return control;
    }

    private static void BuildCar(Transform parent, Enums.HotelClass theme, int floor)
    {
        var car = new GameObject("Elevator", parent);
        car.Transform.LocalPosition = new Vector3(0f, floor * BuildingLayout.FloorStep, 0f);
        BuildingArt.AddTo(car, theme, BuildingPart.CarBack);
        foreach (float x in BuildingLayout.CarPlaceX)
            BuildingArt.AddTo(car, theme, BuildingPart.CarPlaceMark).Transform.LocalPosition = new Vector3(x, 0.14f, 0f);
        BuildingArt.AddTo(car, theme, BuildingPart.CarFloor);
        BuildingArt.AddTo(car, theme, BuildingPart.CarRoof);
        BuildingArt.AddTo(car, theme, BuildingPart.CarLeftWall);
        BuildingArt.AddTo(car, theme, BuildingPart.CarRightWall);
        SpriteRenderer door = BuildingArt.AddTo(car, theme, BuildingPart.CarDoor);
        door.Transform.LocalScale = new Vector3(1f, 0.1f, 1f);
        // One lamp for each entry, placed by the same index in CarPlaceX, which must have at least
        // three values. The set lamp comes first because the car's guest stands at place 0.
        BuildingPart[] lamps = { BuildingPart.LampSet, BuildingPart.LampFree, BuildingPart.LampFree };
        for (int i = 0; i < lamps.Length; i++)
            BuildingArt.AddTo(car, theme, lamps[i]).Transform.LocalPosition = new Vector3(BuildingLayout.CarPlaceX[i], 2.08f, 0f);
        BuildingArt.AddTo(car, theme, BuildingPart.Scoreboard).Transform.LocalPosition = new Vector3(-0.85f, 2.4f, 0f);
        TextRenderer strip = ArtGalleryDirector.Text(car.Transform, "Strip", car.Transform.Position + new Vector3(-0.85f, 2.4f, 0f), 0.2f, (floor + 1).ToString(), Color.FromHex("#FF6B35"));
        // Text gives order 40 on its default layer; the strip moves to the front layer and takes
        // an order there instead. Its number is floor + 1, so the car at index 1 shows 2.
        strip.SortingLayerName = BuildingArt.FrontLayer;
        strip.SortingOrder = 8;
        BuildingArt.AddTo(car, theme, BuildingPart.DirectionUpLit);
        BuildingArt.AddTo(car, theme, BuildingPart.DirectionDownIdle);
        // The patience of 0.2 makes this guest the angry one, and the last argument stands him at
        // 0.09 in the car instead of at a floor's slab top.
        Guest(car.Transform, Enums.EvelatorVisitorType.Standart, BuildingLayout.CarPlaceX[0], 11, 4, 0.2f, 0.09f);
    }

    /// <summary>
    /// The seed drives the look, with even seeds passing true to CreateFigure, and also the drawing
    /// order. Guests in one hotel need different seeds to get different orders: 2, 5, 7 and 11 give
    /// 22, 25, 27 and 31.
    /// </summary>
    private static void Guest(Transform parent, Enums.EvelatorVisitorType kind, float x, int seed, int wantedFloor, float patience, float y = BuildingLayout.SlabTop)
    {
        var go = new GameObject("Guest", parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        var figure = go.AddComponent<SkeletonAnimation>();
        figure.SkeletonData = VisitorCatalogue.Of(kind).CreateFigure(seed, seed % 2 == 0);
        // Below 0.3 the guest is angry: 0.2 is, while 0.4, 0.6 and 0.9 stay idle.
        figure.StartingAnimation = patience < 0.3f ? VisitorAnimationNames.Angry : VisitorAnimationNames.Idle;
        figure.SortingOrder = 20 + seed;
        figure.Initialize();
        (SpriteRenderer ring, TextRenderer number, _) = BubbleArt.Build(go, 220 + seed);
        // The cast relies on BubbleArt.Build giving the ring a PatienceRingSprite; any other
        // sprite type would throw. The arc's length and colour are then set from the same
        // patience, so they agree.
        var sprite = (PatienceRingSprite)ring.Sprite!;
        sprite.Fraction = patience;
        sprite.ArcColor = BubbleArt.RingColor(patience);
        // Shown as passed, with no 1 added, so callers give the number a visitor would read, not a
        // floor index.
        number.Text = wantedFloor.ToString();
    }
}
