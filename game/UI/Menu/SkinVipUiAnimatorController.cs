using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The VIP look's preview: every three seconds it taps its button in its current form and turns into the other one,
/// angel and devil in turn. It ignores the player's taps.
/// </summary>
public sealed class SkinVipUiAnimatorController : SkinUiAnimatorController
{
    private readonly Action<TrackEntry> onTapEnd;
    private TrackEntry? tapEntry;

    public SkinVipUiAnimatorController() => onTapEnd = _ => SwitchForm();

    public bool IsAngel { get; private set; } = true;

    public string TapButton { get; set; } = "tap_button";

    public string VipInitSkinName { get; set; } = "floor_boy_vip";

    public string DevilVipNameForm { get; set; } = "devil";

    public string AngelVipNameForm { get; set; } = "angel";

    public float ChangeSkinTimerMax { get; set; } = 3f;

    public float ChangeSkinTimer { get; private set; }

    public bool IsTimerActive { get; private set; } = true;

    protected override bool ReturnsToIdle => false;

    public override void ActivateNextAnimation()
    {
    }

    public override void SetAnimationHappy()
    {
    }

    protected override void Update()
    {
        if (!IsTimerActive)
            return;
        ChangeSkinTimer += Time.DeltaTime;
        if (ChangeSkinTimer < ChangeSkinTimerMax)
            return;
        IsTimerActive = false;
        ChangeSkinTimer = 0f;
        tapEntry = SkeletonAnimatorUi?.AnimationState?.SetAnimation(0, TapButton + "_" + Form(IsAngel), false);
        if (tapEntry is null)
        {
            IsTimerActive = true;
            return;
        }

        tapEntry.Complete += onTapEnd;
    }

    // Entries are reused by the figure: the handler leaves the tap's entry before anything else plays.
    private void SwitchForm()
    {
        if (tapEntry is not null)
            tapEntry.Complete -= onTapEnd;
        tapEntry = null;
        if (SkeletonAnimatorUi is { } figure)
        {
            figure.InitialSkinName = VipInitSkinName + "_" + Form(!IsAngel);
            figure.Initialize(overwrite: true);
            figure.AnimationState?.SetAnimation(0, IdleAnimation, true);
        }

        IsTimerActive = true;
        IsAngel = !IsAngel;
    }

    private string Form(bool angel) => angel ? AngelVipNameForm : DevilVipNameForm;
}
