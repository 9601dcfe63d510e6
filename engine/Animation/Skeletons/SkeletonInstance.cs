namespace Liftkeeper.Engine;

/// <summary>
/// A figure copy and its animation state: what the world renderer and the interface graphic both run.
/// A rebuild (<see cref="Reset"/>) returns both to a fresh start in place, so queued animations and event
/// handlers are dropped without making new objects: guests are re-skinned at every spawn.
/// </summary>
public sealed class SkeletonInstance
{
    public SkeletonInstance(SkeletonData data, string? initialSkinName = null, string? startingAnimation = null, bool startingLoop = true)
    {
        Data = data;
        Skeleton = new Skeleton(data);
        State = new AnimationState(data);
        Start(initialSkinName, startingAnimation, startingLoop);
    }

    public SkeletonData Data { get; }

    public Skeleton Skeleton { get; }

    public AnimationState State { get; }

    public void Update(float delta) => State.Update(delta);

    /// <summary>
    /// <paramref name="current"/> reset in place when it already shows <paramref name="data"/>, else a new copy:
    /// how both figure components build and rebuild.
    /// </summary>
    public static SkeletonInstance Rebuild(SkeletonInstance? current, SkeletonData data, string? initialSkinName, string? startingAnimation, bool startingLoop)
    {
        if (current is null || current.Data != data)
            return new SkeletonInstance(data, initialSkinName, startingAnimation, startingLoop);
        current.Reset(initialSkinName, startingAnimation, startingLoop);
        return current;
    }

    /// <summary>Back to what a new copy would be: setup pose, unmirrored, no tracks or handlers; then the skin and starting animation.</summary>
    public void Reset(string? initialSkinName, string? startingAnimation, bool startingLoop)
    {
        State.Reset();
        Skeleton.ScaleX = 1f;
        Skeleton.ScaleY = 1f;
        Skeleton.SetSkin(SkeletonData.DefaultSkinName);
        Start(initialSkinName, startingAnimation, startingLoop);
    }

    /// <summary>Applies the tracks and works out the bones' skeleton-space placement.</summary>
    public void Pose()
    {
        State.Apply(Skeleton);
        Skeleton.UpdateWorldTransform();
    }

    private void Start(string? initialSkinName, string? startingAnimation, bool startingLoop)
    {
        if (!string.IsNullOrEmpty(initialSkinName))
        {
            if (Skeleton.HasSkin(initialSkinName))
                Skeleton.SetSkin(initialSkinName);
            else
                Log.Error($"Figure '{Data.Name}' has no skin '{initialSkinName}'; it keeps its default skin.");
        }

        if (!string.IsNullOrEmpty(startingAnimation))
            State.SetAnimation(0, startingAnimation, startingLoop);
        Pose();
    }
}
