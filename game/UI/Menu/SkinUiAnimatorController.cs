using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// A skin's preview figure in the menu. A tap plays its next animation once, in turn; after every animation that
/// completes it goes back to "idle".
/// </summary>
public class SkinUiAnimatorController : Behaviour
{
    public const string IdleAnimation = "idle";

    private readonly Action<TrackEntry> onComplete;
    private AnimationState? subscribed;

    public SkinUiAnimatorController() => onComplete = _ => SetAnimateIdle();

    public SkeletonGraphic? SkeletonAnimatorUi { get; set; }

    public int AnimationIndex { get; private set; }

    public string[] AnimationNames { get; set; } = { "happy", "scare" };

    protected override void Awake()
    {
        if (!ReturnsToIdle || SkeletonAnimatorUi is not { } figure)
            return;
        figure.Initialize();
        subscribed = figure.AnimationState;
        if (subscribed is not null)
            subscribed.Complete += onComplete;
    }

    protected override void OnDestroy()
    {
        if (subscribed is not null)
            subscribed.Complete -= onComplete;
        subscribed = null;
    }

    /// <summary>Whether the figure goes back to "idle" after each completed animation (the plain preview does).</summary>
    protected virtual bool ReturnsToIdle => true;

    /// <summary>A tap on the preview: the next animation once.</summary>
    public virtual void ActivateNextAnimation()
    {
        if (AnimationNames.Length == 0)
            return;
        SetAnimationByName(AnimationNames[AnimationIndex % AnimationNames.Length]);
        AnimationIndex = (AnimationIndex + 1) % AnimationNames.Length;
    }

    public virtual void SetAnimationHappy()
    {
        if (AnimationNames.Length > 0)
            SetAnimationByName(AnimationNames[0]);
    }

    public void SetAnimationByName(string animName) => SkeletonAnimatorUi?.AnimationState?.SetAnimation(0, animName, false);

    public void SetAnimateIdle() => SkeletonAnimatorUi?.AnimationState?.SetAnimation(0, IdleAnimation, true);
}
