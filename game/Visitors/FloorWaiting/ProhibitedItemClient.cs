using Liftkeeper.Game.UI.Bubbles;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The guest with a prohibited item rides like any guest but can never get out on its own: only a security guard's
/// arrest lets it out, at the guard's floor, where it is delivered as usual.
/// </summary>
public sealed class ProhibitedItemClient : Client
{
    private Worker? securityGuard;
    private bool isCanExit;

    /// <summary>A guard has caught it.</summary>
    public bool IsCaughtByGuard => securityGuard is not null;

    public bool IsCanExit => isCanExit;

    private ClientInfoControlProhibitedItemClient? ItemBubble => ClientInfoPanel as ClientInfoControlProhibitedItemClient;

    public override void ReturnVisitorToStart()
    {
        Rearm();
        base.ReturnVisitorToStart();
    }

    public override void ActivateClient()
    {
        Rearm();
        base.ActivateClient();
    }

    public override void SetStatusInElevator()
    {
        base.SetStatusInElevator();
        if (!isCanExit)
            ItemBubble?.SetProhibitedItemIconStatus(true);
    }

    public override void SetStatusGoOutElevator()
    {
        if (isCanExit)
            base.SetStatusGoOutElevator();
    }

    public void SetArrested(Worker guard)
    {
        ClientParameters.ClientStatus = Status.Action;
        securityGuard = guard;
        ClientAnimator?.SetClientScared(1);
    }

    /// <summary>Let go at the guard's floor: that becomes its wanted floor and it gets out there.</summary>
    public void CompleteArrest(int currentFloor)
    {
        ClientParameters.TargetFloor = currentFloor;
        isCanExit = true;
        SetIdle(MoveDirection.Right);
        ClientParameters.ClientStatus = Status.InElevator;
        ItemBubble?.SetProhibitedItemIconStatus(false);
        GuestBubble?.UpdateTextMesh(currentFloor + 1);
        SetStatusGoOutElevator();
    }

    private void Rearm()
    {
        isCanExit = false;
        securityGuard = null;
    }
}
