/*
 * Gives "worship" as the work animation name of this worker figure.
 */
namespace Liftkeeper.Game.Animation;

public sealed class ChinaMonkAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "worship";
}
