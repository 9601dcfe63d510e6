using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// A reward box's figure in a window, on track 0: it pops in ("box_in"), opens ("box_open") and then idles open
/// ("box_idle", looping). The plain box pops in whenever it is shown.
/// </summary>
public class BoxPopupAnimationControl : Behaviour
{
    public SkeletonGraphic? SkeletonAnimatorUi { get; set; }

    public string EnableStateName { get; set; } = "box_in";

    public string IdleStateName { get; set; } = "box_idle";

    public string OpenStateName { get; set; } = "box_open";

    public bool HasOpened { get; private set; }

    public virtual void PlayEnableAnimation()
    {
        HasOpened = false;
        PlayOneShot(EnableStateName);
    }

    /// <summary>Opens the box; it idles open once the opening has played.</summary>
    public virtual void PlayOpenAnimation()
    {
        HasOpened = true;
        PlayOneShot(OpenStateName);
        SkeletonAnimatorUi?.AnimationState?.AddAnimation(0, IdleStateName, true, 0f);
    }

    public void PlayIdleAnimation()
    {
        if (HasOpened)
            SkeletonAnimatorUi?.AnimationState?.SetAnimation(0, IdleStateName, true);
    }

    /// <summary>Plays <paramref name="state"/> once on track 0, replacing whatever was queued.</summary>
    public void PlayOneShot(string state) => SkeletonAnimatorUi?.AnimationState?.SetAnimation(0, state, false);

    protected override void OnEnable() => OnBoxEnabled();

    protected override void OnDisable() => HasOpened = false;

    /// <summary>The box pops in when shown; boxes that show themselves otherwise leave it out.</summary>
    protected virtual void OnBoxEnabled()
    {
        SkeletonAnimatorUi?.Initialize();
        PlayEnableAnimation();
    }
}
