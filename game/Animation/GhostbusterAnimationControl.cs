/*
 * Names "work_ghostbusters" as the animation this worker figure uses for work.
 */
namespace Liftkeeper.Game.Animation;

public sealed class GhostbusterAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "work_ghostbusters";
}
