/*
 * Uses the plain name "work" for this worker figure's work animation.
 */
namespace Liftkeeper.Game.Animation;

public sealed class FiremanAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "work";
}
