using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// A figure drawn in the world at its object. Animations advance in <see cref="Behaviour.Update"/> (scaled
/// time unless <see cref="UseUnscaledTime"/>) and pose the figure in late update, so an animation set during
/// any update shows in the same frame. Set <see cref="SkeletonData"/>, <see cref="InitialSkinName"/> and the
/// starting animation before the object awakes, or call <see cref="Initialize"/> with overwrite afterwards.
/// </summary>
public sealed class SkeletonAnimation : Renderer
{
    private SkeletonInstance? instance;

    public SkeletonData? SkeletonData { get; set; }

    /// <summary>The skin applied when the figure is (re)built; empty keeps the default skin.</summary>
    public string? InitialSkinName { get; set; }

    public string? StartingAnimation { get; set; }

    public bool StartingLoop { get; set; } = true;

    /// <summary>Multiplies the frame time for this figure (the state has its own scale too).</summary>
    public float TimeScale { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the figure has been built (a skeleton and a state exist).</summary>
    public bool IsValid => instance is not null;

    public Skeleton Skeleton => Instance.Skeleton;

    public AnimationState AnimationState => Instance.State;

    /// <summary>The animation on track 0; setting it plays the name looping unless it already plays.</summary>
    public string? AnimationName
    {
        get => instance?.State.GetCurrentName(0);
        set
        {
            if (value is null)
            {
                instance?.State.ClearTrack(0);
                return;
            }

            if (AnimationName != value)
                Instance.State.SetAnimation(0, value, StartingLoop);
        }
    }

    /// <summary>Raised after every (re)build, for code that must hook the new state's events again.</summary>
    public event Action<SkeletonAnimation>? Rebuilt;

    private SkeletonInstance Instance => instance ?? throw new InvalidOperationException($"Figure on '{Name}' has no skeleton data yet.");

    /// <summary>Builds the figure; with <paramref name="overwrite"/> a built one is rebuilt, dropping its state.</summary>
    public void Initialize(bool overwrite = false)
    {
        if (instance is not null && !overwrite)
            return;
        if (SkeletonData is null)
        {
            instance = null;
            return;
        }

        instance = SkeletonInstance.Rebuild(instance, SkeletonData, InitialSkinName, StartingAnimation, StartingLoop);
        Rebuilt?.Invoke(this);
    }

    public Bone? FindBone(string boneName) => instance?.Skeleton.FindBone(boneName);

    /// <summary>World position of a bone's origin as of the last pose, or the object's position when there is no such bone.</summary>
    public Vector3 GetBoneWorldPosition(string boneName)
    {
        Bone? bone = FindBone(boneName);
        if (bone is null)
        {
            Log.Warning($"Figure '{SkeletonData?.Name}' has no bone '{boneName}'.", this);
            return Transform.Position;
        }

        Vector2 p = bone.SkeletonPosition;
        return Transform.TransformPoint(new Vector3(p, 0f));
    }

    public float GetAnimationDuration(string animationName) => SkeletonData?.GetAnimationDuration(animationName) ?? 0f;

    protected override void Awake() => Initialize();

    protected override void Update()
    {
        if (instance is null)
            return;
        float dt = UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        instance.Update(dt * TimeScale);
    }

    protected override void LateUpdate() => instance?.Pose();

    protected internal override void Render(ShapePainter painter)
        => instance?.Skeleton.Draw(painter, painter.Matrix, Color);
}
