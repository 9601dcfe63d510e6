namespace Liftkeeper.Game.Animation;

/// <summary>A worker's figure: the base animations and the work its kind does.</summary>
public class WorkerAnimationControl : AnimationControl
{
    /// <summary>The work animation; none for a worker without one.</summary>
    public virtual string? WorkName => null;

    public void SetWorkAnimation(float timeScale)
    {
        if (WorkName is { } name)
            SetAnimation(name, timeScale, false);
    }
}
