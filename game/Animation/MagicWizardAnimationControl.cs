using Liftkeeper.Engine;
using N = Liftkeeper.Game.Art.VisitorAnimationNames;

namespace Liftkeeper.Game.Animation;

/// <summary>
/// The wizard's two forms: the firefly it arrives as and the wizard it turns into. In firefly form the turns and
/// the idle act on the firefly, which hovers in front of the other figures.
/// </summary>
public sealed class MagicWizardAnimationControl : ClientAnimationControl
{
    public const int STARTER_BUG_SORTING_ORDER = 100;

    private bool isWizardSkinActive = true;
    private string? lastBugAnimation;

    public string WizardTransformName { get; set; } = N.WizardTransform;

    public string BugFlyName { get; set; } = N.BugFly;

    public string BugOutName { get; set; } = N.BugOut;

    /// <summary>The firefly form's figure.</summary>
    public SkeletonAnimation? BugAnimation { get; set; }

    public Renderer? BugMesh => BugAnimation;

    public bool IsWizardSkinActive => isWizardSkinActive;

    public string? LastBugAnimation => lastBugAnimation;

    public void SetBugSkin()
    {
        ShowForms(bug: true, wizard: false);
        isWizardSkinActive = false;
        if (BugAnimation is not null)
            BugAnimation.SortingOrder = STARTER_BUG_SORTING_ORDER;
    }

    public void SetWizardSkin()
    {
        ShowForms(bug: false, wizard: true);
        isWizardSkinActive = true;
    }

    /// <summary>Plays <paramref name="name"/> on the firefly from its start, even when it plays already.</summary>
    public void SetBugAnimation(string name, float timeScale, bool isRepeat)
    {
        if (LogRequests)
            Log.Info(name + " True", this);
        lastBugAnimation = name;
        if (BugAnimation is not { IsValid: true } bug || bug.SkeletonData?.FindAnimation(name) is null)
            return;
        bug.AnimationState.TimeScale = timeScale;
        bug.AnimationState.SetAnimation(0, name, isRepeat);
    }

    public void SetBugFlyAnimation(float timeScale) => SetBugAnimation(BugFlyName, timeScale, false);

    public void SetBugIdleAnimation(float timeScale) => SetBugAnimation(BugFlyName, timeScale, true);

    /// <summary>The firefly bursts while the wizard grows out of it: both forms show until the wizard's look is set.</summary>
    public void TransformAnimationPlay()
    {
        SetBugAnimation(BugOutName, 1f, false);
        ShowForms(bug: true, wizard: true);
        if (VisitorAnimation is not null)
            VisitorAnimation.SortingOrder = STARTER_BUG_SORTING_ORDER - 1;
        SetAnimation(WizardTransformName, 1f, false);
    }

    public override void TurnLeft()
    {
        if (isWizardSkinActive)
            base.TurnLeft();
        else
            SetScaleX(BugAnimation, 1f);
    }

    public override void TurnRight()
    {
        if (isWizardSkinActive)
            base.TurnRight();
        else
            SetScaleX(BugAnimation, -1f);
    }

    public override void SetIdle(float timeScale)
    {
        if (isWizardSkinActive)
            base.SetIdle(timeScale);
        else
            SetBugIdleAnimation(timeScale);
    }

    private void ShowForms(bool bug, bool wizard)
    {
        if (BugAnimation is not null)
            BugAnimation.Enabled = bug;
        if (VisitorAnimation is not null)
            VisitorAnimation.Enabled = wizard;
    }
}
