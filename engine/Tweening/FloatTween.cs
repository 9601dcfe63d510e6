/*
 * Tweens a float through ValueTween, supplying unclamped linear arithmetic.
 */
namespace Liftkeeper.Engine;

internal sealed class FloatTween(Func<float> getter, Action<float> setter, float endValue, float duration, Ease ease)
    : ValueTween<float>(getter, setter, endValue, duration, ease)
{
    /// <summary>
    /// A t above 1 overshoots: 0 to 10 at 1.1 gives 11.
    /// </summary>
    private protected override float Interpolate(float from, float to, float t) => from + (to - from) * t;

    private protected override float Offset(float value, float offset, float scale) => value + offset * scale;
}
