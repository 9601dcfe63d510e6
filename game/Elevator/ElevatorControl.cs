using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Elevator;

/// <summary>
/// The elevator car the player drives with two hold buttons. It moves in the physics step: it accelerates while a
/// button is held; on release it picks a floor (one floor on for a short press, the nearest ahead for a long one),
/// glides there, lands exactly on it and announces the arrival on the following step.
/// </summary>
public partial class ElevatorControl : Behaviour
{
    public const float SMALL_CLICK_TIME = 0.5f;

    public RightWallElevatorControl? rightWall;

    public LeftWallElevatorControl? leftWall;

    public ScoreboardElevatorControl? scoreboardAndLamps;

    public IElevatorSounds? elevatorSounds;

    public ElevatorCellsControl? elevatorCells;

    public readonly List<ElevatorAction> elevatorActionVisualsList = new();

    public float reverseSpeedMultiplier = 0.65f;

    public Transform? elevatorDoorsPosition;

    public float distanceBetweenFloorAndDoor;

    /// <summary>The extra wall segment that holds the fourth place.</summary>
    public Prefab? elevatorElementPrefab;

    public Enums.ElevatorStatus elevatorStatus = Enums.ElevatorStatus.Stopped;

    public Transform? elevatorCenterPoint;

    public Transform? floorPosPoint;

    private IFloorBoy? floorboy;

    public GameObject? elevatorImage;

    public float elevatorSpeed;

    public float elevatorSpeedAcceleration = 2f;

    public float elevatorMaxSpeed = 3f;

    public readonly List<Transform> floorPoints = new();

    public bool isElevatorBlocked;

    /// <summary>The move status before the last release; <see cref="Enums.ElevatorStatus.Crashed"/> stands for none.</summary>
    public Enums.ElevatorStatus lastElevatorStatus = Enums.ElevatorStatus.Crashed;

    private GameControl? gameControl;

    public int currentFloor;

    public int nearestFloor;

    public bool isButtonTap;

    public bool isDirDown = true;

    public readonly List<Vector2> floorImagePositions = new();

    public float floorImagesPositionStep = 80f;

    public float elevatorIconSpeedMultiplier = 40f;

    public float distanceBetween = 1f;

    public bool isReverseDirection;

    public float clickedTimer;

    public bool isStartMove;

    public bool isGameContinue;

    public int targetFloor;

    private bool subscribed;
    private IReadOnlyList<IElevatorFloor>? buildingFloors;

    /// <summary>Raised at each arrival.</summary>
    public event Action? OnElevatorStopped;

    // Properties.

    public LeftWallElevatorControl? LeftWall => leftWall;

    public ScoreboardElevatorControl? ScoreboardAndLamps => scoreboardAndLamps;

    public List<ElevatorCell> ElevatorCells => elevatorCells?.ElevatorCells ?? new List<ElevatorCell>();

    public ElevatorCell? ElevatorRoofPlace => elevatorCells?.RoofCell;

    public Transform? ElevatorDoorsPosition => elevatorDoorsPosition;

    /// <summary>The x a visitor must reach to enter.</summary>
    public float DistanceBetweenFloorAndDoor => (elevatorDoorsPosition?.Position.X ?? Transform.Position.X) + distanceBetweenFloorAndDoor;

    public Transform? ElevatorCenterPoint => elevatorCenterPoint;

    public Transform? FloorPositionPoint => floorPosPoint;

    /// <summary>The elevator boy; the setter stores a boy only while none is stored.</summary>
    public IFloorBoy? Floorboy
    {
        get => floorboy;
        set => floorboy ??= value;
    }

    public bool IsElevatorBlocked => isElevatorBlocked;

    public GameControl? CurrentGameControl => gameControl ??= GameControl.Current;

    public int CurrentFloor => currentFloor;

    public int NearestFloor => nearestFloor;

    public int TargetFloor => targetFloor;

    public int TopFloor => floorPoints.Count - 1;

    /// <summary>The hotel's floors: the level root's list, or the one the builder handed over where none lives.</summary>
    public IReadOnlyList<IElevatorFloor> BuildingFloors
    {
        get => CurrentGameControl?.BuildingFloors ?? buildingFloors ?? Array.Empty<IElevatorFloor>();
        set => buildingFloors = value;
    }

    // Lifecycle.

    protected override void Start()
    {
        Subscribe();
        elevatorSounds ??= GetComponent<IElevatorSounds>();
        floorPoints.Clear();
        foreach (IElevatorFloor floor in BuildingFloors)
        {
            if (floor.IsAlive && !floor.IsFloorBlocked)
                floorPoints.Add(floor.Transform);
        }

        if (floorPoints.Count >= 2)
            distanceBetween = (floorPoints[1].Position.Y - floorPoints[0].Position.Y) * 0.5f;
        else
            Log.Error("The car needs at least two working floors.", this);
        if (currentFloor >= 0 && currentFloor < floorPoints.Count)
            Transform.Position = floorPoints[currentFloor].Position;
        elevatorIconSpeedMultiplier = floorImagesPositionStep * 0.5f;
    }

    protected override void OnDestroy() => Unsubscribe();

    protected override void FixedUpdate() => PhysicsStep(Time.FixedDeltaTime);

    private void Subscribe()
    {
        if (subscribed || CurrentGameControl is not { } game)
            return;
        game.onPaused += IsGamePaused;
        game.onContinue += IsGameContinue;
        subscribed = true;
    }

    private void Unsubscribe()
    {
        if (!subscribed || gameControl is null)
            return;
        gameControl.onPaused -= IsGamePaused;
        gameControl.onContinue -= IsGameContinue;
        subscribed = false;
    }

    // Set-up.

    public void SetElevatorWorkingFloors(GameObject? elevatorIcon, int floorsCount)
    {
        elevatorImage = elevatorIcon;
        floorImagePositions.Clear();
        if (elevatorIcon is not null)
        {
            Vector3 home = ElevatorIconHome.Of(elevatorIcon).FloorZeroLocalPosition;
            elevatorIcon.Transform.LocalPosition = home;
            for (int i = 0; i < floorsCount; i++)
                floorImagePositions.Add(new Vector2(home.X, home.Y + floorImagesPositionStep * i));
        }

        scoreboardAndLamps?.GenerateFloorNumbers(floorsCount);
    }

    public void SetElevatorSpeed(float speedMultiplied)
    {
        elevatorSpeedAcceleration *= speedMultiplied;
        elevatorMaxSpeed *= speedMultiplied;
    }

    // Pause.

    public void IsGamePaused()
    {
        isGameContinue = false;
        elevatorSounds?.PauseSound();
    }

    public void IsGameContinue()
    {
        isGameContinue = true;
        elevatorSounds?.ContinueSound();
        SetElevatorStoppedStatus();
    }

    public bool CheckElevatorActionStatus()
    {
        foreach (ElevatorAction action in elevatorActionVisualsList)
        {
            if (action.IsActive)
                return false;
        }

        return true;
    }
}
