using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game;
using Liftkeeper.Game.Prefabs.Building;
using Liftkeeper.Game.Prefabs.FloorNegativeEvents;
using Liftkeeper.Game.SceneGenerator;
using Liftkeeper.Game.UI.ElevatorControls;

namespace Liftkeeper.App.Scenes;

/// <summary>
/// A built hotel of one theme with a drivable car: hold the on-screen buttons or the Up and Down arrow keys. Number
/// keys 1 to 9 and 0 pick the first ten themes, Page Up and Page Down step through all fourteen.
/// LIFTKEEPER_HOTEL (a theme name or number) picks the theme to start with, for screenshots. E starts the theme's
/// floor event, C clears it; LIFTKEEPER_FLOOR_EVENT (any value) starts it at once, for screenshots. L starts the
/// theme's elevator event; LIFTKEEPER_ELEVATOR_EVENT (any value) starts it at once, for screenshots.
/// </summary>
public sealed class HotelGalleryScene : SceneBuilder
{
    public const string ThemeVariable = "LIFTKEEPER_HOTEL";

    public const string FloorEventVariable = "LIFTKEEPER_FLOOR_EVENT";

    public const string ElevatorEventVariable = "LIFTKEEPER_ELEVATOR_EVENT";

    public override string Name => "hotel-gallery";

    public override void Build(Scene scene)
    {
        GalleryElevatorEvents elevatorEvents = GalleryElevatorEvents.Create();
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1B2233");
        AudioTemplates.CreateAudioManager();
        GameSceneHotel hotel = GameSceneHotel.Build(camera);
        HotelGenerator generator = hotel.Generator;
        CameraControl cameraControl = hotel.Camera;
        ElevatorControlButtons buttons = hotel.Buttons;

        var director = generator.GameObject.AddComponent<HotelGalleryDirector>();
        director.Generator = generator;
        director.Camera = cameraControl;
        director.Buttons = buttons;
        director.Theme = HotelGalleryDirector.ParseTheme(Environment.GetEnvironmentVariable(ThemeVariable)) ?? Enums.HotelClass.Poor;
        director.FloorEvents = FloorNegativeEventsTemplate.Create(new BuiltFloorEventHotel(
            () => generator.hotelFloors?.floors ?? new List<Game.Building.FloorControl>(), () => generator.Elevator));
        director.StartFloorEvent = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(FloorEventVariable));
        director.ElevatorEvents = elevatorEvents;
        director.StartElevatorEvent = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(ElevatorEventVariable));
    }
}
