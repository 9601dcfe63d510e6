/*
 * Sets up the objects that HotelGenerator needs, outside the game scene, for tests of the building
 * and the car. The constructor registers the templates, then puts the loader and the part
 * generators on one object and links them to each other, to the camera and to the buttons. Nothing
 * is built until GenerateBuilding is called, either directly or through BuildAndStart, which goes
 * on to set the car's places and start it.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Prefabs.Building;
using Liftkeeper.Game.SceneGenerator;

namespace Liftkeeper.Game.Tests.Building;

/// <summary>A hotel builder with every part generator, its camera and buttons, built like the game scene wires it.</summary>
internal sealed class HotelRig
{
    public HotelRig()
    {
        BuildingTemplates.RegisterAll();
        var cameraObject = new GameObject("Main Camera");
        var camera = cameraObject.AddComponent<Engine.Camera>();
        Camera = cameraObject.AddComponent<CameraControl>();
        Camera.mainCamera = camera;
        var builder = new GameObject("HotelGenerator");
        Resources = builder.AddComponent<HotelResourcesLoader>();
        Generator = builder.AddComponent<HotelGenerator>();
        Generator.mainCamera = Camera;
        // The floor and roof generators share this parent, and the roof generator also gets the
        // floor generator itself.
        var floors = new GameObject("Floors");
        Generator.basement = builder.AddComponent<BasementGenerator>();
        Generator.hotelFloors = builder.AddComponent<HotelFloorsGenerator>();
        Generator.hotelFloors.floorPointParent = floors;
        Generator.hotelRoof = builder.AddComponent<HotelRoofGenerator>();
        Generator.hotelRoof.floorPointParent = floors;
        Generator.hotelRoof.floorsGenerator = Generator.hotelFloors;
        Generator.elevator = builder.AddComponent<ElevatorGenerator>();
        Generator.elevatorBackgrounds = builder.AddComponent<ElevatorBackgroundGenerator>();
        Generator.streetWalls = builder.AddComponent<StreetWallGenerator>();
        Generator.streetWalls.streetWallParent = new GameObject("StreetWalls").Transform;
        Buttons = new GameObject("Buttons").AddComponent<global::Liftkeeper.Game.UI.ElevatorControls.ElevatorControlButtons>();
        // The car does not exist yet, so the buttons are handed to its generator, and they refer
        // to the car after a build.
        Generator.elevator.elevatorControlButtons = Buttons;
    }

    public CameraControl Camera { get; }

    public HotelResourcesLoader Resources { get; }

    public HotelGenerator Generator { get; }

    public global::Liftkeeper.Game.UI.ElevatorControls.ElevatorControlButtons Buttons { get; }

    /// <summary>
    /// Empty before the first build and when the car's template is missing. It reads the generator
    /// each time, so after a rebuild it gives the new car, while a reference kept from before is
    /// out of date.
    /// </summary>
    public ElevatorControl Car => Generator.Elevator!;

    /// <summary>Builds for play (the car stays visible), lets every start run and starts the car.</summary>
    public ElevatorControl BuildAndStart(GameEngine engine, Enums.HotelClass theme = Enums.HotelClass.Rich, int floors = 4, int working = 4, bool fourthPlace = false)
    {
        Generator.GenerateBuilding(floors, working, theme, isRestarted: false);
        engine.Step(1);
        ElevatorControl car = Car;
        // A poor hotel gets 2 lamps even when fourthPlace is true; other themes get 4 with the
        // fourth place and 3 without.
        car.SetLamps(theme == Enums.HotelClass.Poor ? 2 : fourthPlace ? 4 : 3);
        car.GenerateFourthPlace(fourthPlace);
        // The places are set up before this call, because SetElevatorLenght supplies an argument
        // that has to match them.
        Generator.StartGameGenerate(fourthPlace, car.SetElevatorLenght());
        car.IsGameContinue();
        engine.Step(1);
        return car;
    }
}
