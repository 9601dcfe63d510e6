using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// What the visitors and the spawner need of the hotel and the level around them: floors, car, floor events, the
/// player's button lock and the level's outcome. The game scene hands the spawner one; without it the hotel is empty.
/// </summary>
public interface IVisitorHotel
{
    /// <summary>The level's floors, index = floor number, closed floors at the top.</summary>
    IReadOnlyList<IVisitorFloor> Floors { get; }

    IVisitorElevator? Elevator { get; }

    /// <summary>The level's timed elevator events; null where none run.</summary>
    IElevatorEvents? ElevatorEvents { get; }

    /// <summary>The number of floors the car serves (the lowest ones).</summary>
    int WorkingFloorsCount { get; }

    /// <summary>The number of the level being played.</summary>
    int CurrentLevelNumber { get; }

    bool IsFloorStatusNormal(int floorNumber);

    bool IsFloorStatusActive(int floorNumber, Enums.FloorActionStatus status);

    bool IsDangerFloor(int floorNumber);

    /// <summary>Ends the event of <paramref name="status"/> on the floor; false (and nothing changes) when none of it runs there.</summary>
    bool DeactivateEvent(Enums.FloorActionStatus status, int floorNumber);

    /// <summary>True when the level's main quest is the likes quest (delivered guests show no thumb).</summary>
    bool CheckLikesQuestBehavior();

    /// <summary>Takes one count of the player's button lock for <paramref name="holder"/>.</summary>
    void LockControl(object holder);

    /// <summary>Gives back one count of <paramref name="holder"/>'s button lock.</summary>
    void UnlockControl(object holder);

    void AddGreenFinger(int likes);

    void SuccessfulDelivery(bool isClient, int money);

    /// <summary>A guest lost; its transform lets the camera turn to it.</summary>
    void FailedDelivery(Transform? lostClient);
}
