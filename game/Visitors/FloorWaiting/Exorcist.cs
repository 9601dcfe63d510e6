using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>Called by a demoniac in the car, he waits on his floor and purifies the demon when the car stops there: two seconds.</summary>
public sealed class Exorcist : FloorWaitingWorker
{
    public const float EXORCISM_TIME = 2f;

    private Demoniac? demoniac;

    public Demoniac? CurrentDemoniac => demoniac;

    /// <summary>Only a demon in its full form that no exorcist has claimed; saying yes claims it.</summary>
    public override bool CheckClientIsNeeded(Visitor client)
    {
        if (client is not Demoniac { InDemonForm: true, Exorcist: null } found)
            return false;
        demoniac = found;
        found.Exorcist = this;
        return true;
    }

    public override void SetStatusGoOutWaitPlace()
    {
        if (inWorkingProcess || ClientParameters.ClientStatus != Status.InWaitPlace || !IsCarStandingAtHisFloor())
            return;
        if (GetClientFromElevatorByType<Demoniac>() is null)
            return;
        BeginWork();
        ClientPurity();
        ScheduleWork(EXORCISM_TIME, MakePurity);
    }

    public void ClientPurity()
    {
        demoniac?.DemonicPurity();
        ClientInfoPanel?.HideAllElements();
    }

    public void MakePurity()
    {
        demoniac = null;
        FinishWorkAndLeave();
        elevatorControl?.SetClientsStatusGoOutElevator();
    }

    public override void DeleteClientInfo()
    {
        base.DeleteClientInfo();
        demoniac = null;
    }
}
