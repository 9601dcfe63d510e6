using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>
/// The code lock on the adventure car: a stone grille slides down over the car, two plates rise with the code floors,
/// and while it holds nobody boards or leaves and the riders' patience stands still. A stop at each code floor (once
/// the grille is down) sinks its plate; with both sunk the lock opens 0.3 s later and the event ends.
/// </summary>
public sealed class ElevatorCodeLocker : ElevatorEventVisual
{
    public const float CHECK_CLIENT_REPEAT_TIME = 1.55f;
    private const float UnlockDelay = 0.3f;
    private const float BounceHeight = 0.2f;
    private const float BounceHalfTime = 0.125f;

    private readonly List<int> neededFloors = new();
    private readonly List<Client> clientsInElevator = new();
    private readonly RepeatableDelayedCall unlockCall;
    private readonly RepeatableDelayedCall delayedCall;
    private Vector3 homePosition;
    private bool homeKnown;
    private bool isActive;
    private bool lockStatus;
    private bool isLockEnabled;
    private int floorCounter;
    private float bounce = -1f;

    public ElevatorCodeLocker()
    {
        unlockCall = new RepeatableDelayedCall(UnlockDelay, ElevatorUnlock);
        delayedCall = new RepeatableDelayedCall(CHECK_CLIENT_REPEAT_TIME, CheckClients);
    }

    /// <summary>How far the whole lock moves left when the car has its fourth place (half the extra segment here).</summary>
    public float FourthPlaceOffset { get; set; } = Art.BuildingLayout.CarSegmentWidth * 0.5f;

    public override Enums.ElevatorActionType ActionType => Enums.ElevatorActionType.AztecLock;

    /// <summary>The grille, hidden while no lock is on.</summary>
    public GameObject? LockDoor { get; set; }

    public SpriteRenderer? DoorSpriteRenderer { get; set; }

    /// <summary>[0] the grille for a three-place car, [1] for a car with the fourth place.</summary>
    public Sprite?[] LockDoorSprites { get; } = new Sprite?[2];

    /// <summary>The grille's width for each picture.</summary>
    public Vector2[] LockDoorSizes { get; } = new Vector2[2];

    /// <summary>[0] the closed and [1] the open place of the grille (local to the lock).</summary>
    public Transform?[] LockPositions { get; } = new Transform?[2];

    public ElevatorCodeNumberPanelControl?[] NumberPanels { get; } = new ElevatorCodeNumberPanelControl?[2];

    public ElevatorLockSoundControl? ElevatorLockControl { get; set; }

    public ElevatorControl? Elevator { get; set; }

    /// <summary>Units per second the plates move.</summary>
    public float NumberPanelSpeed { get; set; } = 3f;

    /// <summary>Units per second the grille moves.</summary>
    public float LockSpeed { get; set; } = 2.5f;

    /// <summary>A lock is on: closing, closed or opening.</summary>
    public bool IsActive => isActive;

    /// <summary>The grille is fully down; from now on the stops count.</summary>
    public bool IsLockEnabled => isLockEnabled;

    /// <summary>The code floors still to visit; a visited one reads −1.</summary>
    public IReadOnlyList<int> NeededFloors => neededFloors;

    public int FloorCounter => floorCounter;

    private ScoreboardElevatorControl? ScoreboardAndLamps => Elevator?.ScoreboardAndLamps;

    public override void SetFourthPlace(bool isFourthPlace)
    {
        RememberHome();
        int look = isFourthPlace ? 1 : 0;
        if (DoorSpriteRenderer is not null)
        {
            DoorSpriteRenderer.Sprite = LockDoorSprites[look];
            DoorSpriteRenderer.Size = LockDoorSizes[look];
        }

        // From the lock's own place each time: the car tells it at every level start.
        Transform.LocalPosition = homePosition - new Vector3(isFourthPlace ? FourthPlaceOffset : 0f, 0f, 0f);
    }

    public override void ActivateActionVisual(List<int> floorNumbersNeeded)
    {
        LockDoor?.SetActive(true);
        isLockEnabled = false;
        isActive = true;
        lockStatus = true;
        neededFloors.Clear();
        for (int i = 0; i < 2 && i < floorNumbersNeeded.Count; i++)
            neededFloors.Add(floorNumbersNeeded[i]);
        floorCounter = 0;
        ScoreboardAndLamps?.SetLampsRed();
    }

    public override void OnFloorAction(int currentFloor)
    {
        if (!isLockEnabled || neededFloors.Count == 0)
            return;
        for (int i = 0; i < neededFloors.Count; i++)
        {
            if (neededFloors[i] != currentFloor)
                continue;
            ElevatorLockControl?.ElevatorNumberPlatesLockSoundPlay();
            NumberPanels[i]?.ClosePlate();
            neededFloors[i] = -1;
            floorCounter++;
            if (floorCounter == neededFloors.Count)
                unlockCall.Schedule();
        }
    }

