namespace Liftkeeper.Game.Boosters;

/// <summary>A faster car. Every start builds a new car at its template speeds, so the factor applies once per car.</summary>
public sealed class ElevatorSpeedUpBoosterBehavior : StarterBoosterBehavior
{
    public ElevatorSpeedUpBoosterBehavior()
        : base(Booster.BoosterType.ElevatorSpeedUp)
    {
    }

    public float ElevatorSpeedMultiplier { get; set; } = 1.5f;

    public override void ActivateBoosterEffect()
    {
        base.ActivateBoosterEffect();
        Scene?.Elevator?.SetElevatorSpeed(ElevatorSpeedMultiplier);
    }

    // A factor of 1: a speed is never divided back.
    public override void DeactivateBoosterEffect() => Scene?.Elevator?.SetElevatorSpeed(1f);
}
