using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.SceneGenerator;

/// <summary>
/// Turns a level's building numbers into the scene: foundation, floors (at most one closed floor on top of the working
/// ones), a roof when none is closed, the car, the shaft and the street wall, and the camera's height limits. It can
/// run any number of times; each part generator destroys what it made before.
/// </summary>
public sealed class HotelGenerator : Behaviour
{
    public HotelResourcesLoader? resources;

    public CameraControl? mainCamera;

    public BasementGenerator? basement;

    public HotelFloorsGenerator? hotelFloors;

    public HotelRoofGenerator? hotelRoof;

    public StreetWallGenerator? streetWalls;

    public ElevatorBackgroundGenerator? elevatorBackgrounds;

    public ElevatorGenerator? elevator;

    public int hotelIndex;

    /// <summary>The vertical distance between floors.</summary>
    public float floorStep = 2f;

    /// <summary>The car of the last build.</summary>
    public ElevatorControl? Elevator => elevator?.ElevatorControl;

    /// <param name="isRestarted">True for the menu's preparation (the car hides), false for a replay without the menu.</param>
    public void GenerateBuilding(int floorsCount, int workingFloors, Enums.HotelClass buildingClass, bool isRestarted)
    {
        resources = GetComponent<HotelResourcesLoader>() ?? resources;
        hotelIndex = (int)buildingClass;
        if (resources is not null)
        {
            resources.isMultipleMainRooms = true;
            resources.LoadResources(hotelIndex);
        }

        basement?.LoadFoundation();
        hotelFloors?.LoadFloors(floorStep, floorsCount, workingFloors);
        hotelRoof?.LoadRoof(floorStep, floorsCount);
        elevator?.LoadElevator(workingFloors, isRestarted);
        if (Elevator is { } car && hotelFloors is not null)
            car.BuildingFloors = hotelFloors.floors;
        elevatorBackgrounds?.LoadGeneratorBackground(floorsCount);
        streetWalls?.LoadStreetWall(floorStep, floorsCount);
        mainCamera?.SetStarterParameters(workingFloors);
    }

    /// <summary>Fits the building to the car's width once its places are known (the additional-place booster calls it).</summary>
    public void StartGameGenerate(bool hasFourthPlace, float lenght)
    {
        ElevatorControl? car = GameControl.Current?.ElevatorControl ?? Elevator;
        Transform? leftEnd = basement?.SetFoundationDistance(hasFourthPlace, car?.FloorPositionPoint?.GameObject);
        elevatorBackgrounds?.SetBackgroundLenght(lenght);
        streetWalls?.SetStreetWallPosition(leftEnd);
        hotelFloors?.SetConstructionSize(hasFourthPlace);
        hotelRoof?.SetConstructionSize(hasFourthPlace);
        mainCamera?.SetStartGameplayParameters(car?.ElevatorCenterPoint, hasFourthPlace);
    }
}
