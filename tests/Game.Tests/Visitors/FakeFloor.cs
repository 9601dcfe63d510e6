/*
 * Stands in for a building floor in visitor tests: a row of waiting cells, flags the tests set,
 * and records of the icon updates asked for. A visitor takes the first free cell through
 * GetFreeCell and gives it up through ClientLeaveFloor, which moves those behind forward. The
 * command methods pass a status change to whoever holds a cell.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Tests.Visitors;

/// <summary>A floor of four waiting cells at the suggested layout, with the queue closing up as the real floor does.</summary>
internal sealed class FakeFloor : IVisitorFloor
{
    private readonly GameObject[] cells;
    /// <summary>
    /// Runs parallel to cells: holders[i] is the visitor who has cell i, or null when it is free.
    /// </summary>
    private readonly IVisitor?[] holders;

    public FakeFloor(int number, int cellCount = 4)
    {
        FloorNumber = number;
        cells = new GameObject[cellCount];
        holders = new IVisitor?[cellCount];
        for (int i = 0; i < cellCount; i++)
        {
            cells[i] = new GameObject($"Floor{number}Cell{i}");
            // Cell 1 of floor 2, for example, is at x 1.55, y 4.05; index 0 is the cell nearest
            // the car.
            cells[i].Transform.Position = new Vector3(1f + 0.55f * i, 2f * number + 0.05f, 0f);
        }
    }

    public int FloorNumber { get; }

    public bool IsPanicOnFloor { get; set; }

    public bool IsFloorBlocked { get; set; }

    public int CellCount => cells.Length;

    /// <summary>
    /// Counts the empty and the client icon together; the VIP icon has its own count.
    /// </summary>
    public int IconUpdates { get; private set; }

    public Vector3 CellPosition(int index) => cells[index].Transform.Position;

    public IVisitor? HolderOf(int index) => holders[index];

    public Component? GetFreeCell(IVisitor visitor)
    {
        // Giving up the old cell first keeps a visitor from holding two, and lets one who asks
        // again move to a cell nearer the front.
        Release(visitor);
        int index = GetFreeCellIndex();
        if (index < 0)
            return null;
        holders[index] = visitor;
        return cells[index].Transform;
    }

    public int GetFreeCellIndex() => Array.FindIndex(holders, h => h is null);

    public bool HasEmptyCell() => GetFreeCellIndex() >= 0;

    public bool IsFloorEmpty() => Array.TrueForAll(holders, h => h is null);

    /// <summary>
    /// Closes the queue up in order: with A, B, C in cells 0 to 2, A leaving moves B to 0 and C to
    /// 1. Gaps are closed even if the visitor held no cell.
    /// </summary>
    public void ClientLeaveFloor(IVisitor visitor)
    {
        Release(visitor);
        for (int i = 0; i < holders.Length - 1; i++)
        {
            if (holders[i] is not null)
                continue;
            // The nearest holder behind the gap moves up, which keeps the order; with nobody
            // behind, the queue is already closed.
            int next = Array.FindIndex(holders, i + 1, h => h is not null);
            if (next < 0)
                break;
            IVisitor moved = holders[next]!;
            holders[i] = moved;
            holders[next] = null;
            // The new cell is assigned before the status call, so that the visitor reacts to it
            // with the new target in place.
            moved.WaitCell = cells[i].Transform;
            moved.SetStatusGoOutWaitPlace();
        }
    }

    public void UpdateFloorInfoImageEmpty() => IconUpdates++;

    public void UpdateFloorInfoImageClient(int patienceStep) => IconUpdates++;

    public int VipIconUpdates { get; private set; }

    public IVisitor? FloorWorker { get; set; }

    /// <summary>The worker kind the icon shows last, or null.</summary>
    public Enums.EvelatorVisitorType? WorkerIcon { get; private set; }

    public void UpdateFloorInfoImageWorker(Enums.EvelatorVisitorType workerType) => WorkerIcon = workerType;

    public void UpdateFloorInfoImageVip() => VipIconUpdates++;

    public void SetVisitorsCommandGoToWaitPlace()
    {
        foreach (IVisitor? visitor in holders)
            visitor?.SetStatusGoToWaitPlace();
    }

    public void SetClientsGoOutWaitPlace()
    {
        // Walks a copy, because a visitor who leaves in answer makes the queue close up, and
        // walking the live array could then skip someone.
        foreach (IVisitor? visitor in holders.ToArray())
            visitor?.SetStatusGoOutWaitPlace();
    }

    public void SetPanic(bool panic)
    {
        // The flag is set before the guests are told, so one who reads it in answer sees the new
        // state. Visitors who are not guests are passed over.
        IsPanicOnFloor = panic;
        foreach (IVisitor? visitor in holders.ToArray())
        {
            if (visitor is IGuest guest)
            {
                if (panic)
                    guest.SetStatusPanic();
                else
                    guest.UnsetStatusPanic();
            }
        }
    }

    /// <summary>
    /// Leaves a gap behind and moves nobody; closing up is left to ClientLeaveFloor.
    /// </summary>
    private void Release(IVisitor visitor)
    {
        int index = Array.IndexOf(holders, visitor);
        if (index >= 0)
            holders[index] = null;
    }
}
