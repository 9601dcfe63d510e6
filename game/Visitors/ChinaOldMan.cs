using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The China hotel's old man boards like a worker and then stays in the car, never getting out by himself, until a
/// panda jumps on his head (he then leaves the game inside the pair) or a lost panda sends him home.
/// </summary>
public sealed class ChinaOldMan : Worker
{
    private bool hasPanda;

    /// <summary>A panda has claimed him.</summary>
    public bool HasPanda
    {
        get => hasPanda;
        set => hasPanda = value;
    }

    public override void SetStatusGoToWaitPlaceOnStarter()
    {
        base.SetStatusGoToWaitPlaceOnStarter();
        clientControl?.AddOldManInActiveList(this);
        if (WorkerAnimator?.VisitorAnimation is { } figure)
            figure.Enabled = true;
        hasPanda = false;
    }

    public override void ReturnVisitorToStart()
    {
        clientControl?.DropCurrentOldManFromList(this);
        base.ReturnVisitorToStart();
    }

    // A hotel of another theme destroys its pools: he must not stay listed.
    protected override void OnDestroy()
    {
        clientControl?.DropCurrentOldManFromList(this);
        base.OnDestroy();
    }

    public override void LifeCycle()
    {
        base.LifeCycle();
        if (!isVisitorMechanicAvailable)
            return;
        if (ClientParameters.ClientStatus == Status.WaitElevatorStopped)
            WaitElevatorStop();
        else if (ClientParameters.ClientStatus == Status.LostWaitExit)
            LostWaitExit();
    }

    /// <summary>He never walks out through the door at a stop: he leaves only when sent home.</summary>
    public override void GoOutElevator()
    {
    }

    /// <summary>Only the ring goes: a delivered pair is counted as the panda.</summary>
    public override void SetSuccess() => ClientInfoPanel?.HideProgressBaseSprite();

    public override void CheckGoOutElevator() => SetStatusInElevator();

    public override void SetStatusInElevator()
    {
        base.SetStatusInElevator();
        CallPandasFromFloor();
    }

    public override bool CheckConditionsForElevatorOut() => false;

    /// <summary>The pandas waiting on the floor where he boards set off for the car.</summary>
    public void CallPandasFromFloor()
    {
        if (hasPanda || elevatorControl is not { IsOnAnyFloor: true } car || FloorAt(car.CurrentFloor) is not ISpecialGuestFloor floor)
            return;
        using ScratchList<IVisitor> waiting = floor.WaitingVisitors();
        foreach (IVisitor visitor in waiting.Items)
        {
            if (visitor.ClientType == Enums.EvelatorVisitorType.ChinaPanda)
                visitor.SetStatusGoOutWaitPlace();
        }
    }

    /// <summary>The panda sits on his head: his own figure leaves the game, parked at the spawn point.</summary>
    public void OldManConnectWithPanda()
    {
        if (WorkerAnimator?.VisitorAnimation is { } figure)
            figure.Enabled = false;
        clientControl?.ReturnVisitorToStartPoint(this);
        ClientInfoPanel?.HideAllElements();
        DeleteClientInfo();
        clientControl?.DropCurrentOldManFromList(this);
    }

    /// <summary>Sent home by a lost panda: at once from a floor, at the next stop from the car.</summary>
    public void GoOutOldManFromHotel()
    {
        ClientInfoPanel?.HideAllElements();
        if (IsClientInElevator(ClientParameters.ClientStatus))
            ClientParameters.ClientStatus = Status.WaitElevatorStopped;
        else
            SetStatusGoOutPlace();
    }

    public void WaitElevatorStop()
    {
        if (elevatorControl is { IsOnAnyFloor: true })
            SetStatusLostWaitExit();
    }

    public void SetStatusLostWaitExit()
    {
        ClientParameters.ClientStatus = Status.LostWaitExit;
        SetMove(MoveDirection.Right, false);
    }

    public void LostWaitExit()
    {
        if (elevatorControl is not null && PositionX >= elevatorControl.DoorX)
            SetStatusGoOutPlace();
    }

    /// <summary>Out of the hotel, from his floor cell or his car place.</summary>
    public void SetStatusGoOutPlace()
    {
        ClientParameters.WaitingTime = GO_OUT_HOTEL_TIME;
        Transform.SetParent(null);
        clientControl?.RemoveExistClient(GameObject);
        SetMove(MoveDirection.Right, false);
        SetSortingOrder();
        if (ClientParameters.ClientStatus is Status.LostWaitExit or Status.WaitElevatorStopped or Status.InElevator)
        {
            elevatorControl?.GetOutFromElevator(this);
        }
        else if (ClientParameters.FloorControl is { } floor)
        {
            floor.ClientLeaveFloor(this);
            floor.UpdateFloorInfoImageEmpty();
        }

        ClientParameters.WaitCell = null;
        ClientParameters.ClientStatus = Status.GoOutHotel;
    }
}
