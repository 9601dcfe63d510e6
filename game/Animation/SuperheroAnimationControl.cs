/*
 * Plays the flight and jump on request and chains the seated and landing steps through delayed
 * calls. Sitting leads to the seated idle after 0.25 s; landing plays the sit, stands up after
 * 0.25 s and idles 0.25 s later. A new sit or landing first cancels the steps still pending. The
 * last recorded name decides whether a pause leaves him as he is.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Animation;

/// <summary>The superhero's figure: his flight, his jump off the roof, sitting on it and landing in the car.</summary>
public sealed class SuperheroAnimationControl : WorkerAnimationControl
{
    private readonly string superheroJumpName = "superhero_jump";
    private readonly string superheroFlyName = "superhero_fly";
    private readonly string superheroSitName = "superhero_sit";
    private readonly string superheroSitIdleName = "superhero_sit_idle";
    private readonly string superheroStandUpName = "superhero_stand_up";
    private readonly float sitAnimationLenghtTime = 0.25f;

    // Made once with the figure, so sitting and landing make no new tween.
    private readonly RepeatableDelayedCall afterSit;
    private readonly RepeatableDelayedCall afterLanding;
    private readonly RepeatableDelayedCall afterStandUp;

    public SuperheroAnimationControl()
    {
        // Field initializers run before this body, so the 0.25 delay is already set when the calls
        // are built.
        afterSit = new RepeatableDelayedCall(sitAnimationLenghtTime, () => SetAnimation(superheroSitIdleName, 1f, true));
        afterLanding = new RepeatableDelayedCall(sitAnimationLenghtTime, SetSuperHeroLandingStandUp);
        afterStandUp = new RepeatableDelayedCall(sitAnimationLenghtTime, () => SetAnimation(idleName, 1f, true));
    }

    public void SetSuperheroFly(float timeScale)
    {
        if (VisitorAnimation is { IsValid: true } figure && figure.AnimationState.GetCurrentName(0) != superheroFlyName)
        {
            figure.AnimationState.TimeScale = timeScale;
            SetDirect(figure, superheroFlyName, true);
        }

        // Recorded even when the flight already plays or no valid figure exists, because SetPause
        // goes by this name.
        RecordLastAnimation(superheroFlyName);
    }

    public void SetSuperheroJump(float timeScale) => SetAnimation(superheroJumpName, timeScale, false);

    public void SetSuperheroSit(float timeScale)
    {
        // A step left over from an earlier landing would otherwise stand him up from the new seat.
        CancelFollowUps();
        SetAnimation(superheroSitName, timeScale, false);
        afterSit.Schedule();
    }

    public void SetSuperheroSitIdle(float timeScale) => SetAnimation(superheroSitIdleName, timeScale, true);

    public void SetSuperheroLandingInElevator()
    {
        CancelFollowUps();
        SetAnimation(superheroSitName, 1f, false);
        afterLanding.Schedule();
    }

    public void SetSuperHeroLandingStandUp()
    {
        SetAnimation(superheroStandUpName, 1f, false);
        afterStandUp.Schedule();
    }

    public override void SetWalk(float timeScale) => SetAnimation(walkName, timeScale, true);

    // His flight, jump and seat go on through a pause; anything else rests in the idle.
    public override void SetPause()
    {
        string last = LastAnimationName;
        if (last == superheroFlyName || last == superheroJumpName || last == superheroSitName || last == superheroSitIdleName)
            return;
        // Set directly and not recorded, so LastAnimationName still holds what was asked for
        // before the pause.
        SetDirect(VisitorAnimation, idleName, true);
    }

    /// <summary>
    /// Keeps a pending step from firing after the figure is destroyed.
    /// </summary>
    protected override void OnDestroy() => CancelFollowUps();

    private void CancelFollowUps()
    {
        afterSit.Cancel();
        afterLanding.Cancel();
        afterStandUp.Cancel();
    }
}
