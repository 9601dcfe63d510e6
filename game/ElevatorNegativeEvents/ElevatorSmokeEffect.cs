using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>
/// The smoke the criminal hotel's car fills with when a smoker lets one go: a small cloud at the smoker, then smog
/// over the whole car (sized for three or four places) until the gas man clears it.
/// </summary>
public sealed class ElevatorSmokeEffect : Behaviour, IElevatorSmokeEffect
{
    public const string StartNameAnimation = "start";
    public const string IdleNameAnimation = "idle";
    public const string EndNameAnimation = "end";

    /// <summary>Seconds the cloud shows before the smog settles (the smog's end lasts as long).</summary>
    public const float SmokeLifeTime = 1f;

    private readonly RepeatableDelayedCall activeTween;
    private readonly RepeatableDelayedCall hideTween;

    public ElevatorSmokeEffect()
    {
        activeTween = new RepeatableDelayedCall(SmokeLifeTime, SmogSettles);
        hideTween = new RepeatableDelayedCall(SmokeLifeTime, HideSmog);
    }

    /// <summary>The small cloud at the smoker.</summary>
    public SkeletonAnimation? FartAnimation { get; set; }

    public SkeletonAnimation? FullElevatorSmogSmall { get; set; }

    public SkeletonAnimation? FullElevatorSmogBig { get; set; }

    public Vector3 FartVisitorPositionOffset { get; set; } = new(-0.2f, 0.5f, 0f);

    /// <summary>The smog in use, for the car's width.</summary>
    public SkeletonAnimation? ResultSmogAnimation { get; private set; }

    public void SetFart(bool hasFourthPlace) => ResultSmogAnimation = hasFourthPlace ? FullElevatorSmogBig : FullElevatorSmogSmall;

    public void FartStart(Transform fartTransform)
    {
        ResultSmogAnimation ??= FullElevatorSmogSmall;
        if (FartAnimation is { IsValid: true } cloud)
        {
            cloud.Transform.Position = fartTransform.Position + FartVisitorPositionOffset;
            cloud.Enabled = true;
            cloud.AnimationState.ClearTrack(0);
            cloud.AnimationState.TimeScale = 1f;
            cloud.AnimationState.SetAnimation(0, StartNameAnimation, false);
        }

        if (ResultSmogAnimation is { IsValid: true } smog)
        {
            smog.Enabled = true;
            smog.AnimationState.ClearTrack(0);
            smog.AnimationState.SetAnimation(0, StartNameAnimation, false);
            // Held on its first frame while the cloud spreads.
            smog.AnimationState.TimeScale = 0f;
        }

        hideTween.Cancel();
        activeTween.Schedule();
    }

    public void SetSmogEnd()
    {
        if (ResultSmogAnimation is { IsValid: true } smog)
        {
            smog.AnimationState.TimeScale = 1f;
            smog.AnimationState.SetAnimation(0, EndNameAnimation, false);
        }

        activeTween.Cancel();
        hideTween.Schedule();
    }

    /// <summary>Puts <paramref name="name"/> on the figure's first track unless it plays it already.</summary>
    public static void SetAnimationState(SkeletonAnimation? skeleton, string name, bool isLoop)
    {
        if (skeleton is not { IsValid: true } || skeleton.AnimationState.GetCurrentName(0) == name)
            return;
        skeleton.AnimationState.SetAnimation(0, name, isLoop);
    }

    protected override void OnDestroy()
    {
        activeTween.Cancel();
        hideTween.Cancel();
    }

    private void SmogSettles()
    {
        if (FartAnimation is not null)
            FartAnimation.Enabled = false;
        if (ResultSmogAnimation is null)
            return;
        ResultSmogAnimation.AnimationState.TimeScale = 1f;
        SetAnimationState(ResultSmogAnimation, IdleNameAnimation, true);
    }

    private void HideSmog()
    {
        if (ResultSmogAnimation is not null)
            ResultSmogAnimation.Enabled = false;
    }
}
