using Liftkeeper.Game.ElevatorNegativeEvents;
using Liftkeeper.Game.Prefabs.ElevatorNegativeEvents;

namespace Liftkeeper.Game;

/// <summary>The elevator events' part of the game scene: the manager with its activators, handed to the level root.</summary>
public static class GameSceneElevatorEvents
{
    public static ElevatorEventsManager Build(GameControl game)
    {
        ElevatorEventsManager manager = ElevatorEventsTemplate.Create();
        game.ElevatorEventsManager = manager;
        return manager;
    }
}
