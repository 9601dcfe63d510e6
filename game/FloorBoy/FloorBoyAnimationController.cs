using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using N = Liftkeeper.Game.Art.FloorBoyAnimationNames;

namespace Liftkeeper.Game.FloorBoy;

/// <summary>
/// The elevator boy's figure and moods: the skin he wears, his resting idle, the one-shots (tap, glad, startled) that
/// fall back to it, his sad loop, and the special skin's change of form when the car turns, which a tap the other way
/// plays backwards and undoes.
/// </summary>
public sealed class FloorBoyAnimationController : Behaviour
{
    private readonly string idle = N.Idle;
    private readonly string sad = N.Sad;
    private readonly string happy = N.Happy;
    private readonly string scare = N.Scare;
    private readonly string tapButton = N.TapButton;
    private readonly string vipInitSkinName = N.VipInitSkinName;
    private readonly string devilVipNameForm = N.DevilForm;
    private readonly string angelVipNameForm = N.AngelForm;
    private readonly Action<TrackEntry> completionHandler;

    private SkeletonAnimation? floorBoyAnimation;
    private bool hasElevatorUp = true;
    private bool isVipInChangeProcess;
    private bool isCantRepeat;
    private bool isAnimationBackwards;
    private float rebaseTime;
    private float currentAnimationTime;
    private TrackEntry? lastTrack;

    public FloorBoyAnimationController() => completionHandler = OnAnimationComplete;

    public FloorboySkinManager? FloorboySkinManager { get; set; }

    /// <summary>The skeleton of the skin he wears.</summary>
    public SkeletonAnimation? FloorBoyAnimation => floorBoyAnimation;

    public bool IsUseVipSkin { get; private set; }

    /// <summary>A change of form of the special skin is running.</summary>
    public bool IsVipInChangeProcess => isVipInChangeProcess;

    public bool IsAnimationBackwards => isAnimationBackwards;

    /// <summary>The form the special skin shows: "angel" or "devil"; null for an ordinary skin.</summary>
    public string? CurrentForm => IsUseVipSkin ? FormOf(floorBoyAnimation?.InitialSkinName) : null;

    public string? CurrentAnimationName => floorBoyAnimation is { IsValid: true } figure ? figure.AnimationState.GetCurrentName(0) : null;

    public void SetAnimationIdle() => CheckAnimationAndPlay(idle, true, 1f);

    public void SetAnimationSad() => CheckAnimationAndPlay(sad, true, 1f);

    public void SetAnimationHappy() => CheckAnimationAndPlay(happy, false, 1f);

    public void SetAnimationScare() => CheckAnimationAndPlay(scare, false, 1f);

    /// <summary>The car sets off: a tap on the panel, or with the special skin a change of form when the direction turns.</summary>
    public void SetAnimationTap(bool isElevatorDirectionUp)
    {
        if (IsUseVipSkin)
        {
            if (isElevatorDirectionUp != hasElevatorUp)
            {
                SetAnimationTapVip();
                hasElevatorUp = isElevatorDirectionUp;
                return;
            }

            if (isVipInChangeProcess)
                return;
        }

        AnimationPlay(tapButton, false, 1f);
    }

    public void SetAnimationTap() => AnimationPlay(tapButton, false, 1f);

    /// <summary>Plays the animation unless it already plays or a change of form is running.</summary>
    public void CheckAnimationAndPlay(string animationName, bool loop, float timeScale)
    {
        if (isVipInChangeProcess || floorBoyAnimation is not { IsValid: true } figure || figure.AnimationState.GetCurrentName(0) == animationName)
            return;
        AnimationPlay(animationName, loop, timeScale);
    }

    public void AnimationPlay(string animationName, bool loop, float timeScale)
    {
        if (floorBoyAnimation is not { IsValid: true } figure)
            return;
        lastTrack = figure.AnimationState.SetAnimation(0, animationName, loop);
        isCantRepeat = !loop;
        figure.AnimationState.TimeScale = timeScale;
    }

    /// <summary>Puts on an ordinary skin; false (and nothing changes) when no skin has that number.</summary>
    public bool SetInitialSkin(int skinIndex)
    {
        Skin? skin = FloorboySkinManager?.GetSkinByIndex(skinIndex, out _);
        if (skin is null || skin.IsVip)
        {
            Log.Error("Can't get floorboy's Skin by index!", this);
            return false;
        }

        WearFigure(skin);
        IsUseVipSkin = false;
        return true;
    }

