/*
 * Switches between two figures, the panda alone and the pair, showing one and hiding the other,
 * with isWithPanda recording which is on. Idle, walk and fright go through SetAnimationWithPanda,
 * which picks the figure and, for the pair, the "_panda" name. Enabling the component starts in
 * the panda's own form, so ActivateOldManForm must be called before requests reach the pair.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Animation;

/// <summary>
/// The panda, alone or riding on the old man's shoulders: in the pair's form every animation plays on the pair's
/// figure under its "_panda" name.
/// </summary>
public sealed class ChinaPandaAnimationControl : ClientAnimationControl
{
    private readonly string jumpOnHeadName = "panda_and_old_man";
    private readonly string pandaApostrophe = "_panda";
    /// <summary>
    /// True while the pair is the chosen form; only the two Activate methods write it.
    /// </summary>
    private bool isWithPanda;

    /// <summary>The old man carrying the panda.</summary>
    public SkeletonAnimation? OldManWithPandaAnimation { get; set; }

    public Renderer? AdditionalClientMesh => OldManWithPandaAnimation;

    public bool IsWithPanda => isWithPanda;

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set
        {
            // Both figures get the order, the hidden one included, so a change of form keeps the
            // place in the drawing.
            base.SortingOrder = value;
            if (OldManWithPandaAnimation is not null)
                OldManWithPandaAnimation.SortingOrder = value;
        }
    }

    public void ActivatePandaForm()
    {
        ShowForms(panda: true);
        isWithPanda = false;
    }

    public void ActivateOldManForm()
    {
        ShowForms(panda: false);
        isWithPanda = true;
    }

    public override void TurnLeft()
    {
        base.TurnLeft();
        // A hidden pair is not turned, so it keeps the facing it last had while shown.
        if (OldManWithPandaAnimation is { Enabled: true })
            SetScaleX(OldManWithPandaAnimation, 1f);
    }

    public override void TurnRight()
    {
        base.TurnRight();
        if (OldManWithPandaAnimation is { Enabled: true })
            SetScaleX(OldManWithPandaAnimation, -1f);
    }

    public void SetAnimationWithPanda(string animationName, float timeScale)
    {
        if (!isWithPanda)
        {
            SetAnimation(animationName, timeScale, true);
            return;
        }

        // The paired name is recorded only once it is set to play: a missing figure, a missing
        // animation or one already playing leaves LastAnimationName as it was.
        string paired = PairedName(animationName);
        if (OldManWithPandaAnimation is not { IsValid: true } pair || pair.AnimationState.GetCurrentName(0) == paired
            || pair.SkeletonData?.FindAnimation(paired) is null)
            return;
        pair.AnimationState.TimeScale = timeScale;
        pair.AnimationState.SetAnimation(0, paired, true);
        RecordLastAnimation(paired);
    }

    public override void SetIdle(float timeScale) => SetAnimationWithPanda(idleName, 1f);

    public override void SetWalk(float timeScale) => SetAnimationWithPanda(walkName, 1f);

    public override void SetPause() => SetAnimationWithPanda(idleName, 1f);

    public override void SetRun(float timeScale)
    {
        // The pair walks at speed 1 instead of running; only the panda alone uses the given
        // timeScale.
        if (isWithPanda)
            SetAnimationWithPanda(walkName, 1f);
        else
            SetAnimation(runName, timeScale, true);
    }

    public override void SetClientScared(int timeScale) => SetAnimationWithPanda(scaredName, 1f);

    public override void SetContinue()
    {
        // The last name may be a "_panda" one, meant for the pair's figure, while the base plays
        // it on VisitorAnimation.
        if (!isWithPanda)
            base.SetContinue();
    }

    public void SetPandaJumpOnOldMan(int timeScale) => SetAnimation(jumpOnHeadName, timeScale, true);

    protected override void OnEnable() => ActivatePandaForm();

    // The common names are written out, so asking for them each frame makes no new text.
    private string PairedName(string animationName) => animationName switch
    {
        "idle" => "idle_panda",
        "walk" => "walk_panda",
        "sacred" => "sacred_panda",
        _ => animationName + pandaApostrophe,
    };

    private void ShowForms(bool panda)
    {
        if (VisitorAnimation is not null)
            VisitorAnimation.Enabled = panda;
        if (OldManWithPandaAnimation is not null)
            OldManWithPandaAnimation.Enabled = !panda;
    }
}
