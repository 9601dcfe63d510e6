namespace Liftkeeper.Game.Animation;

/// <summary>A worker figure with no work animation of its own.</summary>
public sealed class PoliceAnimationControl : WorkerAnimationControl
{
}
