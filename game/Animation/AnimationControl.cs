using Liftkeeper.Engine;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Animation;

/// <summary>
/// Chooses what a person's figure plays: idle, walk, runs, turning, drawing order, pause and continue. Figures face
/// left; facing right sets the skeleton's x scale to −1. A request for the animation already playing changes nothing.
/// </summary>
public class AnimationControl : Behaviour
{
    protected string idleName = "idle";
    protected string walkName = "walk";
    protected string panicRunName = "run";
    protected string runName = "run_booster";
    private string lastAnimationName = "walk";

    /// <summary>Write every animation request to the engine log.</summary>
    public bool LogRequests { get; set; }

    /// <summary>The figure; exposed as the visitor's animation and renderer.</summary>
    public SkeletonAnimation? VisitorAnimation { get; set; }

    public Renderer? VisitorMesh => VisitorAnimation;

    /// <summary>The bone names of the figure per gender.</summary>
    public List<KeyValuePair<VisitorGender.Gender, BoneContainer[]>> BonesGenders { get; } = new();

    /// <summary>The speed-booster trail; may be absent.</summary>
    public ParticleSystem? RunVfxEffect { get; set; }

    public string LastAnimationName => lastAnimationName;

    public virtual int SortingOrder
    {
        get => VisitorAnimation?.SortingOrder ?? 0;
        set
        {
            if (VisitorAnimation is not null)
                VisitorAnimation.SortingOrder = value;
        }
    }

    public virtual void TurnLeft() => SetScaleX(VisitorAnimation, 1f);

    public virtual void TurnRight() => SetScaleX(VisitorAnimation, -1f);

    public virtual void SetIdle(float timeScale) => SetAnimation(idleName, timeScale, true);

    public virtual void SetWalk(float timeScale) => SetAnimation(walkName, timeScale, true);

    public virtual void SetRun(float timeScale) => SetAnimation(runName, timeScale, true);

    public virtual void SetPanicRun(float timeScale) => SetAnimation(panicRunName, timeScale, true);

    /// <summary>Idle, set directly so that the continue resumes what played before.</summary>
    public virtual void SetPause() => SetDirect(VisitorAnimation, idleName, true);

    public virtual void SetContinue() => SetDirect(VisitorAnimation, lastAnimationName, true);

    public void TurnDirection(bool isLeft) => SetScaleX(VisitorAnimation, isLeft ? 1f : -1f);

    public void ActivateSpeedEffect()
    {
        if (RunVfxEffect is null)
            return;
        RunVfxEffect.GameObject.SetActive(true);
        RunVfxEffect.Play();
    }

    public void DeactivateSpeedEffect()
    {
        if (RunVfxEffect is null)
            return;
        RunVfxEffect.Stop();
        RunVfxEffect.GameObject.SetActive(false);
    }

    /// <summary>The skeleton's bone name of <paramref name="neededBone"/> for <paramref name="neededGender"/>, or null.</summary>
    public string? GetBone(VisitorGender.Gender neededGender, VisitorBone.Bone neededBone)
    {
        foreach (KeyValuePair<VisitorGender.Gender, BoneContainer[]> pair in BonesGenders)
        {
            if (pair.Key != neededGender)
                continue;
            foreach (BoneContainer container in pair.Value)
            {
                if (container.BoneType == neededBone)
                    return container.BoneName;
            }

            Log.Error("Not found needed bone. Lol.", this);
            return null;
        }

        Log.Error("Not found needed gender in bones list.", this);
        return null;
    }

    /// <summary>The common rule: play the name on track 0 unless it already plays, and remember it.</summary>
    protected void SetAnimation(string animationName, float timeScale, bool isRepeat)
    {
        if (!PlayIfNew(VisitorAnimation, animationName, timeScale, isRepeat))
            return;
        lastAnimationName = animationName;
    }

    /// <summary>The common rule on another figure, without remembering the name.</summary>
    protected void SetAnimation(string animationName, float timeScale, bool isRepeat, SkeletonAnimation? figure)
        => PlayIfNew(figure, animationName, timeScale, isRepeat);

    protected void RecordLastAnimation(string animationName) => lastAnimationName = animationName;

    protected static void SetDirect(SkeletonAnimation? figure, string animationName, bool loop)
    {
        if (figure is { IsValid: true } && figure.SkeletonData?.FindAnimation(animationName) is not null)
            figure.AnimationState.SetAnimation(0, animationName, loop);
    }

    protected static void SetScaleX(SkeletonAnimation? figure, float x)
    {
        if (figure is null)
            return;
        Transform t = figure.Transform;
        t.LocalScale = new System.Numerics.Vector3(x * MathF.Abs(t.LocalScale.X), t.LocalScale.Y, t.LocalScale.Z);
    }

    private bool PlayIfNew(SkeletonAnimation? figure, string animationName, float timeScale, bool isRepeat)
    {
        bool differs = figure is not { IsValid: true } || figure.AnimationState.GetCurrentName(0) != animationName;
        if (LogRequests)
            Log.Info(animationName + " " + (differs ? "True" : "False"), this);
        if (!differs || figure is not { IsValid: true } || figure.SkeletonData?.FindAnimation(animationName) is null)
            return false;
        figure.AnimationState.TimeScale = timeScale;
        figure.AnimationState.SetAnimation(0, animationName, isRepeat);
        return true;
    }

    /// <summary>One bone of a figure: which bone it is and its name in the skeleton.</summary>
    public sealed record BoneContainer(VisitorBone.Bone BoneType, string BoneName);
}
