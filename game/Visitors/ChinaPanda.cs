using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.UI.Bubbles;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The China hotel's panda rides only on an old man's head. It waits with a cane in its bubble; when the car stops
/// at its floor with an old man inside who carries no panda yet, it walks in, jumps on his head and from then on
/// the two ride as one guest in his place. A panda lost before it found its old man sends one old man home.
/// </summary>
public sealed class ChinaPanda : Client
{
    public const float JUMP_OFFSET = 0.35f;
    public const float JUMP_TIME = 1.1f;

    /// <summary>The pair's bubble stands aside of the panda on the old man's shoulders, so the rider's face shows.</summary>
    public static readonly Vector3 PairBubbleShift = new(0.24f, 0.04f, 0f);

    private TimedStep<Routine> sitInElevatorCoroutine;
    private ChinaOldMan? oldMan;
    private Vector3 oldManPosition;
    private bool hasClaimedOldMan;
    private Vector3 bubbleHome;
    private bool bubbleShifted;

    private enum Routine
    {
        None,
        WalkToOldMan,
        Jump,
    }

    public ChinaOldMan? OldMan => oldMan;

    /// <summary>It has claimed an old man in this visit.</summary>
    public bool HasClaimedOldMan => hasClaimedOldMan;

    private ChinaPandaAnimationControl? Figure => ClientAnimator as ChinaPandaAnimationControl;

    private ClientInfoControlChinaPanda? PandaBubble => ClientInfoPanel as ClientInfoControlChinaPanda;

    public override void LifeCycle()
    {
        base.LifeCycle();
        if (ClientParameters.IsActivateAndEnable)
            SitOnOldManHead();
    }

    public override void SetStatusGoToWaitPlaceOnStarter()
    {
        base.SetStatusGoToWaitPlaceOnStarter();
        PandaBubble?.SetCaneIconStatus(true);
        oldMan = null;
        hasClaimedOldMan = false;
        StopActiveCoroutine();
        ShiftBubble(false);
    }

    public override void GoOutElevator()
    {
        isSuccess = true;
        base.GoOutElevator();
    }

    public override bool CheckConditionsForElevatorIn()
        => elevatorControl is { IsOnAnyFloor: true } car && car.CurrentFloor == ClientParameters.StarterFloor && IsOldManInElevatorExists();

    public override void SetStatusGoOutWaitPlace()
    {
        if (ClientParameters.ClientStatus != Status.InWaitPlace || IsOldManInElevatorExists())
        {
            base.SetStatusGoOutWaitPlace();
            return;
        }

        ClientParameters.ClientStatus = Status.GoToWaitPlace;
        SetStatusGoToWaitPlace();
    }

    public override void SetStatusInWaitPlace()
    {
        bool canBoard = ClientParameters.ClientStatus == Status.GoToWaitPlace && CheckConditionsForElevatorIn();
        if (canBoard && elevatorControl is { IsElevatorBlocked: false } car && car.CheckElevatorActionStatus())
        {
            SetStatusGoOutWaitPlace();
            return;
        }

        InWaitPlace();
        if (canBoard)
            SetScared();
    }

    /// <summary>At the car's door: onto the first old man without a panda, or back to its floor when there is none.</summary>
    public override void SetStatusGoInElevator()
    {
        oldMan = GetOldManFromElevator();
        if (oldMan?.ClientParameters.WaitCell is not { } place)
        {
            oldMan = null;
            ClientParameters.WaitCell = GetFreeFloorCell(ClientParameters.ClientMass);
            SetStatusGoToWaitPlace();
            return;
        }

        ClientParameters.ClientStatus = Status.Action;
        oldMan.HasPanda = true;
        hasClaimedOldMan = true;
        ClientParameters.FloorControl = null;
        ClientParameters.WaitCell = place;
        Transform.SetAsFirstSibling();
        SetSortingOrder();
        SetMove(MoveDirection.Left, false);
        ClientInfoPanel?.SetInfoRadialPanel();
        Transform.SetParent(place.Transform);
        sitInElevatorCoroutine.Start(Routine.WalkToOldMan);
    }

    public override void ClientLost()
    {
        DropUnknownOldMan();
        base.ClientLost();
    }

    public override void DeleteClientInfo()
    {
        base.DeleteClientInfo();
        StopActiveCoroutine();
    }

    public bool IsOldManInElevatorExists() => FirstFreeOldMan() is not null;

    public ChinaOldMan? GetOldManFromElevator() => oldMan is null ? FirstFreeOldMan() : null;

    /// <summary>A panda lost before it claimed an old man sends one without a panda home.</summary>
    public void DropUnknownOldMan()
    {
        if (!hasClaimedOldMan)
            clientControl?.GetOutFromHotelActiveOldManWithoutPanda();
    }

    public void StopActiveCoroutine() => sitInElevatorCoroutine.Stop();

    /// <summary>One frame of its way onto the old man: walk up to him, jump for 1.1 s, then stand in his place as the pair.</summary>
    public void SitOnOldManHead()
    {
        if (!sitInElevatorCoroutine.IsRunning)
            return;
        if (sitInElevatorCoroutine.Current == Routine.WalkToOldMan)
        {
            if (oldMan is null)
            {
                FinishSitting();
                return;
            }

            if (PositionX > oldMan.Transform.Position.X + JUMP_OFFSET)
                return;
            oldManPosition = oldMan.Transform.Position;
            moveController?.SetIdle();
            ClientInfoPanel?.HideAllElements();
            if (Figure is not { } figure)
            {
                FinishSitting();
                return;
            }

            figure.SetPandaJumpOnOldMan(1);
            sitInElevatorCoroutine.Start(Routine.Jump);
            return;
        }

        sitInElevatorCoroutine.Advance(Time.DeltaTime);
        if (sitInElevatorCoroutine.Time < JUMP_TIME)
            return;
        if (oldMan is { } man)
        {
            man.ClientParameters.WaitCell = null;
            (elevatorControl as ISpecialGuestCar)?.RebaseElevatorPlace(man, this);
            man.OldManConnectWithPanda();
            oldMan = null;
        }

        Transform.Position = oldManPosition;
        Figure?.ActivateOldManForm();
        ShiftBubble(true);
        ClientInfoPanel?.ActiveAllElements();
        SetSortingOrder();
        FinishSitting();
    }

    private void FinishSitting()
    {
        sitInElevatorCoroutine.Stop();
        PandaBubble?.SetCaneIconStatus(false);
        ClientInfoPanel?.UpdateInfoRadialTime(ClientParameters.WaitingTime, GetWaitingTimeMax());
        base.SetStatusInElevator();
        SetStatusGoOutElevator();
    }

    private void ShiftBubble(bool aside)
    {
        if (ClientInfoPanel is not { } bubble || aside == bubbleShifted)
            return;
        if (aside)
        {
            bubbleHome = bubble.Transform.LocalPosition;
            bubble.Transform.LocalPosition = bubbleHome + PairBubbleShift;
        }
        else
        {
            bubble.Transform.LocalPosition = bubbleHome;
        }

        bubbleShifted = aside;
    }

    private ChinaOldMan? FirstFreeOldMan()
    {
        if (elevatorControl is null)
            return null;
        using ScratchList<IVisitor> riders = elevatorControl.Riders();
        foreach (IVisitor rider in riders.Items)
        {
            if (rider is ChinaOldMan { HasPanda: false } man)
                return man;
        }

        return null;
    }
}
