using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game;
using Liftkeeper.Game.Prefabs.Building;
using Liftkeeper.Game.SceneGenerator;
using Liftkeeper.Game.UI.ElevatorControls;

namespace Liftkeeper.App.Scenes;

/// <summary>
/// A built hotel of one theme with a drivable car: hold the on-screen buttons or the Up and Down arrow keys. Number
/// keys 1 to 9 and 0 pick the first ten themes, Page Up and Page Down step through all fourteen.
/// LIFTKEEPER_HOTEL (a theme name or number) picks the theme to start with, for screenshots.
/// </summary>
public sealed class HotelGalleryScene : SceneBuilder
{
    public const string ThemeVariable = "LIFTKEEPER_HOTEL";

    public override string Name => "hotel-gallery";

    public override void Build(Scene scene)
    {
        BuildingTemplates.RegisterAll();
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1B2233");
        var cameraControl = cameraObject.AddComponent<CameraControl>();
        cameraControl.mainCamera = camera;

        var builderObject = new GameObject("HotelGenerator");
        var resources = builderObject.AddComponent<HotelResourcesLoader>();
        var generator = builderObject.AddComponent<HotelGenerator>();
        generator.resources = resources;
        generator.mainCamera = cameraControl;
        var floorParent = new GameObject("Floors");
        generator.basement = builderObject.AddComponent<BasementGenerator>();
        generator.basement.foundationPos = new GameObject("FoundationPos").Transform;
        generator.hotelFloors = builderObject.AddComponent<HotelFloorsGenerator>();
        generator.hotelFloors.floorPointParent = floorParent;
        generator.hotelRoof = builderObject.AddComponent<HotelRoofGenerator>();
        generator.hotelRoof.floorPointParent = floorParent;
        generator.hotelRoof.floorsGenerator = generator.hotelFloors;
        generator.elevator = builderObject.AddComponent<ElevatorGenerator>();
        generator.elevatorBackgrounds = builderObject.AddComponent<ElevatorBackgroundGenerator>();
        generator.elevatorBackgrounds.elevatorBackgroundParent = new GameObject("Shaft").Transform;
        generator.streetWalls = builderObject.AddComponent<StreetWallGenerator>();
        generator.streetWalls.streetWallParent = new GameObject("StreetWalls").Transform;

        ElevatorControlButtons buttons = BuildButtons();
        generator.elevator.elevatorControlButtons = buttons;

        var director = builderObject.AddComponent<HotelGalleryDirector>();
        director.Generator = generator;
        director.Camera = cameraControl;
        director.Buttons = buttons;
        director.Theme = HotelGalleryDirector.ParseTheme(Environment.GetEnvironmentVariable(ThemeVariable)) ?? Enums.HotelClass.Poor;
    }

    private static ElevatorControlButtons BuildButtons()
    {
        Canvas canvas = UiObject.CreateCanvas("Controls Canvas", 10);
        GameObject panel = UiObject.Create("ElevatorControlButtons", canvas.Transform);
        panel.Rect().Stretch();
        var buttons = panel.AddComponent<ElevatorControlButtons>();
        buttons.raycaster = canvas.GetComponent<GraphicRaycaster>();
        buttons.buttonIdleSprite = ButtonSprite("#3D8BFD");
        buttons.buttonPushSprite = ButtonSprite("#4CB944");
        buttons.buttonLockSprite = ButtonSprite("#B8B8B8");
        (buttons.controlButtonUp, buttons.upButtonEventTrigger) = Button(panel, "Up", new Vector2(-150f, 420f), buttons.buttonIdleSprite, true);
        (buttons.controlButtonDown, buttons.downButtonEventTrigger) = Button(panel, "Down", new Vector2(-150f, 170f), buttons.buttonIdleSprite, false);
        return buttons;
    }

    private static Sprite ButtonSprite(string hex) => new ShapeSprite("ElevatorButton", new Vector2(200f, 200f))
        .Ellipse(new Rect(0f, 0f, 1f, 1f), Color.FromHex("#1B2233").WithAlpha(0.5f))
        .Ellipse(new Rect(0.06f, 0.1f, 0.88f, 0.88f), Color.FromHex(hex));

    private static (Image, ElevatorControlEventTrigger) Button(GameObject parent, string name, Vector2 position, Sprite sprite, bool up)
    {
        GameObject go = UiObject.Create(name, parent.Transform);
        go.Rect().Place(new Vector2(1f, 0f), new Vector2(1f, 0f), position, new Vector2(200f, 200f));
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        var trigger = go.AddComponent<ElevatorControlEventTrigger>();
        GameObject arrow = UiObject.Create("Arrow", go.Transform);
        arrow.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90f, 80f));
        var arrowImage = arrow.AddComponent<Image>();
        arrowImage.RaycastTarget = false;
        arrowImage.Sprite = up
            ? new ShapeSprite("ArrowUp", new Vector2(90f, 80f)).Polygon(Color.White, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 1f))
            : new ShapeSprite("ArrowDown", new Vector2(90f, 80f)).Polygon(Color.White, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 0f));
        return (image, trigger);
    }
}
