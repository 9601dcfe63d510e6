using Liftkeeper.Game.ElevatorNegativeEvents;

namespace Liftkeeper.Game;

// The elevator events' side of the level root.
public sealed partial class GameControl
{
    /// <summary>The level's timed elevator events (scene); handed each second after the guest spawner.</summary>
    public ElevatorEventsManager? ElevatorEventsManager { get; set; }
}
