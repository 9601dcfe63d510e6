/*
 * Gives visitor tests a hotel made of FakeFloor objects and one FakeCar, in place of the real
 * level. Tests set events, quest and level number on it, visitors call it through IVisitorHotel,
 * and the tests then read the counts of locks, likes, deliveries and failures.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Tests.Visitors;

/// <summary>A hotel of fake floors and a fake car that counts the button lock and the level's outcome.</summary>
internal sealed class FakeHotel : IVisitorHotel
{
    /// <summary>
    /// Without workingFloors, all the floors count as working; a smaller number leaves floors that
    /// exist but are not in use.
    /// </summary>
    public FakeHotel(int floors, int? workingFloors = null)
    {
        for (int i = 0; i < floors; i++)
            FloorList.Add(new FakeFloor(i));
        WorkingFloorsCount = workingFloors ?? floors;
    }

    public List<FakeFloor> FloorList { get; } = new();

    public FakeCar Car { get; } = new();

    /// <summary>
    /// Holds floor numbers only, so an event here has no kind, and the status passed to
    /// DeactivateEvent plays no part.
    /// </summary>
    public HashSet<int> FloorsWithEvent { get; } = new();

    public int Locks { get; private set; }

    public int Likes { get; private set; }

    public int Delivered { get; private set; }

    public int Failed { get; private set; }

    public IReadOnlyList<IVisitorFloor> Floors => FloorList;

    public IVisitorElevator? Elevator => Car;

    public IElevatorEvents? ElevatorEvents => null;

    public int WorkingFloorsCount { get; }

    public int CurrentLevelNumber { get; set; } = 10;

    public bool LikesQuest { get; set; }

    public bool IsFloorStatusNormal(int floorNumber) => !FloorsWithEvent.Contains(floorNumber);

    public bool IsFloorStatusActive(int floorNumber, Enums.FloorActionStatus status) => false;

    public bool IsDangerFloor(int floorNumber) => false;

    /// <summary>
    /// True only if the floor had an event, so a second call for the same floor answers false.
    /// </summary>
    public bool DeactivateEvent(Enums.FloorActionStatus status, int floorNumber) => FloorsWithEvent.Remove(floorNumber);

    public bool CheckLikesQuestBehavior() => LikesQuest;

    public void LockControl(object holder) => Locks++;

    /// <summary>
    /// Stops at zero, so an unlock without a lock does not cancel a later one. The holder is not
    /// tracked, only the count.
    /// </summary>
    public void UnlockControl(object holder) => Locks = Math.Max(Locks - 1, 0);

    public void AddGreenFinger(int likes) => Likes += likes;

    public int DeliveredWorkers { get; private set; }

    public int Money { get; private set; }

    public void SuccessfulDelivery(bool isClient, int money)
    {
        if (isClient)
            Delivered++;
        else
            DeliveredWorkers++;
        // Money is added for guests and workers alike.
        Money += money;
    }

    public void FailedDelivery(Transform? lostClient) => Failed++;
}
