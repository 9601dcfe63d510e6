/*
 * Plugs the riddler's event, stopping distance and steps into Fixer, whose frame loop walks him to
 * the spot and runs them.
 */
using Liftkeeper.Game.Audio;

namespace Liftkeeper.Game.Visitors;

/// <summary>The adventure hotel's riddler: solves the tomb door's riddle in two seconds, to his riddle's tune.</summary>
public sealed class AztecRiddler : Fixer
{
    /// <summary>
    /// The wait comes first, so the event stays active until he has worked two seconds.
    /// </summary>
    private static readonly WorkStep[] Steps = { WorkStep.Wait(2f), WorkStep.Deactivate };

    private AztecRiddlerSoundControl? aztecRiddlerSounds;

    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.AdventureAztecDoor;

    protected override float WorkDistance => 0.3f;

    protected override IReadOnlyList<WorkStep> WorkSteps => Steps;

    public override void InitializeProcess()
    {
        base.InitializeProcess();
        aztecRiddlerSounds ??= GetComponent<AztecRiddlerSoundControl>();
    }

    /// <summary>
    /// Replaces the base start without calling it, so the animation must be started here too.
    /// </summary>
    protected override void BeginWorkAtSpot()
    {
        aztecRiddlerSounds?.SolvingRiddleSoundPlay();
        WorkerAnimator?.SetWorkAnimation(1f);
    }
}
