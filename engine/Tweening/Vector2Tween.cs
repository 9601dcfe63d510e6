/*
 * Gives ValueTween its Vector2 arithmetic: a straight-line blend that leaves t unclamped, so an
 * ease may overshoot, and a scaled add that subtracts at scale -1.
 */
using System.Numerics;

namespace Liftkeeper.Engine;

internal sealed class Vector2Tween(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration, Ease ease)
    : ValueTween<Vector2>(getter, setter, endValue, duration, ease)
{
    private protected override Vector2 Interpolate(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    private protected override Vector2 Offset(Vector2 value, Vector2 offset, float scale) => value + offset * scale;
}
