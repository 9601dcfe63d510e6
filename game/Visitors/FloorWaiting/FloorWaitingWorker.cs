using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// A worker who never boards: he waits at a cell of his floor for his special guest to ride in, and when the car
/// stands at his floor with that guest inside he locks the player's buttons, works for a fixed time, and walks out of
/// the hotel counted as a served worker. His timed steps are cancelled when he is deactivated or returned to his
/// pool and when the next level is prepared, so nothing of one attempt fires in the next.
/// </summary>
public abstract class FloorWaitingWorker : Worker
{
    private RepeatableDelayedCall? firstStep;
    private RepeatableDelayedCall? secondStep;
    private bool endGameSubscribed;
    private Action? endGameHandler;

    /// <summary>He is working now.</summary>
    public bool IsWorking => inWorkingProcess;

    /// <summary>A step of his work is still to come.</summary>
    public bool HasPendingWork => firstStep is { IsPending: true } || secondStep is { IsPending: true };

    public override void AddActions()
    {
        base.AddActions();
        if (endGameSubscribed)
            return;
        GameControl.onEndGame += endGameHandler ??= CancelWork;
        endGameSubscribed = true;
    }

    public override void DeleteClientInfo()
    {
        base.DeleteClientInfo();
        if (endGameSubscribed)
            GameControl.onEndGame -= endGameHandler;
        endGameSubscribed = false;
        CancelWork();
    }

    /// <summary>He never boards: reaching his cell he waits, and looks into the car if it stands here.</summary>
    public override void SetStatusInWaitPlace()
    {
        InWaitPlace();
        if (IsCarStandingAtHisFloor())
            SetStatusGoOutWaitPlace();
    }

    /// <summary>Stops whatever of his work is still to come and gives back the buttons he holds.</summary>
    public void CancelWork()
    {
        firstStep?.Cancel();
        secondStep?.Cancel();
        if (!inWorkingProcess)
            return;
        inWorkingProcess = false;
        if (IsElevatorControlBlocked)
            SetElevatorControlUnlock();
    }

    protected bool IsCarStandingAtHisFloor()
        => elevatorControl is { IsOnAnyFloor: true } car && car.CurrentFloor == ClientParameters.StarterFloor;

    /// <summary>Sets to work: the floor's icon, the buttons locked, standing still with his work sound and animation.</summary>
    protected void BeginWork()
    {
        UpdateFloorInfoImage();
        SetElevatorControlLock();
        moveController?.SetIdle();
        workerSounds?.PlayWorkSound();
        WorkerAnimator?.SetWorkAnimation(1f);
        ClientParameters.ClientStatus = Status.Action;
        inWorkingProcess = true;
    }

    /// <summary>Runs <paramref name="first"/> after <paramref name="firstSeconds"/> of real time, and <paramref name="second"/> (if any) after its own.</summary>
    protected void ScheduleWork(float firstSeconds, Action first, float secondSeconds = 0f, Action? second = null)
    {
        firstStep ??= new RepeatableDelayedCall(firstSeconds, first);
        firstStep.Schedule();
        if (second is null)
            return;
        secondStep ??= new RepeatableDelayedCall(secondSeconds, second);
        secondStep.Schedule();
    }

    /// <summary>His job is done: the buttons back, counted as served, and off out of the hotel.</summary>
    protected void FinishWorkAndLeave()
    {
        if (IsElevatorControlBlocked)
            SetElevatorControlUnlock();
        IVisitorFloor? floor = ClientParameters.FloorControl;
        floor?.ClientLeaveFloor(this);
        ClientParameters.WaitCell = null;
        clientControl?.AddCountToSuccessfullDeliveryWorkers(ClientParameters.ClientType);
        clientControl?.RemoveExistClient(GameObject);
        floor?.UpdateFloorInfoImageEmpty();
        inWorkingProcess = false;
        ClientInfoPanel?.HideAllElements();
        ClientParameters.WaitingTime = GO_OUT_HOTEL_TIME;
        SetMove(MoveDirection.Right, false);
        SetSortingOrder();
        ClientParameters.ClientStatus = Status.GoOutHotel;
    }
}
