using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>He waits on his floor and, when the car stops there with a guest carrying a prohibited item, arrests it: two seconds.</summary>
public sealed class SecurityGuard : FloorWaitingWorker
{
    public const float ARREST_TIME = 2f;

    private ProhibitedItemClient? prohibitedItemClient;

    public ProhibitedItemClient? CurrentSuspect => prohibitedItemClient;

    public override bool CheckClientIsNeeded(Visitor client) => client is ProhibitedItemClient { IsCaughtByGuard: false };

    public override bool CheckConditionsForElevatorIn()
    {
        prohibitedItemClient = GetClientFromElevatorByType<ProhibitedItemClient>() as ProhibitedItemClient;
        return IsCarStandingAtHisFloor() && prohibitedItemClient is not null;
    }

    // Only from his cell: a guard still walking in does not arrest from the corridor.
    public override void SetStatusGoOutWaitPlace()
    {
        if (inWorkingProcess || ClientParameters.ClientStatus != Status.InWaitPlace || !CheckConditionsForElevatorIn())
            return;
        BeginWork();
        StartArrest();
    }

    public void StartArrest()
    {
        prohibitedItemClient?.SetArrested(this);
        ScheduleWork(ARREST_TIME, CompleteArrest);
    }

    public void CompleteArrest()
    {
        ProhibitedItemClient? suspect = prohibitedItemClient;
        prohibitedItemClient = null;
        int floor = ClientParameters.StarterFloor;
        FinishWorkAndLeave();
        suspect?.CompleteArrest(floor);
    }

    public override void DeleteClientInfo()
    {
        base.DeleteClientInfo();
        prohibitedItemClient = null;
    }
}
