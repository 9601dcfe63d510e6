/*
 * Tweens a colour through ValueTween, supplying its blend and offset arithmetic.
 */
namespace Liftkeeper.Engine;

internal sealed class ColorTween(Func<Color> getter, Action<Color> setter, Color endValue, float duration, Ease ease)
    : ValueTween<Color>(getter, setter, endValue, duration, ease)
{
    private protected override Color Interpolate(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);

    /// <summary>
    /// Alpha shifts too, and sums are not clamped: 0.2 + 0.5 * 2 passes 1.2.
    /// </summary>
    private protected override Color Offset(Color value, Color offset, float scale) => new(
        value.R + offset.R * scale, value.G + offset.G * scale, value.B + offset.B * scale, value.A + offset.A * scale);
}
