using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Contracts;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The boxer shoulders its way into the car: on its walk to its place it stuns, one a frame, every rider of its
/// victim kinds it passes. With the car full at the door it goes back to its floor.
/// </summary>
public sealed class Boxer : Client
{
    private const float BoxerWalkTimeScale = 2.5f;

    private readonly List<IGuest> clientsInElevatorList = new();
    private bool isStunProcessComplete;

    /// <summary>The kinds the boxer punches.</summary>
    public Enums.EvelatorVisitorType[] BoxerVictimTypes { get; set; } = { Enums.EvelatorVisitorType.Standart, Enums.EvelatorVisitorType.VipClient };

    public bool IsStunProcessComplete => isStunProcessComplete;

    private BoxerAnimationController? Figure => ClientAnimator as BoxerAnimationController;

    public override void GoToWaitPlace(Status status)
    {
        if (status == Status.GoInElevator)
            CauseStun();
        base.GoToWaitPlace(status);
    }

    public override void SetStatusGoToWaitPlaceOnStarter()
    {
        isStunProcessComplete = false;
        base.SetStatusGoToWaitPlaceOnStarter();
    }

    public override void SetStatusGoInElevator()
    {
        ClientParameters.ClientStatus = Status.GoInElevator;
        Component? place = elevatorControl?.AddClientInElevator(this);
        if (place is null)
        {
            ClientParameters.WaitCell = GetFreeFloorCell(ClientParameters.ClientMass);
            ClientParameters.ClientStatus = Status.GoToWaitPlace;
            WalkTowardsCell();
            return;
        }

        ClientParameters.FloorControl = null;
        ClientParameters.WaitCell = place;
        Transform.SetAsFirstSibling();
        SetSortingOrder();
        VisitorTurnDirection(MoveDirection.Left);
        Figure?.SetBoxerWalk(BoxerWalkTimeScale);
        ClientInfoPanel?.SetInfoRadialPanel();
        GetClientsInElevatorList();
    }

    public override void SetStatusInElevator()
    {
        base.SetStatusInElevator();
        isStunProcessComplete = true;
        clientsInElevatorList.Clear();
    }

    public override void DeleteClientInfo()
    {
        base.DeleteClientInfo();
        clientsInElevatorList.Clear();
    }

    /// <summary>The riders of its victim kinds, in the order of the car's places.</summary>
    public void GetClientsInElevatorList()
    {
        clientsInElevatorList.Clear();
        if (elevatorControl is null)
            return;
        using ScratchList<IVisitor> riders = elevatorControl.Riders();
        foreach (IVisitor rider in riders.Items)
        {
            if (rider is IGuest guest && !ReferenceEquals(rider, this) && Array.IndexOf(BoxerVictimTypes, rider.ClientType) >= 0)
                clientsInElevatorList.Add(guest);
        }
    }

    /// <summary>Stuns the first listed rider it has come level with, at most one a frame.</summary>
    public void CauseStun()
    {
        if (isStunProcessComplete)
            return;
        float x = PositionX;
        for (int i = 0; i < clientsInElevatorList.Count; i++)
        {
            IGuest victim = clientsInElevatorList[i];
            if (victim.ClientStatus is not (Status.InElevator or Status.Stun) || victim.Transform.Position.X < x)
                continue;
            victim.SetStatusStun(-1f);
            clientsInElevatorList.RemoveAt(i);
            return;
        }
    }
}
