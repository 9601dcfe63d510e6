/*
 * Tweens an int through ValueTween, rounding each result to a whole number.
 */
namespace Liftkeeper.Engine;

internal sealed class IntTween(Func<int> getter, Action<int> setter, int endValue, float duration, Ease ease)
    : ValueTween<int>(getter, setter, endValue, duration, ease)
{
    /// <summary>
    /// From 0 to 10, t = 0.26 gives 2.6, so 3.
    /// </summary>
    private protected override int Interpolate(int from, int to, float t) => Mathf.RoundToInt(from + (to - from) * t);

    private protected override int Offset(int value, int offset, float scale) => value + Mathf.RoundToInt(offset * scale);
}
