namespace Liftkeeper.Engine;

/// <summary>One animated property of a figure over time. Applying never allocates.</summary>
public abstract class Timeline
{
    /// <summary>Poses <paramref name="skeleton"/> as at <paramref name="time"/> seconds into the animation.</summary>
    public abstract void Apply(Skeleton skeleton, float time);
}
