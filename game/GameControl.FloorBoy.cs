using Liftkeeper.Game.FloorBoy;

namespace Liftkeeper.Game;

// The elevator boy: his skins, and his place and mood through the level's road.
public sealed partial class GameControl
{
    public FloorboySkinManager? FloorboySkinManager { get; set; }

    public FloorBoyControl? FloorBoyControl { get; set; }

    // At every preparation: the saved skin on.
    private void PrepareFloorBoy() => FloorBoyControl?.Init();

    // Play starts: he stands in the car the builder made.
    private void PlaceFloorBoyInCar()
    {
        if (ElevatorControl is { } car)
            FloorBoyControl?.SetStartGamePosition(car);
    }

    private void RestFloorBoy() => FloorBoyControl?.FloorboyAnimator?.SetAnimationIdle();
}
