using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.UI.Bubbles;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// Every person who moves through the hotel: its status, its walk from a floor's waiting cell into the car and out of
/// the hotel, the button lock it holds while in the car's door zone, and its reset to the pool. The shared road is
/// here; each kind dispatches per frame in <see cref="LifeCycle"/> and overrides steps of the road.
/// </summary>
/// <remarks>
/// The road of a pooled visitor, with the hooks called on it in this order (a kind overrides any of them and calls
/// the base unless it replaces the step):
/// <list type="number">
/// <item>Made: the spawner instantiates the kind's template into its pool (the scene makes the plain guests). The
/// engine runs <c>Awake</c> and <c>OnEnable</c> at once; the first <c>Start</c> deactivates a member that was never
/// spawned, so fresh members sleep.</item>
/// <item>Initialised, once: <see cref="InitializeProcess"/> on the first spawn or reset (level root, spawner, mover).</item>
/// <item>Activated: the spawner fills the record (floors, cell, start position, speeds, patience) and calls
/// <see cref="ActivateClient"/>: bubble <c>Init</c>, object active, record in play, <see cref="CheckVisitorAvailable"/>,
/// <see cref="ReturnTimersStandart"/> (with <see cref="ReturnTimers"/>), <see cref="SetStatusGoToWaitPlaceOnStarter"/>,
/// then <see cref="AddActions"/>.</item>
/// <item>Subscribed: <see cref="AddActions"/> joins the level root's <c>onContinue</c> (<see cref="SetStatusContinue"/>),
/// <c>onPaused</c> (<see cref="SetStatusPaused"/>), <c>onSecondChance</c> (<see cref="OnSecondChance"/>) and
/// <c>onGoToWaitPlace</c> (<see cref="SetStatusGoToWaitPlace"/>); a guest adds <c>onClientsReturnTimers</c>.</item>
/// <item>Waits: every frame while in play <see cref="LifeCycle"/> dispatches on the status, every physics step the mover
/// moves. Reaching the cell, <see cref="GoToWaitPlace"/> leads to <see cref="SetStatusInWaitPlace"/>, then
/// <see cref="InWaitPlace"/> (or straight on when the car waits with room).</item>
/// <item>Rides: the car's or the queue's call reaches <see cref="SetStatusGoOutWaitPlace"/>; <see cref="GoOutWaitPlace"/>
/// walks to the door (taking the button lock in its zone), <see cref="SetStatusGoInElevator"/> takes a place,
/// <see cref="GoToWaitPlace"/> walks to it and <see cref="CheckGoOutElevator"/> settles with
/// <see cref="SetStatusInElevator"/>. At every stop the car calls <see cref="SetStatusGoOutElevator"/>; the kind decides
/// with <see cref="CheckConditionsForElevatorOut"/>.</item>
/// <item>Goes out: <see cref="GoOutElevator"/> passes the door, <see cref="SetStatusGoOutPlace"/> (with
/// <see cref="SetSuccess"/> when delivered) frees its cell and sets off; <see cref="GoOutPlace"/> counts the walk down,
/// then <see cref="LeaveBuilding"/> and the object is deactivated.</item>
/// <item>Returns to the pool: deactivation runs <c>OnDisable</c>, whose <see cref="DeleteClientInfo"/> unsubscribes (a
/// guest also clears its record, which frees it). At every level preparation the spawner calls
/// <see cref="ReturnVisitorToStart"/> (unsubscribe, fresh patience, record cleared, deactivated) and parks it at the
/// spawn point. A member is free exactly while its record is not in play; it is reused from step 3.</item>
/// <item>Unsubscribed for good: a member destroyed when the hotel theme changes runs <c>OnDestroy</c>:
/// <see cref="DeleteClientInfo"/>, and the bubble's object goes at once.</item>
/// </list>
/// A guest (<see cref="Client"/>) overrides the dispatch, arrival, boarding, getting out, leaving and patience hooks
/// and adds its own (<c>WaitingTimer</c>, panic, fright, loss); a worker overrides its arrival and its job. Because one
/// object serves many visits, a kind re-arms its own state in <see cref="ActivateClient"/> or
/// <see cref="ReturnVisitorToStart"/>, never in its constructor.
/// </remarks>
public abstract class Visitor : Behaviour, IVisitor
{
    public const float GO_OUT_HOTEL_TIME = 8f;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);
    private static readonly Color White = new(1f, 1f, 1f, 1f);

    protected VisitorMoveController? moveController;
    protected bool isFirstStart = true;
    protected bool isVisitorMechanicAvailable;
    protected IVisitorElevator? elevatorControl;
    protected ClientControl? clientControl;
    protected float emotionalTimer;
    protected GameControl? gameControl;
    protected bool isSuccess = true;
    protected bool isPanicRunStatus;
    protected bool isInitialized;
    private ClientParameters? clientParameters;
    private bool isNearbyElevatorDoor;
    private bool isElevatorControlBlocked;
    private bool eventsSubscribed;
    private Action? continueHandler;
    private Action? pausedHandler;
    private Action? secondChanceHandler;
    private Action? goToWaitPlaceHandler;

    /// <summary>When set, the walk back to the cell logs its turn.</summary>
    public bool LogTurns { get; set; }

    public ClientAnimationControl? ClientAnimator { get; set; }

    public WorkerAnimationControl? WorkerAnimator { get; set; }

    /// <summary>The bubble over the visitor.</summary>
    public ClientInfoControl? ClientInfoPanel { get; set; }

    /// <summary>Where a guest re-parents itself when it leaves the building; optional.</summary>
    public Transform? ParentObj { get; set; }

    public ClientParameters ClientParameters => clientParameters ??= GetComponent<ClientParameters>()
        ?? throw new InvalidOperationException($"Visitor {Name} has no record.");

    /// <summary>The visitor may move and act: spawned, level playing and not paused.</summary>
    public bool IsVisitorMechanicAvailable => isVisitorMechanicAvailable;

    public VisitorMoveController? MoveController => moveController;

    /// <summary>The animator of the visitor's own kind.</summary>
    public AnimationControl? Animator => IsClientType() ? ClientAnimator : WorkerAnimator;

    public bool IsInitialized => isInitialized;

    public bool IsSuccess => isSuccess;

    /// <summary>Standing in the car's door zone; setting it takes a button lock, clearing it releases the one held.</summary>
    public bool IsNearbyElevatorDoor
    {
        get => isNearbyElevatorDoor;
        set
        {
            if (value == isNearbyElevatorDoor)
                return;
            isNearbyElevatorDoor = value;
            if (value)
                SetElevatorControlLock();
            else
                SetElevatorControlUnlock();
        }
    }

    /// <summary>This visitor holds one count of the button lock.</summary>
    public bool IsElevatorControlBlocked => isElevatorControlBlocked;

    /// <summary>The hotel around the visitor, through the spawner.</summary>
    protected IVisitorHotel Hotel => clientControl?.Hotel ?? EmptyVisitorHotel.Instance;

    protected float PositionX => Transform.Position.X;

    // The record's side of the car's and the floors' view.

    Enums.EvelatorVisitorType IVisitor.ClientType => ClientParameters.ClientType;

    Enums.ElevatorClientStatus IVisitor.ClientStatus
    {
        get => ClientParameters.ClientStatus;
        set => ClientParameters.ClientStatus = value;
    }

    Component? IVisitor.WaitCell
    {
        get => ClientParameters.WaitCell;
        set => ClientParameters.WaitCell = value;
    }

    int IVisitor.TargetFloor => ClientParameters.TargetFloor;

    public void Initialize()
    {
        if (!isInitialized)
            InitializeProcess();
    }

    // Slot order of the state machine.

    public virtual void InitializeProcess()
    {
        gameControl = GameControl.Current;
        clientControl = gameControl?.ClientControl ?? clientControl;
        moveController = new VisitorMoveController(this, Transform, ClientParameters.WalkSpeed, ClientParameters.RunSpeed);
    }

    protected override void Start()
    {
        if (!ClientParameters.IsActivateAndEnable)
            GameObject.SetActive(false);
    }

    public virtual void AddActions()
    {
        if (gameControl is null || eventsSubscribed)
            return;
        // The delegates are made once: a pooled guest joins these events at every spawn.
        continueHandler ??= SetStatusContinue;
        pausedHandler ??= SetStatusPaused;
        secondChanceHandler ??= OnSecondChance;
        goToWaitPlaceHandler ??= SetStatusGoToWaitPlace;
        gameControl.onContinue += continueHandler;
        gameControl.onPaused += pausedHandler;
        gameControl.onSecondChance += secondChanceHandler;
        gameControl.onGoToWaitPlace += goToWaitPlaceHandler;
        eventsSubscribed = true;
    }

    protected override void Update()
    {
        if (clientParameters is { IsActivateAndEnable: true })
            LifeCycle();
    }

    public virtual void ClientInPaused()
    {
        Animator?.SetIdle(1f);
        ClientInfoPanel?.HideAllElements();
    }

    public virtual void ReturnVisitorToStart()
    {
        if (!isInitialized)
            InitializeProcess();
        DeleteClientInfo();
        ReturnTimersStandart();
        ClientParameters.ClearData();
        ClientInfoPanel?.HideAllElements();
        if (isInitialized)
            GameObject.SetActive(false);
    }

    public virtual void ActivateClient()
    {
        if (!isInitialized)
            InitializeProcess();
        ClientInfoPanel?.Init();
        GameObject.SetActive(true);
        Animator?.VisitorAnimation?.GameObject.SetActive(true);
        ClientParameters.IsActivateAndEnable = true;
        CheckVisitorAvailable();
        ReturnTimersStandart();
        SetStatusGoToWaitPlaceOnStarter();
        AddActions();
        isNearbyElevatorDoor = false;
        isInitialized = true;
        isElevatorControlBlocked = false;
    }

    public virtual void MakeVisitorFailed()
    {
    }

    protected override void FixedUpdate()
    {
        if (clientParameters is { IsActivateAndEnable: true })
            moveController?.FixedUpdateMove();
    }

    public virtual void LifeCycle()
    {
    }

    public virtual void SetSuccess()
    {
    }

    public virtual void AutoUpdateFloorInfoImage() => ClientParameters.FloorControl?.UpdateFloorInfoImageEmpty();

    public virtual void UpdateFloorInfoImage(int waitingTimeStep) => ClientParameters.FloorControl?.UpdateFloorInfoImageClient(waitingTimeStep);

    public virtual void UpdateFloorInfoImage()
    {
    }

    public virtual void LeaveBuilding()
    {
    }

    public virtual void ReturnTimersStandart()
    {
        if (!ReturnTimers())
            return;
        UpdateInfoPanelColor();
        if (ClientInfoPanel is ClientInfoControlClient guestBubble)
            guestBubble.DeactivateSecondChanceEffect();
    }

    public virtual void ReturnTimersSecondChance()
    {
        if (ClientParameters.ClientStatus is Status.InWaitPlace or Status.GoOutElevator or Status.WaitElevatorStopped or Status.LostWaitExit)
            return;
        if (ReturnTimers())
            UpdateInfoPanelColor();
    }

    public virtual bool ReturnTimers()
    {
        ClientParameters.WaitingTime = GetWaitingTimeMax();
        isFirstStart = false;
        isSuccess = true;
        return true;
    }

    public virtual void OnSecondChance()
    {
        if (ClientParameters.ClientStatus == Status.GoOutHotel)
            return;
        ReturnTimersSecondChance();
        if (ClientParameters.ClientStatus == Status.GoToWaitPlace)
            SetMove(MoveDirection.Left, false);
    }

    public virtual void UpdateImageColors(int colourNumber, bool isWorker)
    {
        if (ClientInfoPanel is null)
            return;
        Pallete pallete = Pallete.Instance();
        List<Color> bases = pallete.ProgressImageColours;
        List<Color> radials = pallete.ProgressActiveImageColours;
        if (colourNumber >= 0 && colourNumber < bases.Count && colourNumber < radials.Count)
            ClientInfoPanel.SetClientInfoColor(bases[colourNumber], radials[colourNumber]);
        else
            ClientInfoPanel.SetClientInfoColor(isWorker ? White : Grey, isWorker ? White : Grey);
    }

    public virtual bool IsClientType() => false;

    protected override void OnDisable() => DeleteClientInfo();

    protected override void OnDestroy()
    {
        DeleteClientInfo();
        if (ClientInfoPanel is not null && ClientInfoPanel.IsAlive)
            DestroyImmediate(ClientInfoPanel.GameObject);
    }

    public virtual void GoToWaitPlace(Status status)
    {
    }

    public virtual void CheckGoOutElevator()
    {
        IVisitorElevator? car = elevatorControl;
        if (car is not null && car.IsOnAnyFloor && car.CurrentFloor == ClientParameters.TargetFloor
            && Hotel.IsFloorStatusNormal(ClientParameters.TargetFloor))
            SetStatusGoOutElevator();
        else
            SetStatusInElevator();
    }

    public virtual void GoOutWaitPlace()
    {
        IVisitorElevator? car = elevatorControl;
        if (car is null)
            return;
        float x = PositionX;
        float door = car.DoorX;
        float zone = car.DistanceBetweenFloorAndDoor;
        if (x > zone)
        {
            if (!car.IsOnAnyFloor)
                SetStatusGoToWaitPlace();
            return;
        }

        if (x > door)
        {
            if (car.IsOnAnyFloor)
            {
                IsNearbyElevatorDoor = true;
            }
            else
            {
                IsNearbyElevatorDoor = false;
                SetStatusGoToWaitPlace();
            }

            return;
        }

        IVisitorFloor? floor = ClientParameters.FloorControl;
        floor?.ClientLeaveFloor(this);
        ClientParameters.WaitCell = null;
        floor?.UpdateFloorInfoImageEmpty();
        SetStatusGoInElevator();
        IsNearbyElevatorDoor = false;
    }

    public virtual void GoOutElevator()
    {
        if (elevatorControl is null || PositionX <= elevatorControl.DoorX)
            return;
        if (isElevatorControlBlocked)
            SetElevatorControlUnlock();
        SetStatusGoOutPlace(isSuccess);
    }

    public virtual void GoOutPlace()
    {
        ClientParameters.WaitingTime -= Time.DeltaTime;
        if (ClientParameters.WaitingTime > 0f)
            return;
        UpdateImageColors(0, false);
        LeaveBuilding();
        Animator?.VisitorAnimation?.GameObject.SetActive(false);
        GameObject.SetActive(false);
    }

    public virtual void SetSortingOrder()
    {
    }

    public virtual void SetSortingOrder(int sortingOrderIndex) => ClientInfoPanel?.SortingLayers(sortingOrderIndex);

    public virtual bool CheckConditionsForElevatorIn()
        => IsCarHereWithRoom(elevatorControl) && elevatorControl.CheckElevatorActionStatus();

    public virtual bool CheckConditionsForElevatorOut()
    {
        IVisitorElevator? car = elevatorControl;
        if (car is null || ClientParameters.ClientStatus is not (Status.GoInElevator or Status.InElevator))
            return false;
        return ClientParameters.TargetFloor == GetLastElevatorFloor(out _)
            && Hotel.IsFloorStatusNormal(ClientParameters.TargetFloor) && car.IsOnAnyFloor;
    }

    public virtual void DeleteClientInfo()
    {
        gameControl ??= GameControl.Current;
        if (gameControl is not null && eventsSubscribed)
        {
            gameControl.onContinue -= continueHandler;
            gameControl.onPaused -= pausedHandler;
            gameControl.onSecondChance -= secondChanceHandler;
            gameControl.onGoToWaitPlace -= goToWaitPlaceHandler;
        }

        eventsSubscribed = false;
        isFirstStart = false;
        isSuccess = true;
    }

    public virtual void SetMove(MoveDirection direction, bool isPanicRun)
    {
        if (moveController is null)
            return;
        VisitorTurnDirection(direction);
        if (isPanicRun)
        {
            Animator?.SetPanicRun(1f);
            moveController.SetPanicRun(direction);
        }
        else
        {
            if (ClientParameters.IsVisitorsSpeedBoosterActive)
                Animator?.SetRun(1f);
            else
                Animator?.SetWalk(1f);
            moveController.SetWalk(direction);
        }

        if (!isVisitorMechanicAvailable)
            Animator?.SetPause();
    }

    public virtual void SetStatusGoToWaitPlaceOnStarter()
    {
        elevatorControl = Hotel.Elevator;
        Pallete pallete = Pallete.Instance();
        ClientInfoPanel?.SetActiveClientInfo(FirstOr(pallete.ProgressImageColours), FirstOr(pallete.ProgressActiveImageColours));
        SetSortingOrder();
        moveController?.UpdateSpeed(ClientParameters.WalkSpeed, ClientParameters.RunSpeed);
        SetMove(MoveDirection.Left, false);
        if (ClientParameters.IsVisitorsSpeedBoosterActive)
            Animator?.ActivateSpeedEffect();
        else
            Animator?.DeactivateSpeedEffect();
        ClientParameters.ClientStatus = Status.GoToWaitPlace;
    }

    public virtual void SetStatusGoToWaitPlace()
    {
        if (ClientParameters.ClientStatus is not (Status.GoOutWaitPlace or Status.GoToWaitPlace))
            return;
        IsNearbyElevatorDoor = false;
        ClientParameters.ClientStatus = Status.GoToWaitPlace;
        WalkTowardsCell();
    }

    public virtual void SetStatusGoOutWaitPlace()
    {
    }

    public virtual void SetStatusInWaitPlace()
    {
        IVisitorElevator? car = elevatorControl;
        if (ClientParameters.ClientStatus == Status.GoToWaitPlace && IsCarHereWithRoom(car)
            && !car.IsElevatorBlocked && car.CheckElevatorActionStatus())
            SetStatusGoOutWaitPlace();
        else
            InWaitPlace();
    }

    public virtual void InWaitPlace()
    {
        SetIdle(MoveDirection.Left);
        if (ClientParameters.WaitCell is { } cell)
            moveController?.SetPosition(cell.Transform.Position);
        ClientParameters.ClientStatus = Status.InWaitPlace;
    }

    public virtual void SetStatusGoInElevator()
    {
        Component? place = elevatorControl?.AddClientInElevator(this);
        if (place is not null)
        {
            ClientParameters.ClientStatus = Status.GoInElevator;
            ClientParameters.WaitCell = place;
            ClientParameters.FloorControl = null;
            Transform.SetAsFirstSibling();
            UpdateInfoPanelColor();
            SetSortingOrder();
            return;
        }

        ClientParameters.WaitCell = GetFreeFloorCell(ClientParameters.ClientMass);
        ClientParameters.ClientStatus = Status.GoToWaitPlace;
        WalkTowardsCell();
    }

    public virtual void SetStatusInElevator()
    {
        if (ClientParameters.WaitCell is { } cell)
            moveController?.SetPosition(cell.Transform.Position);
        SetIdle(MoveDirection.Right);
        ClientParameters.ClientStatus = Status.InElevator;
        if (ClientParameters.ClientType is Enums.EvelatorVisitorType.Standart or Enums.EvelatorVisitorType.VipClient)
            gameControl?.OnMakeSlimeGoOutWaitPlaceEvent();
        UpdateInfoPanelColor();
    }

    public virtual void SetStatusGoOutElevator()
    {
    }

    public virtual void SetStatusGoOutPlace(bool isSuccessDelivery)
    {
        ClientParameters.WaitingTime = GO_OUT_HOTEL_TIME;
        ClientInfoPanel?.HideAllElements();
        if (isSuccessDelivery)
            SetSuccess();
        clientControl?.RemoveExistClient(GameObject);
        SetMove(MoveDirection.Right, false);
        SetSortingOrder();
        FreeHeldCell();
        ClientParameters.ClientStatus = Status.GoOutHotel;
    }

    public virtual void SetStatusContinue()
    {
        CheckVisitorAvailable();
        if (ClientParameters.ClientStatus is not (Status.Action or Status.Angry))
            Animator?.SetContinue();
    }

    public virtual void SetStatusPaused()
    {
        CheckVisitorAvailable();
        if (ClientParameters.ClientStatus is not (Status.Angry or Status.Action))
            Animator?.SetPause();
    }

    // Other operations.

    /// <summary>Takes the first free waiting cell of the start floor, after releasing any held there; null when full.</summary>
    public Component? GetFreeFloorCell(int mass)
    {
        if (StartFloor() is not { } floor)
            return null;
        ClientParameters.FloorControl = floor;
        return floor.GetFreeCell(this);
    }

    /// <summary>The car's current floor, 0 while it dips below floor 0.</summary>
    public int GetLastElevatorFloor(out int presentFloor)
    {
        presentFloor = Math.Max(elevatorControl?.CurrentFloor ?? 0, 0);
        return presentFloor;
    }

    public int GetWaitingTimeMax() => ClientParameters.GetWaitingTimerMax();

    public void UpdateInfoPanelColor()
    {
        if (IsClientInElevator(ClientParameters.ClientStatus) && !ClientParameters.IsTimerActiveInElevator)
            MakeClientInfoImageGray();
        else
            UpdateImageColors(ClientParameters.PatienceStep, false);
    }

    public void MakeClientInfoImageGray()
    {
        if (ClientInfoPanel is null)
            return;
        Color grey = Pallete.Instance().ClientInElevatorColor;
        ClientInfoPanel.SetClientInfoColor(grey, grey);
        float max = GetWaitingTimeMax();
        ClientInfoPanel.UpdateInfoRadialTime(max, max);
    }

    public void SetElevatorControlLock()
    {
        if (isElevatorControlBlocked)
        {
            Log.Error("Visitor " + Name + " want LOCK elevator control repeatedly!", this);
            return;
        }

        isElevatorControlBlocked = true;
        Hotel.LockControl(this);
    }

    public void SetElevatorControlUnlock()
    {
        if (!isElevatorControlBlocked)
            Log.Error("Visitor " + Name + " want UNLOCK elevator control repeatedly!", this);
        isElevatorControlBlocked = false;
        Hotel.UnlockControl(this);
    }

    public static bool IsClientInElevator(Status status) => status is Status.GoInElevator or Status.InElevator or Status.GoOutElevator;

    public void CheckVisitorAvailable()
    {
        LevelProgress? progress = (gameControl ?? GameControl.Current)?.LevelProgress;
        isVisitorMechanicAvailable = clientParameters is { IsActivateAndEnable: true } && progress is { IsLevelPlay: true, IsLevelPaused: false };
    }

    public string? GetBoneName(VisitorBone.Bone bone) => Animator?.GetBone(ClientParameters.Gender, bone);

    public void SetIdle(MoveDirection turnDirection)
    {
        Animator?.SetIdle(1f);
        moveController?.SetIdle();
        VisitorTurnDirection(turnDirection);
    }

    public void VisitorTurnDirection(MoveDirection direction)
    {
        if (direction == MoveDirection.Right)
            Animator?.TurnRight();
        else if (direction == MoveDirection.Left)
            Animator?.TurnLeft();
    }

    /// <summary>The car stands at the visitor's start floor with a free place.</summary>
    protected bool IsCarHereWithRoom([NotNullWhen(true)] IVisitorElevator? car)
        => car is not null && car.IsOnAnyFloor && car.CurrentFloor == ClientParameters.StarterFloor
            && car.HasFreePlace(ClientParameters.ClientMass);

    /// <summary>The hotel floor the visitor started on, or null when that floor is not in the hotel.</summary>
    protected IVisitorFloor? StartFloor()
    {
        IReadOnlyList<IVisitorFloor> floors = Hotel.Floors;
        int starter = ClientParameters.StarterFloor;
        return starter >= 0 && starter < floors.Count ? floors[starter] : null;
    }

    /// <summary>Frees the car place or floor cell the visitor still holds.</summary>
    protected void FreeHeldCell()
    {
        if (ClientParameters.WaitCell is null)
            return;
        if (IsClientInElevator(ClientParameters.ClientStatus))
        {
            elevatorControl?.GetOutFromElevator(this);
        }
        else if (ClientParameters.FloorControl is { } floor)
        {
            floor.ClientLeaveFloor(this);
            floor.UpdateFloorInfoImageEmpty();
        }

        ClientParameters.WaitCell = null;
    }

    /// <summary>Turns towards the held cell and walks to it; with no cell it waits where it stands.</summary>
    protected void WalkTowardsCell()
    {
        if (ClientParameters.WaitCell is not { } cell)
        {
            SetIdle(MoveDirection.Left);
            return;
        }

        float cellX = cell.Transform.Position.X;
        MoveDirection direction = PositionX > cellX ? MoveDirection.Left : PositionX < cellX ? MoveDirection.Right : MoveDirection.Idle;
        if (LogTurns && direction != MoveDirection.Idle)
            Log.Error(direction == MoveDirection.Left ? "TurnLeft" : "TurnRight", this);
        SetMove(direction, false);
    }

    protected static Vector3 At(Component cell) => cell.Transform.Position;

    /// <summary>Walking its last way, the visitor has come level with or past <paramref name="cell"/>; standing, it is there.</summary>
    protected bool HasReached(Component cell)
    {
        float cellX = At(cell).X;
        MoveDirection direction = moveController?.LastDirection ?? MoveDirection.Idle;
        return direction == MoveDirection.Idle
            || (direction == MoveDirection.Right && PositionX >= cellX)
            || (direction == MoveDirection.Left && PositionX <= cellX);
    }

    private static Color FirstOr(List<Color> colors) => colors.Count > 0 ? colors[0] : White;
}
