/*
 * Uses the same work animation name as the plumber's figure, "work_plumber".
 */
namespace Liftkeeper.Game.Animation;

public sealed class SpaceEngineerAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "work_plumber";
}
