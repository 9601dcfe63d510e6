using Liftkeeper.Game.Building;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.SceneGenerator;
using Liftkeeper.Game.UI.ElevatorControls;

namespace Liftkeeper.Game;

// The hotel's side of the level root: what the builder fills and the car, floors and buttons reach.
public sealed partial class GameControl
{
    /// <summary>The hotel's floors, index = floor number; filled by the hotel builder.</summary>
    public List<FloorControl> BuildingFloors { get; } = new();

    /// <summary>The car of the current hotel; set by the hotel builder each time it makes one.</summary>
    public ElevatorControl? ElevatorControl { get; set; }

    /// <summary>The player's hold buttons (scene).</summary>
    public ElevatorControlButtons? ElevatorControlButtons { get; set; }

    /// <summary>The hotel builder (scene).</summary>
    public HotelGenerator? HotelGenerator { get; set; }

    /// <summary>The camera (scene).</summary>
    public CameraControl? MainCamera { get; set; }
}
