using Liftkeeper.Engine;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.FloorNegativeEvents;

namespace Liftkeeper.Game;

/// <summary>
/// The hotel of the level being played, as the floor events see it: the level root's floors and car, the main
/// camera's right edge, and the spawner and level events the supervillain calls on. Read when asked.
/// </summary>
public sealed class LevelFloorEventHotel : IFloorEventHotel
{
    private readonly GameControl game;

    public LevelFloorEventHotel(GameControl game) => this.game = game;

    public IReadOnlyList<FloorControl> Floors => game.BuildingFloors;

    public IVisitorElevator? Elevator => game.ElevatorControl;

    public float ScreenRightEdgeX => ScreenEdge.RightX();

    public void CallSuperhero() => game.ClientControl?.GenerateNewSuperhero(true);

    public void SetWorkersGoOutElevator(Enums.EvelatorVisitorType workerType) => game.OnSetWorkersGoOutElevatorEvent(workerType);
}
