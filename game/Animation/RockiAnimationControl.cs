/*
 * Names "lifting" as the animation this worker figure uses for work.
 */
namespace Liftkeeper.Game.Animation;

public sealed class RockiAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "lifting";
}
