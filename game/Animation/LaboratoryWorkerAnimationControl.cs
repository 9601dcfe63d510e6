/*
 * Gives "work_lab_girl" as the work animation name of this worker figure.
 */
namespace Liftkeeper.Game.Animation;

public sealed class LaboratoryWorkerAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "work_lab_girl";
}
