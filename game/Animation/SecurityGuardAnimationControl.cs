/*
 * Gives "jes" as the work animation name of this worker figure.
 */
namespace Liftkeeper.Game.Animation;

public sealed class SecurityGuardAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "jes";
}
