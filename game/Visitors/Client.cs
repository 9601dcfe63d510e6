/*
 * Runs a guest's visit as a state machine: LifeCycle picks the step for
 * ClientParameters.ClientStatus, and the steps and SetStatus methods write the next status.
 * WaitingTime is the patience clock, refilled at each patience step, while PanicTime counts
 * separately during a floor panic. Anger and fright are interruptions: they save the current
 * status in lastStatus, share emotionalTimer and put the status back at the end, so the status to
 * resume must be in place before they start. A lost guest leaves a floor directly, but in a moving
 * car it first passes through WaitElevatorStopped and LostWaitExit. DeleteClientInfo ends the
 * visit by clearing the parameters and the timer subscription.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.UI.Bubbles;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The guest: a visitor with somewhere to go and patience that runs out in steps. Adds anger, loss, the delivery
/// with its like, floor panic, fright, stun and dizziness in the car, and the second chance. Every special guest
/// derives from it and overrides what it does differently.
/// </summary>
public abstract class Client : Visitor, IGuest
{
    /// <summary>
    /// Extra seconds of running about added to GO_OUT_HOTEL_TIME when a guest leaves out of a
    /// panic; GoOutPlace uses up this part first.
    /// </summary>
    public const float RUN_ON_FLOOR_AFTER_FAIL = 3f;
    /// <summary>
    /// Seconds that an outburst of anger or a fright lasts; both count on the same emotionalTimer.
    /// </summary>
    public const int EMOTIONAL_TIMER_MAX = 2;

    /// <summary>
    /// A guest standing no further than this from its cell is left where it is instead of being
    /// sent walking again.
    /// </summary>
    private const float QueueTolerance = 0.2f;
    private const float DepressurizationFloatOffset = 0.1f;

    protected ClientSoundControl? clientSounds;
    /// <summary>
    /// The status to return to after Angry or Scared. While the guest is scared it also tells a
    /// rider (InElevator) from a guest on the floor, which CanBeHitInCar relies on.
    /// </summary>
    protected Status lastStatus;
    /// <summary>
    /// Raised by SetStatusPanic and lowered when the panic is called off, at a spawn and on return
    /// to the start; SetStatusGoOutPlace reads it to choose the longer, running exit.
    /// </summary>
    protected bool isGoOutWithPanic;
    protected bool isWaitingTimerWorking = true;
    /// <summary>
    /// True means that the next PanicProcess step loads PanicTime in full. UnsetStatusPanic does
    /// not raise it again, so a second panic goes on from the time left by the first unless the
    /// timers were returned in between.
    /// </summary>
    protected bool isFirstPanic = true;
    protected bool isPanicLeft;
    protected float stunTimer;
    private float currentStunTime;
    private bool timersSubscribed;
    /// <summary>
    /// Kept in a field so that the delegate is created once and the same one is both added to and
    /// removed from the event.
    /// </summary>
    private Action? returnTimersHandler;

    public ClientSkinChanger? SkinChanger { get; set; }

    /// <summary>A new random skin and gender at every spawn.</summary>
    public bool IsChangeSkin { get; set; }

    public int SuccessLikes { get; set; } = 1;

    /// <summary>The brain slug riding on this guest's head, or null.</summary>
    public Visitor? SlimeCell { get; set; }

    public ClientNegativeStatuses NegativeStatuses { get; } = new();

    public bool IsGoOutWithPanic => isGoOutWithPanic;

    public Status LastStatus => lastStatus;

    IVisitor? IGuest.SlimeCell => SlimeCell;

    // The slug looks for a plain or VIP guest by its class: a smoker counted as a plain guest is no host.
    bool IGuest.CanCarryBrainSlug => this is StandartClient or VipClient;

    /// <summary>The patience clock runs; clearing it hides the bubble, setting it shows and recolours it.</summary>
    public bool IsWaitingTimerWorking
    {
        get => isWaitingTimerWorking;
        set
        {
            // The value is not compared with the old one, so setting true again shows and
            // recolours the bubble again.
            isWaitingTimerWorking = value;
            if (value)
            {
                ClientInfoPanel?.ActiveAllElements();
                UpdateInfoPanelColor();
            }
            else
            {
                ClientInfoPanel?.HideAllElements();
            }
        }
    }

    /// <summary>
    /// Null when there is no panel or when it is of another bubble type; callers then skip the
    /// guest-only parts of the display.
    /// </summary>
    protected ClientInfoControlClient? GuestBubble => ClientInfoPanel as ClientInfoControlClient;

    public override void InitializeProcess()
    {
        base.InitializeProcess();
        clientSounds = GetComponent<ClientSoundControl>();
    }

    public override void AddActions()
    {
        base.AddActions();
        // May be called repeatedly: the flag keeps the handler from being added twice, which would
        // return the timers twice for one event. With no gameControl yet the flag stays false, so
        // a later call can still subscribe.
        if (gameControl is null || timersSubscribed)
            return;
        gameControl.onClientsReturnTimers += returnTimersHandler ??= ReturnTimersSecondChance;
        timersSubscribed = true;
    }

    public override void ReturnVisitorToStart()
    {
        base.ReturnVisitorToStart();
        NegativeStatuses.ClearStatuses();
        SlimeCell = null;
        isGoOutWithPanic = false;
    }

    public override void ActivateClient()
    {
        base.ActivateClient();
        if (IsChangeSkin && SkinChanger is not null)
        {
            ClientParameters.Gender = SkinChanger.UpdateClientSkin();
            SetMove(MoveDirection.Left, false);
        }

        // Comes after the skin change, because UpdateClientSkin may have just given the guest
        // another gender and the sounds must match it.
        clientSounds?.AssignGender(ClientParameters.Gender);
    }

    public override void LifeCycle()
    {
        if (IsHeldStep())
            return;

        switch (ClientParameters.ClientStatus)
        {
            case Status.GoToWaitPlace:
            case Status.GoInElevator:
                GoToWaitPlace(ClientParameters.ClientStatus);
                break;
            case Status.InWaitPlace:
                WaitingTimer();
                break;
            case Status.GoOutWaitPlace:
                GoOutWaitPlace();
                break;
            case Status.InElevator:
                // Patience runs in the car only for guests with this flag; for the others
                // WaitingTime stands still during the ride.
                if (ClientParameters.IsTimerActiveInElevator)
                    WaitingTimer();
                break;
            case Status.Scared:
                // The clock keeps falling during a fright, but WaitingTimer takes no patience step
                // in this status. A time that has dropped below zero is acted on once Scared has
                // restored the earlier status and the clock runs again.
                WaitingTimer();
                Scared();
                break;
            case Status.Stun:
                InStun();
                break;
            default:
                LeavingOrUpsetStep(ClientParameters.ClientStatus);
                break;
        }
    }

    /// <summary>While the level holds play only an angry guest's step runs; answers whether play is held.</summary>
    protected bool IsHeldStep()
    {
        if (isVisitorMechanicAvailable)
            return false;
        // Angry makes its own check for a paused level, so an outburst can end during a hold that
        // is not a pause.
        if (ClientParameters.ClientStatus == Status.Angry)
            Angry();
        return true;
    }

    /// <summary>
    /// The step of the statuses every guest handles alike: on its way out, angry, in panic, or lost and waiting for
    /// the car to stop. Answers whether the status was one of them.
    /// </summary>
    protected bool LeavingOrUpsetStep(Status status)
    {
        switch (status)
        {
            case Status.GoOutElevator:
                GoOutElevator();
                return true;
            case Status.GoOutHotel:
                GoOutPlace();
                return true;
            case Status.Angry:
                Angry();
                return true;
            case Status.Panic:
                PanicProcess();
                return true;
            case Status.WaitElevatorStopped:
                WaitElevatorStop();
                return true;
            case Status.LostWaitExit:
                InLostWaitExit();
                return true;
            default:
                return false;
        }
    }

    public override void UpdateFloorInfoImage()
    {
        if (ClientParameters.IsActivateAndEnable && ClientParameters.ClientStatus == Status.InWaitPlace)
            UpdateFloorInfoImage(ClientParameters.PatienceStep);
    }

    public override bool ReturnTimers()
    {
        // Rearms the panic clock along with the patience, so a guest in panic gets its full
        // MaxPanicTime at its next step.
        isFirstPanic = true;
        ClientParameters.PatienceStep = 0;
        base.ReturnTimers();
        // The timers are reset in either case; false only tells the caller to leave the bubble
        // alone, as it is hidden during a stun and a slug's host does not run its own patience.
        return ClientParameters.ClientStatus != Status.Stun && SlimeCell is null;
    }

    public override void UpdateImageColors(int colourNumber, bool isWorker) => base.UpdateImageColors(colourNumber, false);

    public override bool IsClientType() => true;

    public override void GoToWaitPlace(Status status)
    {
        // Serves both walks, to a floor cell and to a place in the car, since WaitCell holds
        // whichever was assigned. Nothing happens until the cell is reached.
        if (ClientParameters.WaitCell is not { } cell || moveController is null || !HasReached(cell))
            return;
        // Puts the guest exactly on the cell, so that the last step's overshoot does not remain as
        // an offset.
        moveController.SetPosition(At(cell));
        if (status == Status.GoInElevator)
        {
            CheckGoOutElevator();
        }
        else if (status == Status.GoToWaitPlace)
        {
            // A panic may have begun on the floor while the guest was still walking; it then joins
            // in without waiting first.
            if (ClientParameters.FloorControl is { IsPanicOnFloor: true })
                SetStatusPanic();
            else
                SetStatusInWaitPlace();
        }
    }

    public override void SetSortingOrder()
    {
        if (clientControl is null)
            return;
        SetSortingOrder(clientControl.GetFreeSortingOrder(0));
    }

    public override void SetSortingOrder(int sortingOrderIndex)
    {
        // The figure and its bubble take the same index, so they move together in front of or
        // behind other visitors.
        if (ClientAnimator is not null)
            ClientAnimator.SortingOrder = sortingOrderIndex;
        ClientInfoPanel?.SortingLayers(sortingOrderIndex);
    }

    public override void DeleteClientInfo()
    {
        base.DeleteClientInfo();
        // From here the visit's data is gone, so anything that needs the target floor, the cell or
        // the status must run before this call.
        ClientParameters.ClearData();
        isFirstPanic = true;
        if (gameControl is not null && timersSubscribed)
            gameControl.onClientsReturnTimers -= returnTimersHandler;
        // Lets AddActions subscribe again on the next use of this object.
        timersSubscribed = false;
    }

    public override void SetStatusGoToWaitPlaceOnStarter()
    {
        // The bubble text is made from TargetFloor, so the wanted floor must be assigned before
        // this method is called.
        PrepareBubbleAndPatience();
        base.SetStatusGoToWaitPlaceOnStarter();
    }

    /// <summary>At a spawn: the bubble shows the wanted floor in the first patience colours, and the visit's flags start clear.</summary>
    protected void PrepareBubbleAndPatience()
    {
        if (GuestBubble is { } bubble)
        {
            bubble.SetTextMesh();
            // The wanted floor, in the text the bubble reuses for it whenever it shows the floor again.
            bubble.SetPanicStatus(false, FloorText(ClientParameters.TargetFloor));
        }

        UpdateImageColors(0, false);
        // Makes the first WaitingTimer step of the visit set PatienceStep to 0.
        isFirstStart = false;
        isGoOutWithPanic = false;
    }

    public override void SetStatusGoOutWaitPlace()
    {
        // A call to board concerns only guests who are waiting or still walking to their cell; in
        // other statuses it must not break off what they are doing.
        if (ClientParameters.ClientStatus is not (Status.GoToWaitPlace or Status.InWaitPlace))
            return;
        // In a panic on the starting floor nobody sets off for the car, even if it stands there
        // with room.
        if (StartFloor() is { IsPanicOnFloor: true })
            return;
        if (CheckConditionsForElevatorIn())
        {
            SetMove(MoveDirection.Left, false);
            ClientParameters.ClientStatus = Status.GoOutWaitPlace;
            return;
        }

        // Boarding is not possible, so a guest who has strayed walks back. With the cell at x 2.0,
        // a guest at 2.15 stays and one at 2.3 walks. The base call bypasses any override of
        // SetStatusGoToWaitPlace in a derived guest.
        if (ClientParameters.WaitCell is { } cell && MathF.Abs(PositionX - At(cell).X) > QueueTolerance)
            base.SetStatusGoToWaitPlace();
    }

    public override void SetStatusInWaitPlace()
    {
        IVisitorElevator? car = elevatorControl;
        // Counts only for a guest who has just walked up, and is worked out before InWaitPlace is
        // called. The later uses of car without a null check rest on IsCarHereWithRoom answering
        // false for a null car.
        bool carHereWithRoom = ClientParameters.ClientStatus == Status.GoToWaitPlace && IsCarHereWithRoom(car);
        if (carHereWithRoom && !car!.IsElevatorBlocked && car.CheckElevatorActionStatus())
        {
            SetStatusGoOutWaitPlace();
            return;
        }

        // Must come before SetScared, which stores the status it finds as the one to resume. A car
        // that is blocked but passes the action check leaves the guest simply waiting, without a
        // fright.
        InWaitPlace();
        if (carHereWithRoom && !car!.CheckElevatorActionStatus())
            SetScared();
    }

    public override void InWaitPlace()
    {
        UpdateFloorInfoImage(ClientParameters.PatienceStep);
        base.InWaitPlace();
    }

    public override void SetStatusGoOutElevator()
    {
        // With a slug on its head the guest does not decide for itself: the slug's own exit rules
        // apply, and the host's wanted floor is not checked here.
        if (SlimeCell is not null)
        {
            SlimeCell.SetStatusGoOutElevator();
            return;
        }

        if (!CheckConditionsForElevatorOut())
            return;
        StepOutOfCar();
    }

    public override void SetStatusGoOutPlace(bool isSuccessDelivery)
    {
        NegativeStatuses.ClearStatuses();
        ClientInfoPanel?.HideAllElements();
        clientControl?.RemoveExistClient(GameObject);
        if (isSuccessDelivery)
            SetSuccess();
        else
            GuestBubble?.SetClientLost();
        FreeHeldCell();
        // A panicking guest keeps its present movement and gets the longer time, so GoOutPlace
        // lets it run for 3 more seconds before the normal exit. Others turn to the right at once.
        if (isGoOutWithPanic)
        {
            ClientParameters.WaitingTime = GO_OUT_HOTEL_TIME + RUN_ON_FLOOR_AFTER_FAIL;
        }
        else
        {
            SetMove(MoveDirection.Right, false);
            ClientParameters.WaitingTime = GO_OUT_HOTEL_TIME;
        }

        SetSortingOrder();
        ClientParameters.ClientStatus = Status.GoOutHotel;
    }

    public override void SetStatusContinue()
    {
        base.SetStatusContinue();
        if (ClientParameters.ClientStatus == Status.LostWaitExit)
            GuestBubble?.SetClientLost();
    }

    public override void GoOutPlace()
    {
        // An idle guest would stand still until its time ran out, so it is set walking first.
        if (moveController is { LastDirection: MoveDirection.Idle })
            SetMove(MoveDirection.Right, false);
        float before = ClientParameters.WaitingTime;
        // Anything above GO_OUT_HOTEL_TIME is the panic part. The step that crosses the mark turns
        // the guest to the right, running, and returns; the ordinary exit in the base method takes
        // over on the next step.
        if (before > GO_OUT_HOTEL_TIME)
        {
            ClientRunInPanic();
            ClientParameters.WaitingTime -= Time.DeltaTime;
            if (ClientParameters.WaitingTime <= GO_OUT_HOTEL_TIME)
                SetMove(MoveDirection.Right, true);
            return;
        }

        base.GoOutPlace();
    }

    public override void LeaveBuilding()
    {
        ClientAnimator?.VisitorAnimation?.GameObject.SetActive(false);
        if (GuestBubble is { } bubble)
            bubble.ChangeClientFinger(false);
        ClientInfoPanel?.HideProgressBaseSprite();
        if (ParentObj is not null)
            Transform.SetParent(ParentObj);
        // Last, because it clears the visit's data once the figure is hidden and the object is
        // back under its parent.
        DeleteClientInfo();
    }

    public override void SetSuccess()
    {
        ClientInfoPanel?.HideProgressBaseSprite();
        clientSounds?.ClientGoOutElevatorPlay();
        // Only a delivery with at least three patience steps in hand earns likes: with
        // PatienceStepMax 5, steps 0 to 2 do, while 3 and 4 do not.
        bool liked = ClientParameters.PatienceStep <= ClientParameters.PatienceStepMax - 3;
        IVisitorHotel hotel = Hotel;
        if (liked)
        {
            hotel.AddGreenFinger(SuccessLikes);
            gameControl?.OnMakeClientLikesEvent(SuccessLikes, BubbleScreenPoint(), SuccessLikes);
        }

        if (!hotel.CheckLikesQuestBehavior())
            GuestBubble?.AssignAndUpdateClientFinger(liked, false, LikeAppears());
        // The delivery is reported whether it was liked or not; patience affects only the likes
        // and the finger.
        hotel.SuccessfulDelivery(true, 0);
    }

    public override void ReturnTimersSecondChance()
    {
        Status status = ClientParameters.ClientStatus;
        // A guest already leaving, or lost and waiting to get out, is not won back. The next check
        // also leaves out one whose patience is used up but who is still showing its final anger.
        if (status is Status.GoOutElevator or Status.GoOutHotel or Status.WaitElevatorStopped or Status.LostWaitExit)
            return;
        if (ClientParameters.PatienceStep == ClientParameters.PatienceStepMax)
            return;
        if (!ReturnTimers())
            return;
        // In a panic the bubble keeps the panic colours that SetStatusPanic gave it.
        if (status != Status.Panic)
            UpdateInfoPanelColor();
        GuestBubble?.ActivateSecondChanceEffect();
    }

    public override void OnSecondChance()
    {
        if (ClientParameters.ClientStatus == Status.GoOutHotel)
            return;
        base.OnSecondChance();
        if (SlimeCell is not null)
            return;
        ClientInfoPanel?.SetProgressBaseSprite();
        ClientInfoPanel?.SetInfoRadialPanel();
        if (GuestBubble is { } bubble)
        {
            bubble.SetTextMesh();
            bool panic = ClientParameters.ClientStatus == Status.Panic;
            bubble.SetPanicStatus(panic, panic ? null : FloorText(ClientParameters.TargetFloor));
        }

        // Pushes the timer past the end of the stun, so the next InStun step finishes it by the
        // normal path: a 4 second stun gets a timer of 5.
        if (ClientParameters.ClientStatus == Status.Stun)
            stunTimer = currentStunTime + 1f;
        if (ClientParameters.ClientStatus == Status.Scared && lastStatus == Status.InElevator)
            UpdateImageColors(-1, false);
    }

    // The guest's own slots.

    public virtual void WaitingTimer()
    {
        if (!isWaitingTimerWorking || SlimeCell is not null || gameControl?.LevelProgress.IsLevelEnd == true)
            return;
        if (!isFirstStart)
        {
            ClientParameters.PatienceStep = 0;
            isFirstStart = true;
        }

        ClientParameters.WaitingTime -= Time.DeltaTime;
        // SetNextPatienceStep refills the time in full, so the amount by which it fell below zero
        // is not carried into the next step.
        if (ClientParameters.WaitingTime <= 0f && ClientParameters.ClientStatus != Status.Scared)
            SetNextPatienceStep();
        ClientInfoPanel?.UpdateInfoRadialTime(ClientParameters.WaitingTime, GetWaitingTimeMax());
    }

    public virtual void PanicProcess()
    {
        if (gameControl?.LevelProgress.IsLevelEnd == true)
            return;
        if (isFirstPanic)
        {
            ClientParameters.PanicTime = ClientParameters.MaxPanicTime;
            isFirstPanic = false;
        }

        ClientParameters.PanicTime -= Time.DeltaTime;
        ClientInfoPanel?.UpdateInfoRadialTime(ClientParameters.PanicTime, ClientParameters.MaxPanicTime);
        // The guest is lost on the floor, and isGoOutWithPanic gives it the running exit. The
        // return keeps this step from steering a guest that has already changed status.
        if (ClientParameters.PanicTime <= 0f)
        {
            ClientInfoPanel?.HideProgressBaseSprite();
            clientSounds?.ClientPanicGoOutPlay();
            ClientLost();
            return;
        }

        ClientRunInPanic();
    }

    public virtual void ClientRunInPanic()
    {
        // SetStatusPanic raises isPanicRunStatus only when the floor is not depressurized. Without
        // it, or on a floor with no cells, the guest is not steered.
        if (!isPanicRunStatus || moveController is null || ClientParameters.FloorControl is not { CellCount: > 0 } floor)
            return;
        if (moveController.LastDirection == MoveDirection.Idle)
        {
            SetMove(isPanicLeft ? MoveDirection.Left : MoveDirection.Right, true);
            return;
        }

        float x = PositionX;
        // Turns the guest once it has passed an end cell, taking cell 0 as the left end and the
        // last cell as the right. With cells at 1, 2 and 3, a guest running left turns at 0.9.
        // Testing the direction too stops it from turning back on every step while still outside.
        if (moveController.LastDirection == MoveDirection.Left && x < floor.CellPosition(0).X)
        {
            isPanicLeft = false;
            SetMove(MoveDirection.Right, true);
        }
        else if (moveController.LastDirection == MoveDirection.Right && x > floor.CellPosition(floor.CellCount - 1).X)
        {
            isPanicLeft = true;
            SetMove(MoveDirection.Left, true);
        }
    }

    public virtual void Scared()
    {
        emotionalTimer += Time.DeltaTime;
        // A missing car counts as moving. A fright therefore ends at once when the car leaves, and
        // lasts just over two seconds at most while it stands at a floor.
        bool carMoving = elevatorControl is null || !elevatorControl.IsOnAnyFloor;
        if (emotionalTimer <= EMOTIONAL_TIMER_MAX && !carMoving)
            return;
        emotionalTimer = 0f;
        ClientParameters.ClientStatus = lastStatus;
        ClientAnimator?.SetIdle(1f);
        // The car may have been standing at the rider's floor during the fright, so the exit is
        // tried now. In the same way, a guest on the floor joins a panic it could not enter while
        // scared.
        if (IsClientInElevator(ClientParameters.ClientStatus))
            SetStatusGoOutElevator();
        else if (ClientParameters.FloorControl is { IsPanicOnFloor: true })
            SetStatusPanic();
    }

    public virtual void InLostWaitExit()
    {
        if (elevatorControl is not { IsOnAnyFloor: true } || SlimeCell is not null)
            return;
        GuestBubble?.AssignAndUpdateClientFinger(true, true, LikeAppears());
        SetStatusGoOutElevatorLost();
    }

    public virtual void SetStatusPanic()
    {
        IVisitorFloor? floor = ClientParameters.FloorControl;
        // Only guests waiting or walking on the floor can start to panic. An angry or scared guest
        // is turned away here and tried again when its outburst ends.
        if (floor is not { IsPanicOnFloor: true } || ClientParameters.ClientStatus is not (Status.InWaitPlace or Status.GoToWaitPlace))
            return;
        IsNearbyElevatorDoor = false;
        UpdateImageColors(ClientParameters.PatienceStep, false);
        isGoOutWithPanic = true;
        ClientAnimator?.TurnDirection(isPanicLeft);
        // On a depressurized floor the guest floats idle slightly to the left of its cell; on
        // others it starts the run that ClientRunInPanic keeps between the end cells.
        if (Hotel.IsFloorStatusActive(ClientParameters.StarterFloor, Enums.FloorActionStatus.SpaceDepressurization))
        {
            SetIdle(MoveDirection.Left);
            ClientAnimator?.SetClientFly(1);
            if (ClientParameters.WaitCell is { } cell)
                moveController?.SetPosition(At(cell) - new Vector3(DepressurizationFloatOffset, 0f, 0f));
        }
        else
        {
            isPanicRunStatus = true;
            SetMove(isPanicLeft ? MoveDirection.Left : MoveDirection.Right, true);
        }

        Pallete pallete = Pallete.Instance();
        ClientInfoPanel?.SetActiveClientInfo(pallete.ProgressClientPanicColor, pallete.ProgressActivePanicColor);
        GuestBubble?.SetPanicStatus(true, null);
        ClientParameters.ClientStatus = Status.Panic;
    }

    public virtual void SetScared()
    {
        clientSounds?.ClientScarySoundPlay();
        ClientAnimator?.SetClientScared(1);
        // Callers must not scare a guest who is already scared: Scared would then be saved as the
        // status to resume and the fright would repeat. The two public entry points therefore
        // check for InElevator or InWaitPlace first.
        lastStatus = ClientParameters.ClientStatus;
        ClientParameters.ClientStatus = Status.Scared;
    }

    public virtual void SetStatusGoOutElevatorLost()
    {
        if (elevatorControl is null)
            return;
        // Skips the floor check and the slug's say that SetStatusGoOutElevator applies: a lost
        // rider gets out wherever the car has stopped.
        StepOutOfCar();
        // A lost rider holds no place on its way out.
        ClientParameters.WaitCell = null;
    }

    public virtual void UnsetStatusPanic()
    {
        if (ClientParameters.ClientStatus != Status.Panic)
            return;
        // The walk back needs a cell, so a guest without one takes a free cell that fits its mass.
        if (ClientParameters.WaitCell is null)
            ClientParameters.WaitCell = GetFreeFloorCell(ClientParameters.ClientMass);
        UpdateImageColors(ClientParameters.PatienceStep, false);
        ClientParameters.ClientStatus = Status.GoToWaitPlace;
        WalkTowardsCell();
        if (GuestBubble is { } bubble)
            bubble.SetPanicStatus(false, FloorText(ClientParameters.TargetFloor));
        // WaitingTime stood still during the panic, so the ring goes on from where patience had
        // stopped.
        ClientInfoPanel?.UpdateInfoRadialTime(ClientParameters.WaitingTime, GetWaitingTimeMax());
        isGoOutWithPanic = false;
        isPanicRunStatus = false;
    }

    public virtual void ClientLost()
    {
        Hotel.FailedDelivery(Transform);
        isSuccess = false;
        // From a floor the guest can go at once. A rider must wait for a stop: in a car already at
        // a floor it goes straight to LostWaitExit, otherwise through WaitElevatorStopped.
        if (!IsClientInElevator(ClientParameters.ClientStatus))
        {
            SetStatusGoOutPlace(false);
            return;
        }

        if (elevatorControl is { IsOnAnyFloor: true })
            SetStatusLostWaitExit();
        else
            SetStatusWaitElevatorStopped();
    }

    // Other operations.

    public void SetNextPatienceStep()
    {
        ClientParameters.PatienceStep++;
        ClientParameters.WaitingTime = GetWaitingTimeMax();
        int step = ClientParameters.PatienceStep;
        int max = ClientParameters.PatienceStepMax;
        // With PatienceStepMax 5, moving from 3 to 4 gives a warning outburst after which the
        // guest carries on, and moving from 4 to 5 loses it.
        if (step == max)
        {
            ClientInfoPanel?.HideAllElements();
            clientControl?.RemoveExistClient(GameObject);
            // Must run before SetStatusAngry. ClientLost reads the present status to tell floor
            // from car and writes the way out, which SetStatusAngry then saves, so the guest rages
            // first and leaves afterwards. In the other order the exit status would overwrite the
            // anger.
            ClientLost();
            SetStatusAngry();
            return;
        }

        UpdateImageColors(step, false);
        UpdateFloorInfoImage(step);
        if (step == max - 1)
            SetStatusAngry();
    }

    public void SetStatusAngry()
    {
        IsNearbyElevatorDoor = false;
        clientSounds?.ClientAngrySoundPlay();
        moveController?.SetIdle();
        ClientAnimator?.SetClientAngry(1);
        lastStatus = ClientParameters.ClientStatus;
        ClientParameters.ClientStatus = Status.Angry;
    }

    public void Angry()
    {
        emotionalTimer += Time.DeltaTime;
        // The timer also counts while the level is paused, but the outburst cannot end until the
        // pause is over.
        if (gameControl is null || gameControl.LevelProgress.IsLevelPaused || emotionalTimer < EMOTIONAL_TIMER_MAX)
            return;
        emotionalTimer = 0f;
        ClientParameters.ClientStatus = lastStatus;
        ClientAnimator?.SetIdle(1f);
        // The guest has patience left and catches up on what it missed while angry: a panic on its
        // floor, its stop, or a car it can board. The car test must read the restored status,
        // since Angry does not say where the guest stands.
        if (ClientParameters.PatienceStep <= ClientParameters.PatienceStepMax - 1)
        {
            bool inCar = IsClientInElevator(ClientParameters.ClientStatus);
            if (!inCar && ClientParameters.FloorControl is { IsPanicOnFloor: true })
                SetStatusPanic();
            else if (inCar)
                SetStatusGoOutElevator();
            else
                SetStatusGoOutWaitPlace();
        }
        else if (ClientParameters.PatienceStep == ClientParameters.PatienceStepMax && ClientParameters.FloorControl is { } floor)
        {
            // Patience is used up and the guest is on its way out, so the floor's visitors are
            // told to go to their places again.
            floor.SetVisitorsCommandGoToWaitPlace();
        }
    }

    /// <summary>The car frightens its riders.</summary>
    public void SetStatusScaredInElevator()
    {
        if (ClientParameters.ClientStatus == Status.InElevator)
            SetScared();
        // The brain slug riding on the head holds no place of its own: it is frightened with its host.
        if (SlimeCell is Client { ClientParameters.ClientStatus: Status.InElevator } slug)
            slug.SetScared();
    }

    /// <summary>The blocked car stopped at this guest's floor while an elevator event holds it.</summary>
    public void SetStatusScaredOnFloor()
    {
        if (ClientParameters.ClientStatus == Status.InWaitPlace && elevatorControl is { } car
            && car.CurrentFloor == ClientParameters.StarterFloor)
            SetScared();
    }

    /// <summary>Stuns a rider; a positive time lasts for this stun only, otherwise the guest's own stun time.</summary>
    public virtual void SetStatusStun(float stunTime)
    {
        if (!CanBeHitInCar())
            return;
        // The stun cuts the fright short before Scared can clear the shared timer. Left at 1.5, it
        // would shorten the next outburst to half a second.
        if (ClientParameters.ClientStatus == Status.Scared)
            emotionalTimer = 0f;
        IsWaitingTimerWorking = false;
        clientSounds?.ClientGetPunchPlay();
        currentStunTime = stunTime > 0f ? stunTime : ClientParameters.StunTime;
        stunTimer = 0f;
        ClientParameters.ClientStatus = Status.Stun;
        ClientAnimator?.SetClientTakeDamage(1);
    }

    public void InStun()
    {
        stunTimer += Time.DeltaTime;
        if (stunTimer < currentStunTime)
            return;
        stunTimer = 0f;
        // A rider stunned while scared also comes back as InElevator, so the interrupted fright is
        // not resumed.
        ClientParameters.ClientStatus = Status.InElevator;
        IsWaitingTimerWorking = true;
        SetIdle(MoveDirection.Right);
        // The car may have reached the wanted floor during the stun, so the exit is tried straight
        // away.
        SetStatusGoOutElevator();
        UpdateInfoPanelColor();
    }

    /// <summary>A rider's wanted floor becomes another calm working floor; with none it keeps its floor.</summary>
    public virtual void SetDizzy()
    {
        if (!CanBeHitInCar() || clientControl is null)
            return;
        IVisitorHotel hotel = Hotel;
        // Keeps the loops inside the floor list should the working count be larger.
        int working = Math.Min(hotel.WorkingFloorsCount, hotel.Floors.Count);
        int current = ClientParameters.TargetFloor;
        int candidates = 0;
        for (int f = 0; f < working; f++)
        {
            if (f != current && hotel.IsFloorStatusNormal(f))
                candidates++;
        }

        if (candidates == 0)
            return;
        // The first loop counted the candidates and the second walks them again, counting pick
        // down, so no list is needed. With five floors, current floor 2 and floor 3 not normal,
        // the candidates are 0, 1 and 4; a pick of 2 passes 0 and 1 and lands on 4.
        int pick = clientControl.Random.Range(0, candidates);
        for (int f = 0; f < working; f++)
        {
            if (f == current || !hotel.IsFloorStatusNormal(f))
                continue;
            if (pick-- == 0)
            {
                ClientParameters.TargetFloor = f;
                break;
            }
        }

        GuestBubble?.UpdateTextMesh(ClientParameters.TargetFloor + 1);
    }

    public void WaitElevatorStop()
    {
        // Polled on each step of WaitElevatorStopped; once the car is at a floor, InLostWaitExit
        // does the actual stepping out on a later step.
        if (elevatorControl is { IsOnAnyFloor: true })
            SetStatusLostWaitExit();
    }

    public void SetStatusWaitElevatorStopped()
    {
        if (elevatorControl is not { IsOnAnyFloor: true })
            ClientParameters.ClientStatus = Status.WaitElevatorStopped;
    }

    public void SetStatusLostWaitExit()
    {
        GuestBubble?.SetClientLost();
        ClientParameters.ClientStatus = Status.LostWaitExit;
    }

    /// <summary>Seconds of the current stun.</summary>
    public float CurrentStunTime => currentStunTime;

    protected void StepOutOfCar()
    {
        // Without a car nothing changes, not even the status. Delivered and lost riders both leave
        // through here, so the car is told of either kind of exit.
        if (elevatorControl is null)
            return;
        SetElevatorControlLock();
        elevatorControl.GetOutFromElevator(this);
        SetMove(MoveDirection.Right, false);
        ClientParameters.ClientStatus = Status.GoOutElevator;
        SetSortingOrder();
    }

    /// <summary>
    /// A guest scared on the floor has InWaitPlace in lastStatus and is therefore not hit.
    /// </summary>
    private bool CanBeHitInCar()
        => ClientParameters.ClientStatus == Status.InElevator
            || (ClientParameters.ClientStatus == Status.Scared && lastStatus == Status.InElevator);

    /// <summary>
    /// Without a gameControl the threshold is level 0.
    /// </summary>
    private bool LikeAppears() => Hotel.CurrentLevelNumber >= (gameControl?.FullResultLevelIndex ?? 0);

    private Vector3 BubbleScreenPoint()
    {
        // Falls back to the guest's own position when there is no bubble, and to unconverted world
        // coordinates when there is no main camera.
        Vector3 world = (ClientInfoPanel?.Transform ?? Transform).Position;
        Vector3 screen = Camera.Main?.WorldToScreenPoint(world) ?? world;
        return new Vector3(screen.X, screen.Y, 0f);
    }

    // Floor numbers are few; each is written once and the bubble reuses it.
    private static readonly string[] FloorTexts = new string[64];

    private static string FloorText(int floor)
    {
        // The cast turns a negative floor into a huge number, so one comparison catches both ends
        // of the range. Such floors are formatted anew on each call; floor 3 is stored once as
        // "4".
        if ((uint)floor >= (uint)FloorTexts.Length)
            return (floor + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return FloorTexts[floor] ??= (floor + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