    /// <summary>Puts on the special skin; false when there is none. Wearing it already changes nothing.</summary>
    public bool SetInitialVipSkin()
    {
        if (IsUseVipSkin)
            return true;
        if (FloorboySkinManager?.GetVipSkin() is not { } vip)
        {
            Log.Error("Can't get floorboy's VIP Skin!", this);
            return false;
        }

        IsUseVipSkin = true;
        WearFigure(vip);
        // Its figure starts in the angel form: the form of a ride up.
        hasElevatorUp = FormOf(floorBoyAnimation?.InitialSkinName) != devilVipNameForm;
        return true;
    }

    protected override void Update()
    {
        if (!isVipInChangeProcess || lastTrack is null)
            return;
        currentAnimationTime = lastTrack.TrackTime;
        if (isAnimationBackwards && currentAnimationTime <= 0f)
        {
            isAnimationBackwards = false;
            isVipInChangeProcess = false;
            SetTimeScale(1f);
            CheckAnimationAndPlay(idle, true, 1f);
        }
        else if (!isAnimationBackwards && currentAnimationTime >= rebaseTime)
        {
            SetTimeScale(1f);
            VipSkinRebase();
        }
    }

    private void SetAnimationTapVip()
    {
        if (isVipInChangeProcess)
        {
            isAnimationBackwards = !isAnimationBackwards;
            SetTimeScale(isAnimationBackwards ? -1f : 1f);
            return;
        }

        if (floorBoyAnimation is not { IsValid: true } figure || FormOf(figure.InitialSkinName) is not { } form)
            return;
        string change = N.Joined(tapButton, form);
        AnimationPlay(change, false, 1f);
        rebaseTime = figure.GetAnimationDuration(change);
        currentAnimationTime = 0f;
        isAnimationBackwards = false;
        isVipInChangeProcess = true;
    }

    private void VipSkinRebase()
    {
        if (!IsUseVipSkin || !isVipInChangeProcess || floorBoyAnimation is null)
            return;
        isVipInChangeProcess = false;
        floorBoyAnimation.InitialSkinName = N.Joined(vipInitSkinName, hasElevatorUp ? angelVipNameForm : devilVipNameForm);
        floorBoyAnimation.Initialize(overwrite: true);
        floorBoyAnimation.AnimationState.Complete += completionHandler;
        CheckAnimationAndPlay(idle, true, 1f);
    }

    private void WearFigure(Skin skin)
    {
        if (floorBoyAnimation is not null)
        {
            DestroyImmediate(floorBoyAnimation.GameObject);
            floorBoyAnimation = null;
        }

        isVipInChangeProcess = false;
        isAnimationBackwards = false;
        lastTrack = null;
        GameObject figureObject = skin.PrefabGameplay.Instantiate(Vector3.Zero, Quaternion.Identity, Transform);
        figureObject.Transform.LocalPosition = Vector3.Zero;
        figureObject.Transform.LocalScale = Vector3.One;
        floorBoyAnimation = figureObject.GetComponent<SkeletonAnimation>();
        if (floorBoyAnimation is null)
            return;
        floorBoyAnimation.Initialize();
        floorBoyAnimation.AnimationState.Complete += completionHandler;
        lastTrack = floorBoyAnimation.AnimationState.GetCurrent(0);
        isCantRepeat = false;
    }

    private void SetTimeScale(float timeScale)
    {
        if (floorBoyAnimation is { IsValid: true } figure)
            figure.AnimationState.TimeScale = timeScale;
    }

    // One-shots fall back to the resting idle.
    private void OnAnimationComplete(TrackEntry entry)
    {
        if (isCantRepeat)
            CheckAnimationAndPlay(idle, true, 1f);
    }

    private string? FormOf(string? skinName)
    {
        if (skinName == N.Joined(vipInitSkinName, angelVipNameForm))
            return angelVipNameForm;
        return skinName == N.Joined(vipInitSkinName, devilVipNameForm) ? devilVipNameForm : null;
    }
}
