using Liftkeeper.Game.Contracts;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// Called by the criminal car when a smoker fills it, he waits on his floor for the smoked car: it is clear one
/// second after he starts, and at three seconds he leaves and the guests of his floor may board.
/// </summary>
public sealed class Gaseman : FloorWaitingWorker
{
    public const float SMOKE_CLEAR_TIME = 1f;
    public const float WORK_TIME = 3f;

    public override void SetStatusInWaitPlace()
    {
        InWaitPlace();
        if (IsCarStandingAtHisFloor() && elevatorControl!.IsElevatorBlocked)
            SetStatusGoOutWaitPlace();
    }

    public override void SetStatusGoOutWaitPlace()
    {
        if (inWorkingProcess || ClientParameters.ClientStatus != Status.InWaitPlace || !IsCarStandingAtHisFloor()
            || elevatorControl is not { IsElevatorBlocked: true })
            return;
        BeginWork();
        SetSortingOrder();
        ScheduleWork(SMOKE_CLEAR_TIME, UnsetElevatorSmoke, WORK_TIME, MakeGaseOff);
    }

    public void UnsetElevatorSmoke() => (elevatorControl as ISpecialGuestCar)?.UnsetStatusIsSmoke();

    public void MakeGaseOff()
    {
        IVisitorFloor? floor = ClientParameters.FloorControl;
        FinishWorkAndLeave();
        (floor as ISpecialGuestFloor)?.SetClientsGoOutWaitPlace();
    }
}
