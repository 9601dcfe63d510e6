using System.Numerics;

namespace Liftkeeper.Engine;

// The static entry points; every tween made here belongs to the running engine's manager.
public abstract partial class Tween
{
    private const Ease DefaultEase = Ease.OutQuad;

    /// <summary>Tweens a float from its value at start (after the delay) to <paramref name="endValue"/>.</summary>
    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float endValue, float duration)
        => new FloatTween(getter, setter, endValue, duration, DefaultEase);

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration)
        => new Vector2Tween(getter, setter, endValue, duration, DefaultEase);

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
        => new Vector3Tween(getter, setter, endValue, duration, DefaultEase);

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration)
        => new ColorTween(getter, setter, endValue, duration, DefaultEase);

    /// <summary>Tweens an int; intermediate values are rounded to the nearest whole number.</summary>
    public static ValueTween<int> To(Func<int> getter, Action<int> setter, int endValue, float duration)
        => new IntTween(getter, setter, endValue, duration, DefaultEase);

    /// <summary>An empty sequence to fill with Append, Join and Insert. Linear, scaled time by default.</summary>
    public static Sequence Sequence() => new();

    /// <summary>
    /// Calls <paramref name="callback"/> once after <paramref name="delay"/> seconds.
    /// Unlike other tweens it runs on unscaled time unless told otherwise, so it also fires while the game is at time scale 0.
    /// </summary>
    public static DelayedCallTween DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        var call = new DelayedCallTween(delay, callback);
        call.SetUpdateInternal(ignoreTimeScale);
        return call;
    }

    /// <summary>Kills every live tween whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false) => TweenManager.Current.Kill(targetOrId, complete);

    public static int KillAll(bool complete = false) => TweenManager.Current.KillAll(complete);

    public static bool IsTweening(object targetOrId) => TweenManager.Current.IsTweening(targetOrId);
}
