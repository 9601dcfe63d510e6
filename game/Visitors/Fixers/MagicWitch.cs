using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Audio;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The magic hotel's witch: her change of form takes 1.9 s; then, a fire elemental, she runs off through the angry
/// books, which end as she goes, and she runs on out of the hotel.
/// </summary>
public sealed class MagicWitch : Fixer
{
    private static readonly WorkStep[] Steps = { WorkStep.Wait(1.9f), WorkStep.Own, WorkStep.Deactivate };

    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.MagicAngryBooks;

    protected override float WorkDistance => 0.5f;

    protected override FixerExit Exit => FixerExit.Move;

    protected override IReadOnlyList<WorkStep> WorkSteps => Steps;

    private MagicWitchAnimationControl? Forms => WorkerAnimator as MagicWitchAnimationControl;

    public override void ActivateClient()
    {
        base.ActivateClient();
        Forms?.SetWitchSkin();
    }

    protected override void BeginWorkAtSpot()
    {
        (workerSounds as MagicWitchSoundControl)?.PlayTransformSound();
        WorkerAnimator?.SetWorkAnimation(1f);
    }

    protected override void OwnStep()
    {
        Forms?.SetElementalSkin();
        MoveRight(FixerExit.Run);
        workerSounds?.PlayWorkSound();
    }

    protected override void LeaveAfterWork()
    {
        clientControl?.AddCountToSuccessfullDeliveryWorkers(CountedKind);
        SetStatusGoOutPlace(true);
    }

    public override void SetStatusGoOutPlace(bool isSuccessDelivery)
    {
        LeaveAtOwnPace();
        ReleaseFloor();
    }
}
