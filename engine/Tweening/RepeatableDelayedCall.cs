namespace Liftkeeper.Engine;

/// <summary>
/// A delayed call an owner makes again and again: <see cref="Schedule"/> (re)starts the wait from now, and only the
/// last schedule fires. Its one tween is made with it, at rest, and restarted at each schedule, so scheduling
/// allocates nothing.
/// </summary>
public sealed class RepeatableDelayedCall
{
    private readonly DelayedCallTween tween;

    public RepeatableDelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        ArgumentNullException.ThrowIfNull(callback);
        tween = Tween.DelayedCall(delay, callback, ignoreTimeScale);
        tween.Kill();
    }

    /// <summary>Waiting to fire: scheduled, and neither fired nor cancelled since.</summary>
    public bool IsPending => tween is { IsActive: true, IsComplete: false };

    public void Schedule() => tween.Restart();

    public void Cancel() => tween.Kill();
}
