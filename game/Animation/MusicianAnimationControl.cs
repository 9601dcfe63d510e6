/*
 * Uses "idle_musician" as the work animation name of this worker figure.
 */
namespace Liftkeeper.Game.Animation;

public sealed class MusicianAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "idle_musician";
}
