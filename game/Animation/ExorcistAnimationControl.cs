/*
 * Gives "work_hellsing" as the work animation name of this worker figure.
 */
namespace Liftkeeper.Game.Animation;

public sealed class ExorcistAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "work_hellsing";
}
