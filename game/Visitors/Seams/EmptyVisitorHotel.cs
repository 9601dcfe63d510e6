/*
 * Answers every hotel query with a fixed neutral value and ignores every command, so visitor code
 * can run without a level; callers must still null-check Elevator and ElevatorEvents.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Visitors;

/// <summary>A hotel with no floors and no car, whose events are always calm and whose outcome goes nowhere.</summary>
public sealed class EmptyVisitorHotel : IVisitorHotel
{
    public static EmptyVisitorHotel Instance { get; } = new();

    public IReadOnlyList<IVisitorFloor> Floors => Array.Empty<IVisitorFloor>();

    public IVisitorElevator? Elevator => null;

    public IElevatorEvents? ElevatorEvents => null;

    public int WorkingFloorsCount => 0;

    public int CurrentLevelNumber => 0;

    /// <summary>
    /// True even for a number with no entry in Floors, so it does not prove that the floor exists.
    /// </summary>
    public bool IsFloorStatusNormal(int floorNumber) => true;

    public bool IsFloorStatusActive(int floorNumber, Enums.FloorActionStatus status) => false;

    public bool IsDangerFloor(int floorNumber) => false;

    public bool DeactivateEvent(Enums.FloorActionStatus status, int floorNumber) => false;

    public bool CheckLikesQuestBehavior() => false;

    /// <summary>
    /// Keeps no count per holder, so an unmatched lock or unlock has no effect here.
    /// </summary>
    public void LockControl(object holder)
    {
    }

    public void UnlockControl(object holder)
    {
    }

    public void AddGreenFinger(int likes)
    {
    }

    public void SuccessfulDelivery(bool isClient, int money)
    {
    }

    public void FailedDelivery(Transform? lostClient)
    {
    }
}
