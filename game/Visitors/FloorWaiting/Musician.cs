using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The rich hotel's musician waits on his floor for a sleeping guest in the car; when the car stands there he plays
/// for two seconds, then asks every rider to get out, which wakes the sleeper.
/// </summary>
public sealed class Musician : FloorWaitingWorker
{
    public const float WAKE_UP_ANIMATION_DELAY = 2f;

    private Sleeper? sleeper;

    public Sleeper? CurrentSleeper => sleeper;

    /// <summary>A sleeper asleep in the car (or being woken by the car's stop), the one his music is for.</summary>
    public override bool CheckClientIsNeeded(Visitor client)
        => client is Sleeper { CurrentSleeperStatus: Sleeper.SleeperStatus.Sleep or Sleeper.SleeperStatus.WakeUp };

    /// <summary>While the car stands at his floor he keeps an eye on it: a sleeper may drop off again inside.</summary>
    public override void InWaitPlaceProcess()
    {
        if (IsCarStandingAtHisFloor())
            SetStatusGoOutWaitPlace();
    }

    /// <summary>He never boards: a call to board makes him try his work instead.</summary>
    public override void SetStatusGoInElevator()
    {
        moveController?.SetIdle();
        WorkerAnimator?.SetIdle(1f);
        SetStatusGoOutWaitPlace();
    }

    public override void SetStatusGoOutWaitPlace()
    {
        if (inWorkingProcess || ClientParameters.ClientStatus != Status.InWaitPlace || !IsCarStandingAtHisFloor())
            return;
        sleeper = GetClientFromElevatorByType<Sleeper>() as Sleeper;
        if (sleeper is null)
            return;
        BeginWork();
        ScheduleWork(WAKE_UP_ANIMATION_DELAY, MakeWakeUp);
    }

    public void MakeWakeUp()
    {
        sleeper = null;
        FinishWorkAndLeave();
        elevatorControl?.SetClientsStatusGoOutElevator();
    }

    public override void DeleteClientInfo()
    {
        base.DeleteClientInfo();
        sleeper = null;
    }
}
