namespace Liftkeeper.Engine;

/// <summary>
/// A figure copy and its animation state: what the world renderer and the interface graphic both run.
/// Rebuilding makes a new skeleton and a new state, so queued animations and event handlers are dropped.
/// </summary>
public sealed class SkeletonInstance
{
    public SkeletonInstance(SkeletonData data, string? initialSkinName = null, string? startingAnimation = null, bool startingLoop = true)
    {
        Data = data;
        Skeleton = new Skeleton(data);
        if (!string.IsNullOrEmpty(initialSkinName))
        {
            if (Skeleton.HasSkin(initialSkinName))
                Skeleton.SetSkin(initialSkinName);
            else
                Log.Error($"Figure '{data.Name}' has no skin '{initialSkinName}'; it keeps its default skin.");
        }

        State = new AnimationState(data);
        if (!string.IsNullOrEmpty(startingAnimation))
            State.SetAnimation(0, startingAnimation, startingLoop);
        Pose();
    }

    public SkeletonData Data { get; }

    public Skeleton Skeleton { get; }

    public AnimationState State { get; }

    public void Update(float delta) => State.Update(delta);

    /// <summary>Applies the tracks and works out the bones' skeleton-space placement.</summary>
    public void Pose()
    {
        State.Apply(Skeleton);
        Skeleton.UpdateWorldTransform();
    }
}
