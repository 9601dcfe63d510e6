/*
 * Assembles the objects that generate and show the hotel, and returns the three that callers go on
 * to use. Build first registers the templates and frames the camera, then puts the loader and the
 * generators on one object and links them through their fields. The floors and the roof share a
 * parent object, and the floors and the elevator share the optional floor panel. The hold buttons
 * get a canvas of their own and are handed to the elevator generator at the end. Nothing is
 * generated here; this code only does the wiring.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Prefabs.Building;
using Liftkeeper.Game.SceneGenerator;
using Liftkeeper.Game.UI.ElevatorControls;

namespace Liftkeeper.Game;

/// <summary>The hotel's part of a scene: the builder with its generators, the camera's control and the hold buttons.</summary>
public sealed class GameSceneHotel
{
    private GameSceneHotel(HotelGenerator generator, CameraControl camera, ElevatorControlButtons buttons)
    {
        Generator = generator;
        Camera = camera;
        Buttons = buttons;
    }

    public HotelGenerator Generator { get; }

    public CameraControl Camera { get; }

    public ElevatorControlButtons Buttons { get; }

    /// <summary>Registers the building templates and makes the builder around <paramref name="camera"/>.</summary>
    public static GameSceneHotel Build(Camera camera, FloorInfoPanelControl? floorInfo = null)
    {
        BuildingTemplates.RegisterAll();
        var cameraControl = camera.GameObject.AddComponent<CameraControl>();
        cameraControl.mainCamera = camera;
        // The camera must be assigned to the control before this call, since the control is all
        // that the framing gets.
        PlayFieldLayout.FrameCamera(cameraControl);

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
        // The panel may be null when the caller has none. The null is passed on unchanged here and
        // to the elevator generator, so code that reads these fields has to allow for it.
        generator.hotelFloors.floorInfoPanelVisual = floorInfo;
        generator.hotelRoof = builderObject.AddComponent<HotelRoofGenerator>();
        // The roof uses the same parent as the floors and also gets the floors' generator, so the
        // two stay in one coordinate space and the roof can ask about the floors.
        generator.hotelRoof.floorPointParent = floorParent;
        generator.hotelRoof.floorsGenerator = generator.hotelFloors;
        generator.elevator = builderObject.AddComponent<ElevatorGenerator>();
        generator.elevator.floorInfoPanelVisual = floorInfo;
        generator.elevatorBackgrounds = builderObject.AddComponent<ElevatorBackgroundGenerator>();
        generator.elevatorBackgrounds.elevatorBackgroundParent = new GameObject("Shaft").Transform;
        generator.streetWalls = builderObject.AddComponent<StreetWallGenerator>();
        generator.streetWalls.streetWallParent = new GameObject("StreetWalls").Transform;

        ElevatorControlButtons buttons = BuildButtons();
        // The elevator generator is the link between the car and the input, so the buttons must be
        // set before anything is generated.
        generator.elevator.elevatorControlButtons = buttons;
        return new GameSceneHotel(generator, cameraControl, buttons);
    }

    private static ElevatorControlButtons BuildButtons()
    {
        Canvas canvas = UiObject.CreateCanvas("Controls Canvas", 10);
        GameObject panel = UiObject.Create("ElevatorControlButtons", canvas.Transform);
        panel.Rect().Stretch();
        var buttons = panel.AddComponent<ElevatorControlButtons>();
        // Looked up and not added: this relies on CreateCanvas having put a raycaster on the
        // canvas.
        buttons.raycaster = canvas.GetComponent<GraphicRaycaster>();
        // The three looks are shared by both buttons, and both start with the idle one.
        buttons.buttonIdleSprite = ButtonSprite(InterfaceLook.Secondary);
        buttons.buttonPushSprite = ButtonSprite(InterfaceLook.Primary);
        buttons.buttonLockSprite = ButtonSprite(Color.FromHex("#B8B8B8"));
        (buttons.controlButtonUp, buttons.upButtonEventTrigger) = Button(panel, "Up", PlayFieldLayout.UpButtonPosition, buttons.buttonIdleSprite, true);
        (buttons.controlButtonDown, buttons.downButtonEventTrigger) = Button(panel, "Down", PlayFieldLayout.DownButtonPosition, buttons.buttonIdleSprite, false);
        return buttons;
    }

    /// <summary>
    /// Draws a dark half-transparent disc with a smaller coloured one on top. The coloured disc
    /// covers 0.1 to 0.98 of the height, so on 200 units the dark rim is 20 thick below and 4
    /// above, which reads as a shadow.
    /// </summary>
    private static Sprite ButtonSprite(Color color) => new ShapeSprite("ElevatorButton", new Vector2(200f, 200f))
        .Ellipse(new Rect(0f, 0f, 1f, 1f), Color.FromHex("#1B2233").WithAlpha(0.5f))
        .Ellipse(new Rect(0.06f, 0.1f, 0.88f, 0.88f), color);

    private static (Image, ElevatorControlEventTrigger) Button(GameObject parent, string name, Vector2 position, Sprite sprite, bool up)
    {
        GameObject go = UiObject.Create(name, parent.Transform);
        // Anchored to the bottom right corner, so the button keeps its distance from that corner
        // on any screen shape.
        go.Rect().Place(new Vector2(1f, 0f), new Vector2(1f, 0f), position, PlayFieldLayout.ButtonSize);
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        var trigger = go.AddComponent<ElevatorControlEventTrigger>();
        GameObject arrow = UiObject.Create("Arrow", go.Transform);
        arrow.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90f, 80f));
        var arrowImage = arrow.AddComponent<Image>();
        // The arrow lies over the button's image; with raycasts off, a press on it reaches the
        // image beneath, whose object holds the trigger.
        arrowImage.RaycastTarget = false;
        // The points are fractions of the sprite with y upwards: the up arrow has its tip at (0.5,
        // 1), the down arrow at (0.5, 0).
        arrowImage.Sprite = up
            ? new ShapeSprite("ArrowUp", new Vector2(90f, 80f)).Polygon(Color.White, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 1f))
            : new ShapeSprite("ArrowDown", new Vector2(90f, 80f)).Polygon(Color.White, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 0f));
        return (image, trigger);
    }
}
