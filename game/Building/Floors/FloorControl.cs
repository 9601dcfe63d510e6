/*
 * Keeps a floor's waiting queue and passes commands and state changes on to the visitors in it.
 * The cells are the queue's single record: taking or leaving a place goes through
 * ClientLeaveFloor, which closes gaps, so the first free cell is the tail. Commands to visitors
 * loop over a snapshot, because a visitor's reaction may change the cells. The panic and blocked
 * flags live here, while the info panel is told the floor number and draws the icon.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Building;

/// <summary>
/// One floor of the hotel: its queue of waiting cells, its panic and closed states and its icon on the floor info
/// panel. The builder gives it its number before its start runs.
/// </summary>
public partial class FloorControl : Behaviour, IElevatorFloor
{
    public TextRenderer? floorNumberText;

    public BlockConstructionGenerator? blockConstruction;

    /// <summary>Waiting cells in queue order; cell 0 is the front, nearest the car.</summary>
    public readonly List<FloorCell> floorCells = new();

    public FloorInfoPanelControl? floorInfoPanelVisual;

    private IVisitor? floorWorker;
    private bool isPanicOnFloor;
    private int floorNumber;
    private bool isFloorBlocked;

    public BlockConstructionGenerator? BlockConstruction => blockConstruction;

    public IReadOnlyList<FloorCell> FloorCells => floorCells;

    /// <summary>The worker called to this floor's event, while it is in play.</summary>
    public IVisitor? FloorWorker
    {
        // A worker no longer alive reads as null, though the field still holds it until it is set
        // again.
        get => floorWorker is { IsAlive: true } ? floorWorker : null;
        set => floorWorker = value;
    }

    public bool IsPanicOnFloor => isPanicOnFloor;

    public int FloorNumber => floorNumber;

    public bool IsFloorBlocked => isFloorBlocked;

    protected override void Start()
    {
        // Resets just the worker and the panic flag; the number and the blocked state come from
        // the builder and must survive the start.
        floorWorker = null;
        isPanicOnFloor = false;
    }

    // Set-up by the builder.

    public void SetStarterVisual(int number)
    {
        floorNumber = number;
        // Players see floors counted from 1, so floor 0 shows 1.
        if (floorNumberText is not null)
            floorNumberText.Text = (number + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetFloorBlockedStatus(bool status)
    {
        // The status is kept even when the floor has no scaffolding to show.
        isFloorBlocked = status;
        if (blockConstruction is null)
            return;
        if (status)
            blockConstruction.ActivateBlockConstruction();
        else
            blockConstruction.DeactivateBlockConstruction();
    }

    public void SetFloorInfoPanel(FloorInfoPanelControl? panel) => floorInfoPanelVisual = panel;

    public void Destroy() => EngineObject.Destroy(GameObject);

    // Cells and queue.

    public CellControl? GetFreeCell(IVisitor client)
    {
        // Releasing first keeps a client from holding two cells and sends it to the tail: with A,
        // B, C queued, a new request by A shifts B and C forward and gives A cell 2. The result is
        // null when other visitors fill the floor.
        ClientLeaveFloor(client);
        FloorCell? cell = GetCell();
        if (cell is not null)
            cell.Visitor = client;
        return cell;
    }

    public void ClientLeaveFloor(IVisitor client)
    {
        foreach (FloorCell cell in floorCells)
        {
            if (ReferenceEquals(cell.Visitor, client))
            {
                cell.Visitor = null;
                break;
            }
        }

        // Runs even when the client held no cell, which also closes gaps left by destroyed
        // visitors, since their cells read as free.
        SortVisitorsQueue();
    }

    /// <summary>Moves waiting visitors forward so the occupied cells form one run from the front, in their order.</summary>
    public void SortVisitorsQueue()
    {
        // Fills each gap with the nearest visitor behind it. From A, empty, B, C, cell 1 takes B,
        // then cell 2 takes C, giving A, B, C, empty. The last cell is left out because nothing
        // stands behind it.
        for (int i = 0; i < floorCells.Count - 1; i++)
        {
            if (floorCells[i].Visitor is not null)
                continue;
            for (int j = i + 1; j < floorCells.Count; j++)
            {
                IVisitor? moved = floorCells[j].Visitor;
                if (moved is null)
                    continue;
                floorCells[i].Visitor = moved;
                floorCells[j].Visitor = null;
                // The new cell is assigned before the status call, so the visitor already has its
                // target when told to move.
                moved.WaitCell = floorCells[i];
                moved.SetStatusGoOutWaitPlace();
                break;
            }
        }
    }

    public int GetFreeCellIndex()
    {
        for (int i = 0; i < floorCells.Count; i++)
        {
            if (floorCells[i].Visitor is null)
                return i;
        }

        return -1;
    }

    public FloorCell? GetCell()
    {
        int index = GetFreeCellIndex();
        return index < 0 ? null : floorCells[index];
    }

    public bool HasEmptyCell() => GetFreeCellIndex() >= 0;

    public bool IsFloorEmpty()
    {
        foreach (FloorCell cell in floorCells)
        {
            if (cell.Visitor is not null)
                return false;
        }

        return true;
    }

    public bool IsEmptyFloor() => IsFloorEmpty();

    public void SetVisitorsCommandGoToWaitPlace()
    {
        using ScratchList<IVisitor> visitors = Visitors();
        foreach (IVisitor visitor in visitors.Items)
        {
            Enums.ElevatorClientStatus status = visitor.ClientStatus;
            // Visitors already in one of these two states are not sent back to their places.
            if (status is Enums.ElevatorClientStatus.GoOutWaitPlace or Enums.ElevatorClientStatus.Panic)
                continue;
            // A teleporter in the middle of its action is left to finish it.
            if (visitor.ClientType == Enums.EvelatorVisitorType.LaboratoryTeleporter && status == Enums.ElevatorClientStatus.Action)
                continue;
            visitor.ClientStatus = Enums.ElevatorClientStatus.GoToWaitPlace;
            visitor.SetStatusGoToWaitPlace();
        }
    }

    public void SetClientsGoOutWaitPlace()
    {
        using ScratchList<IVisitor> visitors = Visitors();
        foreach (IVisitor visitor in visitors.Items)
            visitor.SetStatusGoOutWaitPlace();
    }

    // Panic and fright.

    public virtual void SetStatusPanic()
    {
        isPanicOnFloor = true;
        // The call carries the floor number but not the state, so the flag is changed before it;
        // ending the panic uses the same call.
        floorInfoPanelVisual?.UpdateFloorImageDanger(floorNumber);
        using ScratchList<IVisitor> visitors = Visitors();
        foreach (IVisitor visitor in visitors.Items)
        {
            if (visitor is IGuest guest)
                guest.SetStatusPanic();
        }

        // Riders are affected only while the car stands at this floor. Those that are not of
        // client type are sent out, and the clients stay aboard.
        IVisitorElevator? car = GameControl.Current?.ElevatorControl;
        if (car is null || !car.IsOnAnyFloor || car.CurrentFloor != floorNumber)
            return;
        using ScratchList<IVisitor> riders = car.Riders();
        foreach (IVisitor rider in riders.Items)
        {
            if (!rider.IsClientType())
                rider.SetStatusGoOutElevator();
        }
    }

    public void UnsetStatusPanic()
    {
        isPanicOnFloor = false;
        floorInfoPanelVisual?.UpdateFloorImageDanger(floorNumber);
        using ScratchList<IVisitor> visitors = Visitors();
        foreach (IVisitor visitor in visitors.Items)
        {
            if (visitor is IGuest guest)
                guest.UnsetStatusPanic();
        }
    }

    public void MakeClientsScareOnFloor()
    {
        using ScratchList<IVisitor> visitors = Visitors();
        foreach (IVisitor visitor in visitors.Items)
        {
            // Fright reaches guests alone and, unlike panic, leaves the floor's flag and icon
            // unchanged.
            if (visitor is IGuest guest)
                guest.SetStatusScaredOnFloor();
        }
    }

    /// <summary>Called with true when a floor event of that status starts here and with false when it ends.</summary>
    public virtual void UpdateFloorVisualByFloorStatus(bool isActive, Enums.FloorActionStatus floorActionStatus)
    {
    }

    // Floor info panel.

    public void UpdateFloorInfoImageClient(int patienceStep) => floorInfoPanelVisual?.SetImageStandartClient(floorNumber, patienceStep);

    public void UpdateFloorInfoImageWorker(Enums.EvelatorVisitorType workerType) => floorInfoPanelVisual?.UpdateFloorInfoImageWorker(floorNumber, workerType);

    public void UpdateFloorInfoImageVip() => floorInfoPanelVisual?.UpdateFloorImageVip(floorNumber);

    public void SetEmptyImage() => floorInfoPanelVisual?.SetEmptyImage(floorNumber);

    /// <summary>Redraws the floor's icon: back cells first so the front ones have the last word.</summary>
    public void UpdateFloorInfoImageEmpty()
    {
        SetEmptyImage();
        bool specialMet = false;
        for (int i = floorCells.Count - 1; i >= 0; i--)
        {
            IVisitor? visitor = floorCells[i].Visitor;
            if (visitor is null)
                continue;
            // A special visitor outranks standard ones wherever it stands. With standard, special,
            // standard in cells 0 to 2, cell 2 draws, cell 1 draws over it, and cell 0 is skipped.
            // Of several specials, the one nearest the front draws last.
            if (visitor.ClientType != Enums.EvelatorVisitorType.Standart)
            {
                specialMet = true;
                visitor.UpdateFloorInfoImage();
            }
            else if (!specialMet)
            {
                visitor.UpdateFloorInfoImage();
            }
        }
    }

    // A snapshot: the calls below may move visitors between cells.
    private ScratchList<IVisitor> Visitors()
    {
        // The list is rented, so whoever receives it must dispose it, as the using declarations
        // here do. Visitors are added in queue order, front first.
        ScratchList<IVisitor> snapshot = ScratchList<IVisitor>.Rent();
        foreach (FloorCell cell in floorCells)
        {
            if (cell.Visitor is { } visitor)
                snapshot.Items.Add(visitor);
        }

        return snapshot;
    }
}
