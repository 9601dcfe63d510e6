/*
 * Assembles a lift car on a given root and wires its parts into the theme's ElevatorControl. Build
 * adds that control first, because the cells, walls, scoreboard, marker points, segment template
 * and sounds made afterwards are stored in its fields. Children use positions local to their
 * parent, so the left wall and scoreboard helpers subtract their own origin from car coordinates.
 * The lamp, floor-number and segment prefabs hold builders that run when an instance is made, not
 * while the car is built.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Elevator;
using L = Liftkeeper.Game.Art.BuildingLayout;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Prefabs.Building;

/// <summary>
/// The car, origin on its floor point: back wall and places, right wall with the door, left wall with the direction
/// lamps, the lamp board with the floor-number strip, and the segment template for the fourth place.
/// </summary>
internal static class ElevatorTemplate
{
    /// <summary>
    /// Measured from the car's floor, not from the scoreboard; BuildScoreboard subtracts the
    /// board's y, giving 2.08 - 2.4 = -0.32.
    /// </summary>
    private const float LampY = 2.08f;
    private const float PlaceY = 0.14f;
    private static readonly Vector3 ScoreboardAt = new(-0.85f, 2.4f, 0f);

    public static void Build(GameObject root, Theme theme)
    {
        ElevatorControl car = AddCar(root, theme);
        TemplateKit.Part(root, theme, BuildingPart.CarBack);
        TemplateKit.Part(root, theme, BuildingPart.CarFloor);
        TemplateKit.Part(root, theme, BuildingPart.CarRoof);

        var cells = root.AddComponent<ElevatorCellsControl>();
        // The Poor car has two places and, further down, no segment prefab; other themes start
        // with three. CarPlaceX needs an entry for each place.
        int places = theme == Theme.Poor ? 2 : 3;
        for (int i = 0; i < places; i++)
        {
            GameObject place = TemplateKit.Child(root, "Place" + i, new Vector3(L.CarPlaceX[i], PlaceY, 0f));
            cells.elevatorCells.Add(place.AddComponent<ElevatorCell>());
            TemplateKit.PartAt(place, theme, BuildingPart.CarPlaceMark, Vector3.Zero);
        }

        // The roof place is stored in its own field and stays out of the elevatorCells list, so
        // code that walks the list does not meet it.
        cells.elevatorRoofPlace = TemplateKit.Child(root, "RoofPlace", new Vector3(-0.43f, L.CarHeight, 0f)).AddComponent<ElevatorCell>();
        car.elevatorCells = cells;

        GameObject right = TemplateKit.Child(root, "RightWall", Vector3.Zero);
        TemplateKit.Part(right, theme, BuildingPart.CarRightWall);
        var rightWall = right.AddComponent<RightWallElevatorControl>();
        // This point has the same x as the left wall's origin, since the right wall object sits at
        // zero. The two must stay equal for the walls to join up in the starting car.
        rightWall.elementPoint = TemplateKit.Point(right, "ElementPoint", L.CarLeftWallInner, 0f);
        rightWall.elevatorDoor = TemplateKit.Part(right, theme, BuildingPart.CarDoor, "Door").GameObject;
        car.rightWall = rightWall;
        // Takes the transform of the door created just above, so the door must be assigned to the
        // wall first.
        car.elevatorDoorsPosition = rightWall.elevatorDoor.Transform;
        car.distanceBetweenFloorAndDoor = 0.5f;

        car.leftWall = BuildLeftWall(root, theme);
        car.scoreboardAndLamps = BuildScoreboard(root, theme);
        car.elevatorCenterPoint = TemplateKit.Point(root, "CenterPoint", -0.85f, 1f);
        car.floorPosPoint = TemplateKit.Point(root, "FloorPoint", -0.85f, 0f);
        car.elevatorElementPrefab = theme == Theme.Poor ? null : SegmentTemplate(theme);
        car.elevatorSounds = AddSounds(root);
    }

    // The car's sounds go through the game's sound group, so the sounds switch silences them.
    private static ElevatorSoundControl AddSounds(GameObject root)
    {
        AudioSource source = root.AddComponent<AudioSource>();
        // The group is read once, while the car is built; if there is no AudioManager instance at
        // that moment, it is left null.
        source.OutputAudioMixerGroup = AudioManager.Instance?.SoundGroup;
        ElevatorSoundControl sounds = root.AddComponent<ElevatorSoundControl>();
        sounds.AudioSource = source;
        sounds.ElevatorStopSound = SoundLibrary.Get(SoundLibrary.ArrivalChime);
        sounds.ElevatorRideSound = SoundLibrary.Get(SoundLibrary.CarRide);
        return sounds;
    }

    /// <summary>
    /// The returned component is the one Build fills in. Metropolitan has no arm of its own and
    /// uses the default, as would a theme value not listed here.
    /// </summary>
    private static ElevatorControl AddCar(GameObject root, Theme theme) => theme switch
    {
        Theme.Poor => root.AddComponent<PoorElevator>(),
        Theme.Rich => root.AddComponent<RichElevator>(),
        Theme.Horror => root.AddComponent<HorrorElevator>(),
        Theme.Criminal => root.AddComponent<CriminalElevator>(),
        Theme.Space => root.AddComponent<SpaceElevator>(),
        Theme.Adventure => root.AddComponent<AdventureElevator>(),
        Theme.Sport => root.AddComponent<SportElevator>(),
        Theme.Superheroes => root.AddComponent<SuperheroElevator>(),
        Theme.Cyberpunk => root.AddComponent<CyberpunkElevator>(),
        Theme.Laboratory => root.AddComponent<LaboratoryElevator>(),
        Theme.China => root.AddComponent<ChinaElevator>(),
        Theme.Magic => root.AddComponent<MagicElevator>(),
        Theme.Farmer => FarmerCar(root),
        _ => root.AddComponent<MetropolitenElevator>(),
    };

    /// <summary>
    /// This theme puts two components on the root. The plain ElevatorControl is returned and
    /// receives the car's references, while FarmerElevator sits beside it.
    /// </summary>
    private static ElevatorControl FarmerCar(GameObject root)
    {
        root.AddComponent<FarmerElevator>();
        return root.AddComponent<ElevatorControl>();
    }

    private static LeftWallElevatorControl BuildLeftWall(GameObject root, Theme theme)
    {
        // The wall object stands at its inner face, so x values given in car coordinates have this
        // origin subtracted. That lets the whole wall, with its lamps and points, move as one
        // piece by changing a single position.
        float origin = L.CarLeftWallInner;
        GameObject left = TemplateKit.Child(root, "LeftWall", new Vector3(origin, 0f, 0f));
        TemplateKit.PartAt(left, theme, BuildingPart.CarLeftWall, new Vector3(L.CarLeftPoint - origin, 0f, 0f));
        var wall = left.AddComponent<LeftWallElevatorControl>();
        wall.elementPoint = TemplateKit.Point(left, "ElementPoint", 0f, 0f);
        wall.leftPoint = TemplateKit.Point(left, "LeftPoint", L.CarLeftPoint - origin, 0f);
        wall.elevatorFloorBoyPoint = TemplateKit.Point(left, "FloorBoyPoint", 0.3f, 0.05f);
        // Slot 0 holds the idle sprite and slot 1 the lit one; both lamps start with the idle
        // picture.
        wall.elevatorButtonSprites[0] = BuildingArt.Sprite(theme, BuildingPart.DirectionUpIdle);
        wall.elevatorButtonSprites[1] = BuildingArt.Sprite(theme, BuildingPart.DirectionUpLit);
        wall.elevatorButtonUp = TemplateKit.PartAt(left, theme, BuildingPart.DirectionUpIdle, new Vector3(-1.9f - origin, 1.2f, 0f), "DirectionUp");
        wall.elevatorButtonDown = TemplateKit.PartAt(left, theme, BuildingPart.DirectionUpIdle, new Vector3(-1.9f - origin, 0.95f, 0f), "DirectionDown");
        // One pair of sprites serves both lamps; the down lamp shows the arrow upside down.
        wall.elevatorButtonDown.FlipY = true;
        return wall;
    }

    private static ScoreboardElevatorControl BuildScoreboard(GameObject root, Theme theme)
    {
        GameObject board = TemplateKit.Child(root, "Scoreboard", ScoreboardAt);
        TemplateKit.PartAt(board, theme, BuildingPart.Scoreboard, Vector3.Zero);
        var scoreboard = board.AddComponent<ScoreboardElevatorControl>();
        scoreboard.elevatorTransform = root.Transform;
        // The step between neighbouring places sets the length of the lamp row. With places at X,
        // X - s and X - 2s, the row runs from X - 2.5s to X + 0.5s, half a step beyond the outer
        // places. Subtracting the board's x converts the result to board coordinates.
        float spacing = L.CarPlaceX[0] - L.CarPlaceX[1];
        float end0 = L.CarPlaceX[0] - 2.5f * spacing - ScoreboardAt.X;
        scoreboard.elevatorLampPlaceDist[0] = TemplateKit.Point(board, "LampRowStart", end0, LampY - ScoreboardAt.Y);
        // Three steps from the start, also in the Poor car, which has two places.
        scoreboard.elevatorLampPlaceDist[1] = TemplateKit.Point(board, "LampRowEnd", end0 + 3f * spacing, LampY - ScoreboardAt.Y);
        // One sprite for each of the Free, Set and Blocked states; a new status would need its own
        // entry here.
        scoreboard.elevatorLampSprites.Add(new(LampStatus.Free, BuildingArt.Sprite(theme, BuildingPart.LampFree)));
        scoreboard.elevatorLampSprites.Add(new(LampStatus.Set, BuildingArt.Sprite(theme, BuildingPart.LampSet)));
        scoreboard.elevatorLampSprites.Add(new(LampStatus.Blocked, BuildingArt.Sprite(theme, BuildingPart.LampBlocked)));
        // The theme number in the name keeps lamps of different hotels apart. A new lamp shows the
        // free sprite.
        scoreboard.lampPrefab = new Prefab($"Prefabs/Building/Elevator/Lamp{(int)theme}", lamp => TemplateKit.PartAt(lamp, theme, BuildingPart.LampFree, Vector3.Zero));
        scoreboard.elevatorFloorNumbers = TemplateKit.Child(board, "FloorNumbers", Vector3.Zero);
        // Sets the look of a number and leaves its text empty-handed for the scoreboard's user to
        // supply; the front layer and order decide what it is drawn over.
        scoreboard.floorNumberTextPrefab = new Prefab($"Prefabs/Building/Elevator/Number{(int)theme}", number =>
        {
            var text = number.AddComponent<TextRenderer>();
            text.FontSize = 0.2f;
            text.Color = Color.FromHex("#FF6B35");
            text.Style = FontStyle.Bold;
            text.SortingLayerName = BuildingArt.FrontLayer;
            text.SortingOrder = 8;
        });
        return scoreboard;
    }

    /// <summary>
    /// A segment extends to the left of its own origin. NextPoint lies one width W away, so a
    /// second segment placed there continues the car without a gap: its place, half a width in, is
    /// then at -1.5W from the first origin.
    /// </summary>
    private static Prefab SegmentTemplate(Theme theme) => new($"Prefabs/Building/Elevator/Segment{(int)theme}", segment =>
    {
        TemplateKit.PartAt(segment, theme, BuildingPart.CarSegment, Vector3.Zero);
        var element = segment.AddComponent<ElevatorElementControl>();
        element._nextPoint = TemplateKit.Point(segment, "NextPoint", -L.CarSegmentWidth, 0f);
        // Uses the same PlaceY as the built-in places, so passengers stand level across the car.
        GameObject place = TemplateKit.Child(segment, "Place", new Vector3(-L.CarSegmentWidth * 0.5f, PlaceY, 0f));
        element.elevatorCell = place.AddComponent<ElevatorCell>();
        TemplateKit.PartAt(place, theme, BuildingPart.CarPlaceMark, Vector3.Zero);
    });
}
