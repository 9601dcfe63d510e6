using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Quests;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game;

/// <summary>
/// The hotel of the level being played, as the visitors see it: the level root's floors, car, buttons and outcome.
/// Everything is read at the moment it is asked, so the hotel may be rebuilt under it at every level.
/// </summary>
public sealed class LevelVisitorHotel : IVisitorHotel
{
    private readonly GameControl game;

    public LevelVisitorHotel(GameControl game) => this.game = game;

    public IReadOnlyList<IVisitorFloor> Floors => game.BuildingFloors;

    public IVisitorElevator? Elevator => game.ElevatorControl;

    public IElevatorEvents? ElevatorEvents => game.ElevatorEventsManager;

    public int WorkingFloorsCount => game.LevelsController?.CurrentLevel?.ClosedFloorsNumber ?? game.BuildingFloors.Count;

    public int CurrentLevelNumber => game.LevelsController?.CurrentLevelNumber ?? 0;

    public bool IsFloorStatusNormal(int floorNumber) => ElevatorSeams.IsFloorStatusNormal(floorNumber);

    public bool IsFloorStatusActive(int floorNumber, Enums.FloorActionStatus status)
        => game.FloorNegativeEventsManager?.IsFloorStatusActive(floorNumber, status) ?? false;

    public bool IsDangerFloor(int floorNumber) => game.FloorNegativeEventsManager?.IsDangerFloor(floorNumber) ?? false;

    public bool DeactivateEvent(Enums.FloorActionStatus status, int floorNumber)
        => game.FloorNegativeEventsManager?.DeactivateEvent(status, floorNumber) ?? false;

    public bool CheckLikesQuestBehavior() => game.QuestController?.MainQuest is CheckLikesQuestBehavior;

    public void LockControl(object holder) => game.SetElevatorControlLock(holder);

    public void UnlockControl(object holder) => game.SetElevatorControlUnlock(holder);

    public void AddGreenFinger(int likes) => game.AddGreenFinger(likes);

    public void SuccessfulDelivery(bool isClient, int money) => game.SuccessfulDelivery(isClient, money);

    public void FailedDelivery(Transform? lostClient) => game.FailedDelivery(lostClient);
}
