/*
 * Adds a looping "walk_boxer" walk to the guest animations, under the common rule.
 */
namespace Liftkeeper.Game.Animation;

public sealed class BoxerAnimationController : ClientAnimationControl
{
    private readonly string walkBoxerName = "walk_boxer";

    public void SetBoxerWalk(float timeScale) => SetAnimation(walkBoxerName, timeScale, true);
}
