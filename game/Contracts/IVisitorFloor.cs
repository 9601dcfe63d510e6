using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Contracts;

/// <summary>A floor as the visitors see it: its queue of waiting cells, its panic and its info-panel icon.</summary>
public interface IVisitorFloor
{
    int FloorNumber { get; }

    bool IsPanicOnFloor { get; }

    bool IsFloorBlocked { get; }

    int CellCount { get; }

    /// <summary>World position of waiting cell <paramref name="index"/> (0 is the front of the queue, nearest the car).</summary>
    Vector3 CellPosition(int index);

    /// <summary>Occupies the first free cell for the visitor, after releasing any it held here; null when full.</summary>
    Component? GetFreeCell(IVisitor visitor);

    /// <summary>Index of the first free cell, or −1.</summary>
    int GetFreeCellIndex();

    bool HasEmptyCell();

    bool IsFloorEmpty();

    /// <summary>Releases the visitor's cell and closes up the queue behind it.</summary>
    void ClientLeaveFloor(IVisitor visitor);

    void UpdateFloorInfoImageEmpty();

    void UpdateFloorInfoImageClient(int patienceStep);

    /// <summary>The icon shows the VIP guest.</summary>
    void UpdateFloorInfoImageVip();

    /// <summary>The icon shows the kind of the worker waiting here.</summary>
    void UpdateFloorInfoImageWorker(Enums.EvelatorVisitorType workerType);

    /// <summary>The worker who has taken this floor's event, so that no other gets out for it; null when none.</summary>
    IVisitor? FloorWorker { get; set; }

    /// <summary>Sends the floor's waiting visitors back to their cells.</summary>
    void SetVisitorsCommandGoToWaitPlace();
}
