/*
 * Names "work_tomb_plumber" as the animation this worker figure uses for work.
 */
namespace Liftkeeper.Game.Animation;

public sealed class AztecRiddlerAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "work_tomb_plumber";
}
