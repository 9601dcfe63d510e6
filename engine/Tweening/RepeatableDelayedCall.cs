namespace Liftkeeper.Engine;

/// <summary>
/// A delayed call an owner makes again and again: <see cref="Schedule"/> (re)starts the wait from now, and only the
/// last schedule fires. Its one tween is made at the first schedule and restarted after, so it allocates nothing more.
/// </summary>
public sealed class RepeatableDelayedCall
{
    private readonly float delay;
    private readonly Action callback;
    private readonly bool ignoreTimeScale;
    private DelayedCallTween? tween;

    public RepeatableDelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        this.delay = delay;
        this.callback = callback ?? throw new ArgumentNullException(nameof(callback));
        this.ignoreTimeScale = ignoreTimeScale;
    }

    /// <summary>Waiting to fire: scheduled, and neither fired nor cancelled since.</summary>
    public bool IsPending => tween is { IsActive: true, IsComplete: false };

    public void Schedule()
    {
        if (tween is null)
            tween = Tween.DelayedCall(delay, callback, ignoreTimeScale);
        else
            tween.Restart();
    }

    public void Cancel() => tween?.Kill();
}
