namespace Liftkeeper.Engine;

/// <summary>Runs a callback when its time has passed (again at the end of every loop when looped).</summary>
public sealed class DelayedCallTween : Tween
{
    private readonly Action callback;

    internal DelayedCallTween(float delay, Action callback)
        : base(delay, Ease.Linear)
    {
        this.callback = callback ?? throw new ArgumentNullException(nameof(callback));
    }

    private protected override void Evaluate(float loopPosition, int loopIndex)
    {
        if (loopPosition >= Duration)
            callback();
    }

    // Going back in a sequence must not fire the call again.
    private protected override void ShowStart()
    {
    }
}
