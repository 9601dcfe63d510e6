using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Contracts;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// A visitor without patience whose job counts as a delivered worker and brings no money. The fixers, the
/// superhero and the floor-waiting workers derive from it. Its bubble stays white, its floor's panel shows its kind
/// while it waits, and it never boards from a floor that has an event running.
/// </summary>
public class Worker : Visitor
{
    // A worker called while the car cannot take it walks back to its cell only when farther than this from it.
    private const float CellTolerance = 0.2f;

    private static readonly Color White = new(1f, 1f, 1f, 1f);

    protected WorkerSoundControl? workerSounds;

    /// <summary>Set and read by kinds that work from their waiting place while that work runs.</summary>
    protected bool inWorkingProcess;

    public WorkerSoundControl? WorkerSounds => workerSounds;

    public override void InitializeProcess()
    {
        base.InitializeProcess();
        workerSounds = GetComponent<WorkerSoundControl>();
        UpdateImageColors(-1, true);
    }

    public override void LifeCycle()
    {
        if (!isVisitorMechanicAvailable)
            return;
        switch (ClientParameters.ClientStatus)
        {
            case Status.GoToWaitPlace:
            case Status.GoInElevator:
                GoToWaitPlace(ClientParameters.ClientStatus);
                break;
            case Status.InWaitPlace:
                InWaitPlaceProcess();
                break;
            case Status.GoOutWaitPlace:
                GoOutWaitPlace();
                break;
            case Status.GoOutElevator:
                GoOutElevator();
                break;
            case Status.GoOutHotel:
                GoOutPlace();
                break;
        }
    }

    public override void SetSuccess() => Hotel.SuccessfulDelivery(false, 0);

    public override void UpdateFloorInfoImage()
    {
        if (ClientParameters.IsActivateAndEnable && ClientParameters.ClientStatus == Status.InWaitPlace)
            ClientParameters.FloorControl?.UpdateFloorInfoImageWorker(ClientParameters.ClientType);
    }

    public override void LeaveBuilding()
    {
        WorkerAnimator?.VisitorAnimation?.GameObject.SetActive(false);
        if (ParentObj is not null)
            Transform.SetParent(ParentObj);
        DeleteClientInfo();
    }

    // The patience is reset, but false stops the callers before they recolour the bubble.
    public override bool ReturnTimers()
    {
        base.ReturnTimers();
        return false;
    }

    public override void UpdateImageColors(int colourNumber, bool isWorker) => ClientInfoPanel?.SetClientInfoColor(White, White);

    public override bool IsClientType() => false;

    // Clearing the record frees the worker for its pool once it has left or its level is reset.
    public override void DeleteClientInfo()
    {
        base.DeleteClientInfo();
        ClientParameters.ClearData();
    }

    /// <summary>Walks to the held cell (a floor cell while coming in, a car place while boarding) and settles there.</summary>
    public override void GoToWaitPlace(Status status)
    {
        if (ClientParameters.WaitCell is not { } cell || moveController is null || !HasReached(cell))
            return;
        SetIdle(moveController.LastDirection);
        moveController.SetPosition(At(cell));
        if (status == Status.GoInElevator)
            CheckGoOutElevator();
        else if (status == Status.GoToWaitPlace)
            SetStatusInWaitPlace();
    }

    public override void SetSortingOrder()
    {
        if (clientControl is null)
            return;
        SetSortingOrder(clientControl.GetFreeSortingOrder(WorkerAnimator?.SortingOrder ?? 0));
    }

    public override void SetSortingOrder(int sortingOrderIndex)
    {
        if (WorkerAnimator is not null)
            WorkerAnimator.SortingOrder = sortingOrderIndex;
        ClientInfoPanel?.SortingLayers(sortingOrderIndex);
    }

    public override void SetStatusGoToWaitPlaceOnStarter()
    {
        UpdateImageColors(-1, true);
        base.SetStatusGoToWaitPlaceOnStarter();
        // The visitor's start paints the bubble in the first patience colour; a worker's stays white.
        UpdateImageColors(-1, true);
    }

    /// <summary>The car's call to board: never from a floor with an event running, and only when the car can take it.</summary>
    public override void SetStatusGoOutWaitPlace()
    {
        if (!Hotel.IsFloorStatusNormal(ClientParameters.StarterFloor))
            return;
        if (ClientParameters.ClientStatus is not (Status.GoToWaitPlace or Status.InWaitPlace))
            return;
        if (CheckConditionsForElevatorIn())
        {
            SetOffForCar();
            return;
        }

        if (ClientParameters.WaitCell is { } cell && MathF.Abs(PositionX - At(cell).X) > CellTolerance)
            SetStatusGoToWaitPlace();
    }

    // Reaching its cell while the car waits here with room, it boards even from a floor with an event: only the
    // car's later calls are refused there, so a worker is never left standing at its cell unsettled.
    public override void SetStatusInWaitPlace()
    {
        IVisitorElevator? car = elevatorControl;
        if (ClientParameters.ClientStatus == Status.GoToWaitPlace && IsCarHereWithRoom(car)
            && !car.IsElevatorBlocked && car.CheckElevatorActionStatus())
            SetOffForCar();
        else
            InWaitPlace();
    }

    public override void InWaitPlace()
    {
        base.InWaitPlace();
        // After the status is set, so the floor's panel shows the worker as soon as it stands in its cell.
        UpdateFloorInfoImage();
    }

    /// <summary>Whether a visitor found in the car is the one this worker deals with.</summary>
    public virtual bool CheckClientIsNeeded(Visitor client) => true;

    /// <summary>What the worker does each frame while it stands in its waiting cell.</summary>
    public virtual void InWaitPlaceProcess()
    {
    }

    /// <summary>The first rider, in place order, that is a <typeparamref name="T"/> this worker deals with; null when none.</summary>
    public Visitor? GetClientFromElevatorByType<T>() where T : Visitor
    {
        if (elevatorControl is null)
            return null;
        using ScratchList<IVisitor> riders = elevatorControl.Riders();
        foreach (IVisitor rider in riders.Items)
        {
            if (rider is T found && CheckClientIsNeeded(found))
                return found;
        }

        return null;
    }

    private void SetOffForCar()
    {
        SetMove(MoveDirection.Left, false);
        ClientParameters.ClientStatus = Status.GoOutWaitPlace;
    }

    /// <summary>The hotel floor with number <paramref name="floorNumber"/>, or null outside the hotel.</summary>
    protected IVisitorFloor? FloorAt(int floorNumber)
    {
        IReadOnlyList<IVisitorFloor> floors = Hotel.Floors;
        return floorNumber >= 0 && floorNumber < floors.Count ? floors[floorNumber] : null;
    }
}
