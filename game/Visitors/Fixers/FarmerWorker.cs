using Liftkeeper.Game.Animation;

namespace Liftkeeper.Game.Visitors;

/// <summary>The farmer: the bees leave as he sets to work, and he works on for two seconds; he strides out with his fork raised.</summary>
public sealed class FarmerWorker : Fixer
{
    private static readonly WorkStep[] Steps = { WorkStep.Deactivate, WorkStep.Wait(2f) };

    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.FarmerBees;

    protected override float WorkDistance => 0.5f;

    protected override FixerExit Exit => FixerExit.Move;

    protected override IReadOnlyList<WorkStep> WorkSteps => Steps;

    protected override void LeaveCar()
    {
        base.LeaveCar();
        GoOutAnimation();
    }

    protected override void LeaveAfterWork()
    {
        base.LeaveAfterWork();
        GoOutAnimation();
    }

    private void GoOutAnimation() => (WorkerAnimator as FarmerWorkerAnimationControl)?.WorkerGoOutAnimation(1f);
}
