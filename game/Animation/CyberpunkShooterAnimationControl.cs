/*
 * Names "cyber_rider_shoot" as the animation this worker figure uses for work.
 */
namespace Liftkeeper.Game.Animation;

public sealed class CyberpunkShooterAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "cyber_rider_shoot";
}
