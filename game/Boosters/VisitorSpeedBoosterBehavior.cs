/*
 * Switches the guest spawner's walking multiplier to the boosted value on activation and to the
 * standard one on deactivation; both calls go through the scene and are skipped when the scene or
 * its spawner is absent.
 */
namespace Liftkeeper.Game.Boosters;

/// <summary>Faster walking for the guests spawned from the start on.</summary>
public sealed class VisitorSpeedBoosterBehavior : StarterBoosterBehavior
{
    public VisitorSpeedBoosterBehavior()
        : base(Booster.BoosterType.VisitorSpeed)
    {
    }

    public float StandartSpeedMultiplier { get; set; } = 1f;

    public float BoosterSpeedMultiplier { get; set; } = 1.5f;

    public override void ActivateBoosterEffect()
    {
        base.ActivateBoosterEffect();
        Scene?.Visitors?.SetVisitorSpeed(true, BoosterSpeedMultiplier);
        SendUseEvents(Type);
    }

    public override void DeactivateBoosterEffect() => Scene?.Visitors?.SetVisitorSpeed(false, StandartSpeedMultiplier);
}
