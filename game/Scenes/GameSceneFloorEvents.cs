using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.FloorNegativeEvents;
using Liftkeeper.Game.Prefabs.FloorNegativeEvents;

namespace Liftkeeper.Game;

/// <summary>The floor events' part of the game scene: the manager, handed to the level root and to the car's seam.</summary>
public static class GameSceneFloorEvents
{
    /// <summary>Called while the scene is built, before any awake: the level root's preparation needs the manager.</summary>
    public static FloorNegativeEventsManager Build(GameControl game)
    {
        FloorNegativeEventsManager manager = FloorNegativeEventsTemplate.Create(new LevelFloorEventHotel(game));
        game.FloorNegativeEventsManager = manager;
        ElevatorSeams.FloorStatus = manager;
        manager.GameObject.AddComponent<ElevatorSeamsRelease>().FloorStatus = manager;
        return manager;
    }
}
