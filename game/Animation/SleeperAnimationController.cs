/*
 * Adds sleeping and waking to the guest animations: sleep loops until another request replaces it,
 * while waking plays once.
 */
namespace Liftkeeper.Game.Animation;

public sealed class SleeperAnimationController : ClientAnimationControl
{
    private readonly string sleepName = "idle_sleep";
    private readonly string wakeUpName = "agitation";

    public void SetSleepAnimation(int timeScale) => SetAnimation(sleepName, timeScale, true);

    public void SetWakeUpAnimation(int timeScale) => SetAnimation(wakeUpName, timeScale, false);
}
