using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The full-screen cover a transition plays: an enter animation that hides the screen and an exit one that shows it again.</summary>
public abstract class TransitionDelegate : Behaviour
{
    public abstract void PlayEnterAnimation(float duration, Action? onBeginCallback, Action? onDoneCallback);

    public abstract void PlayExitAnimation(float duration, Action? onBeginCallback, Action? onDoneCallback);
}
