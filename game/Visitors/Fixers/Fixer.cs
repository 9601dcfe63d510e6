using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// A worker the player carries to a floor where its event runs. At the first stop where that event is active and no
/// other worker holds the floor it gets out, walks a little way past the doors, works through its kind's steps, ends
/// the event and walks out of the hotel as a delivered worker. Each kind names its event, spot, exit and steps.
/// </summary>
/// <remarks>
/// The work runs on the game clock each frame, paused level or not; only the walk to the spot stops while the level
/// is paused, because the mover does. Disabling the fixer (a level reset) ends its work.
/// </remarks>
public abstract class Fixer : Worker
{
    // The step index before the steps proper: not at work, or on the way to the spot.
    private const int NotWorking = -2;
    private const int WalkingToSpot = -1;

    private int stepIndex = NotWorking;
    private float stepTime;

    /// <summary>The floor event this kind clears.</summary>
    public abstract Enums.FloorActionStatus EventStatus { get; }

    /// <summary>The kind its job is counted as in the level's tally of delivered workers.</summary>
    public virtual Enums.EvelatorVisitorType CountedKind => ClientParameters.ClientType;

    /// <summary>How far past the car doors it stops to work.</summary>
    protected abstract float WorkDistance { get; }

    protected virtual FixerExit Exit => FixerExit.Walk;

    /// <summary>What it does at its spot after the work sound and animation start; a shared array per kind.</summary>
    protected abstract IReadOnlyList<WorkStep> WorkSteps { get; }

    /// <summary>It walks to its spot or works there.</summary>
    public bool IsWorking => stepIndex != NotWorking;

    /// <summary>The floor it got out at, 0 when the car dipped below the ground floor.</summary>
    protected int NeededFloor => ClientParameters.TargetFloor;

    public override void LifeCycle()
    {
        if (IsWorking)
            WorkStepFrame();
        base.LifeCycle();
        UpdateFloorInfoImage();
    }

    public override void ActivateClient()
    {
        StopWork();
        base.ActivateClient();
    }

    /// <summary>Reaching its car place: out at once if the car stands at a floor its event waits on, else seated.</summary>
    public override void CheckGoOutElevator()
    {
        if (elevatorControl is { IsOnAnyFloor: true } && IsEventFloorFree(GetLastElevatorFloor(out _)))
            SetStatusGoOutElevator();
        else
            SetStatusInElevator();
    }

    public override bool CheckConditionsForElevatorOut()
        => ClientParameters.ClientStatus is Status.GoInElevator or Status.InElevator && elevatorControl is not null
            && IsEventFloorFree(GetLastElevatorFloor(out _));

    public override void SetStatusGoOutElevator()
    {
        if (!CheckConditionsForElevatorOut())
            return;
        SetSortingOrderLeavingCar();
        elevatorControl!.GetOutFromElevator(this);
        ClientParameters.WaitCell = null;
        int floor = GetLastElevatorFloor(out _);
        ClientParameters.TargetFloor = floor;
        if (FloorAt(floor) is { } eventFloor)
            eventFloor.FloorWorker = this;
        SetElevatorControlLock();
        LeaveCar();
        ClientInfoPanel?.HideAllElements();
        ClientParameters.ClientStatus = Status.GoOutElevator;
    }

    /// <summary>Past the doors: the player's buttons are free again and the work begins.</summary>
    public override void GoOutElevator()
    {
        if (elevatorControl is null || PositionX < elevatorControl.DoorX)
            return;
        if (IsElevatorControlBlocked)
            SetElevatorControlUnlock();
        ClientParameters.ClientStatus = Status.Action;
        ClientInfoPanel?.HideAllElements();
        SetSortingOrder();
        StartWork();
    }

    // Before the record is cleared: a fixer taken off mid-work (a level reset) frees his floor and stops working.
    public override void DeleteClientInfo()
    {
        StopWork();
        ReleaseFloor();
        base.DeleteClientInfo();
    }

    /// <summary>Begins the work: the walk on to its spot, then its steps.</summary>
    protected void StartWork()
    {
        stepIndex = WalkingToSpot;
        stepTime = 0f;
        MoveRight(FixerExit.Walk);
    }