    public override void DeactivateActionVisual()
    {
        lockStatus = false;
        isLockEnabled = false;
    }

    /// <summary>The code is complete: the lamps show the places again and the event ends (the car then opens the grille).</summary>
    public void ElevatorUnlock()
    {
        floorCounter = 0;
        ElevatorLockControl?.ElevatorAztecLockSoundPlay();
        if (Elevator is not null)
            ScoreboardAndLamps?.ReturnLampsStatus(Elevator.ElevatorCells);
        GameControl.Current?.ElevatorEventsManager?.DisableActiveElevatorEvent(Enums.ElevatorActionType.AztecLock);
    }

    protected override void Start()
    {
        Elevator ??= GetComponentInParent<ElevatorControl>();
        ElevatorLockControl ??= GetComponent<ElevatorLockSoundControl>();
    }

    protected override void OnDestroy()
    {
        unlockCall.Cancel();
        delayedCall.Cancel();
    }

    protected override void Update()
    {
        if (bounce >= 0f)
            Bounce(Time.DeltaTime);
        if (!isActive || isLockEnabled || LockDoor is null)
            return;
        MoveDoor(Time.DeltaTime);
    }

    private void MoveDoor(float dt)
    {
        Transform door = LockDoor!.Transform;
        Vector3 local = door.LocalPosition;
        if (lockStatus)
        {
            float closedY = LockPositions[0]?.LocalPosition.Y ?? local.Y;
            float y = local.Y - LockSpeed * dt;
            if (y > closedY)
            {
                door.LocalPosition = local with { Y = y };
                return;
            }

            door.LocalPosition = local with { Y = closedY };
            isLockEnabled = true;
            StartBounce();
            return;
        }

        float openY = LockPositions[1]?.LocalPosition.Y ?? local.Y;
        float up = local.Y + LockSpeed * dt;
        if (up < openY)
        {
            door.LocalPosition = local with { Y = up };
            return;
        }

        door.LocalPosition = local with { Y = openY };
        Opened();
    }

    // The grille has landed: the plates rise, it bounces once, and the riders' patience stops.
    private void StartBounce()
    {
        for (int i = 0; i < NumberPanels.Length && i < neededFloors.Count; i++)
            NumberPanels[i]?.OpenPlate(neededFloors[i]);
        floorCounter = 0;
        bounce = 0f;
    }

    private void Bounce(float dt)
    {
        if (LockDoor is null)
        {
            bounce = -1f;
            return;
        }

        bounce = MathF.Min(bounce + dt, 2f * BounceHalfTime);
        float closedY = LockPositions[0]?.LocalPosition.Y ?? 0f;
        float rise = bounce <= BounceHalfTime ? bounce / BounceHalfTime : 2f - bounce / BounceHalfTime;
        Vector3 local = LockDoor.Transform.LocalPosition;
        LockDoor.Transform.LocalPosition = local with { Y = closedY + BounceHeight * rise };
        if (bounce < 2f * BounceHalfTime)
            return;
        bounce = -1f;
        StopRidersPatience();
    }

    private void StopRidersPatience()
    {
        if (Elevator is null)
            return;
        clientsInElevator.Clear();
        using ScratchList<IVisitor> riders = Elevator.Riders();
        foreach (IVisitor rider in riders.Items)
        {
            if (rider is Client client)
            {
                clientsInElevator.Add(client);
                client.IsWaitingTimerWorking = false;
            }
        }
    }

    // The grille is up again: riders may leave (now and a moment later), their patience runs on, the buttons are free.
    private void Opened()
    {
        neededFloors.Clear();
        CheckClients();
        delayedCall.Schedule();
        foreach (Client client in clientsInElevator)
            client.IsWaitingTimerWorking = true;
        clientsInElevator.Clear();
        isActive = false;
        LockDoor?.SetActive(false);
        GameControl.Current?.UnlockBlockedElevator();
    }

    private void CheckClients()
    {
        ElevatorControl? car = Elevator;
        if (car is null || !car.IsOnAnyFloor)
            return;
        car.SetClientsStatusGoOutElevator();
        int floor = Math.Max(car.CurrentFloor, 0);
        if (ElevatorSeams.IsFloorStatusNormal(floor))
        {
            if (floor < car.BuildingFloors.Count)
                car.BuildingFloors[floor].SetClientsGoOutWaitPlace();
        }
        else
        {
            car.SetScareInElevatorAnimation();
        }
    }

    private void RememberHome()
    {
        if (homeKnown)
            return;
        homePosition = Transform.LocalPosition;
        homeKnown = true;
    }
}
