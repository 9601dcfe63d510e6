using Liftkeeper.Engine;

namespace Liftkeeper.Game.Quests;

/// <summary>A decided level's scene effects over the level root: the car the hotel builder made last and the camera.</summary>
public sealed class HotelLevelOutcomeScene : ILevelOutcomeScene
{
    private readonly GameControl game;

    public HotelLevelOutcomeScene(GameControl game) => this.game = game ?? throw new ArgumentNullException(nameof(game));

    // Crashed is the status in which the car refuses every move.
    public void FreezeElevator()
    {
        if (game.ElevatorControl is { } car)
            car.elevatorStatus = Enums.ElevatorStatus.Crashed;
    }

    public void SetFloorBoyHappy() => game.FloorBoyControl?.FloorboyAnimator?.SetAnimationHappy();

    public void SetFloorBoySad() => game.FloorBoyControl?.FloorboyAnimator?.SetAnimationSad();

    public void SetCameraStatusGameOver(Transform lostClient) => game.MainCamera?.SetCameraStatusGameOver(lostClient);

    public void CheckSlimeDrop()
    {
        // Joins with the guest spawner: ClientControl.CheckSlimeDrop.
    }
}
