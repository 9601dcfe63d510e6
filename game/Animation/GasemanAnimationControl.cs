/*
 * Shares the work animation name "work_plumber" with the plumber's figure.
 */
namespace Liftkeeper.Game.Animation;

public sealed class GasemanAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "work_plumber";
}
