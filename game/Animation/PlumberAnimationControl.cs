/*
 * Gives "work_plumber" as the work animation name of this worker figure.
 */
namespace Liftkeeper.Game.Animation;

public sealed class PlumberAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "work_plumber";
}