    protected void StopWork() => stepIndex = NotWorking;

    /// <summary>The floor's worker slot is freed if it still names this fixer, whatever became of the event.</summary>
    protected void ReleaseFloor()
    {
        if (FloorAt(NeededFloor) is { } floor && ReferenceEquals(floor.FloorWorker, this))
            floor.FloorWorker = null;
    }

    /// <summary>Ends the kind's event on its floor; on success the riders who want this floor may now get out.</summary>
    protected bool DeactivateEvent()
    {
        if (!Hotel.DeactivateEvent(EventStatus, NeededFloor))
            return false;
        elevatorControl?.SetClientsStatusGoOutElevator();
        ReleaseFloor();
        return true;
    }

    protected virtual void SetSortingOrderLeavingCar() => SetSortingOrder();

    /// <summary>Out of the car the kind's way.</summary>
    protected virtual void LeaveCar() => MoveRight(Exit);

    /// <summary>At the spot: the work sound and the work animation.</summary>
    protected virtual void BeginWorkAtSpot()
    {
        workerSounds?.PlayWorkSound();
        WorkerAnimator?.SetWorkAnimation(1f);
    }

    /// <summary>Each frame of a wait step, with the step's place in the list and the seconds it has run.</summary>
    protected virtual void WhileWaiting(int step, float seconds)
    {
    }

    /// <summary>The kind's own moment among its steps.</summary>
    protected virtual void OwnStep()
    {
    }

    /// <summary>The work is done: it walks out of the hotel as a delivered worker and its kind is counted.</summary>
    protected virtual void LeaveAfterWork()
    {
        SetMove(MoveDirection.Right, false);
        isSuccess = true;
        SetStatusGoOutPlace(true);
        ReleaseFloor();
        clientControl?.AddCountToSuccessfullDeliveryWorkers(CountedKind);
    }

    /// <summary>The leave of a fixer that keeps the pace it has: counted, 8 s to go, off the list of visitors present.</summary>
    protected void LeaveAtOwnPace()
    {
        SetSortingOrder();
        SetSuccess();
        ClientParameters.WaitingTime = GO_OUT_HOTEL_TIME;
        ClientInfoPanel?.HideAllElements();
        clientControl?.RemoveExistClient(GameObject);
        ClientParameters.WaitCell = null;
        ClientParameters.ClientStatus = Status.GoOutHotel;
    }

    protected void MoveRight(FixerExit way)
    {
        switch (way)
        {
            case FixerExit.Walk:
                VisitorTurnDirection(MoveDirection.Right);
                WorkerAnimator?.SetWalk(1f);
                moveController?.SetWalk(MoveDirection.Right);
                if (!isVisitorMechanicAvailable)
                    WorkerAnimator?.SetPause();
                break;
            case FixerExit.Move:
                SetMove(MoveDirection.Right, false);
                break;
            case FixerExit.Run:
                SetMove(MoveDirection.Right, true);
                break;
        }
    }

    private bool IsEventFloorFree(int floor)
        => Hotel.IsFloorStatusActive(floor, EventStatus) && FloorAt(floor) is { FloorWorker: null };

    private void WorkStepFrame()
    {
        if (stepIndex == WalkingToSpot)
        {
            if (elevatorControl is null || PositionX < elevatorControl.DoorX + WorkDistance)
                return;
            moveController?.SetIdle();
            BeginWorkAtSpot();
            stepIndex = 0;
        }
        else
        {
            stepTime += Time.DeltaTime;
        }

        IReadOnlyList<WorkStep> steps = WorkSteps;
        while (stepIndex >= 0 && stepIndex < steps.Count)
        {
            WorkStep step = steps[stepIndex];
            if (step.Kind == WorkStep.Act.Wait)
            {
                WhileWaiting(stepIndex, stepTime);
                if (stepTime < step.Seconds)
                    return;
            }
            else if (step.Kind == WorkStep.Act.Deactivate)
            {
                DeactivateEvent();
            }
            else
            {
                OwnStep();
            }

            stepIndex++;
            stepTime = 0f;
        }

        if (stepIndex < 0)
            return;
        StopWork();
        LeaveAfterWork();
    }
}
