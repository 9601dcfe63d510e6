/*
 * Gives ValueTween its Vector3 arithmetic: a blend per component that passes the end value when t
 * exceeds 1, and a scaled add that subtracts at scale -1.
 */
using System.Numerics;

namespace Liftkeeper.Engine;

internal sealed class Vector3Tween(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration, Ease ease)
    : ValueTween<Vector3>(getter, setter, endValue, duration, ease)
{
    private protected override Vector3 Interpolate(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    private protected override Vector3 Offset(Vector3 value, Vector3 offset, float scale) => value + offset * scale;
}
