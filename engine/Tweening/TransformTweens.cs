/*
 * Builds each tween from a getter, a guarded setter and an end value through Tween.To, which
 * registers it with the running engine's manager and gives it the OutQuad ease. Nothing moves
 * during the call: the first step comes with a later manager update, so delay, ease or loops can
 * still be chained on the result.
 */
using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// Tweens of common component properties. Each is targeted at its component, so
/// <c>Tween.Kill(component)</c> stops it; once the component is destroyed the tween writes nothing.
/// </summary>
public static class TransformTweens
{
    /// <summary>
    /// A duration of zero or less is held at 0, so the first step jumps straight to the end value.
    /// </summary>
    public static ValueTween<Vector3> MoveTo(this Transform t, Vector3 end, float duration)
        => Tween.To(() => t.Position, v => { if (t.IsAlive) t.Position = v; }, end, duration).SetTarget(t);

    public static ValueTween<Vector3> LocalMoveTo(this Transform t, Vector3 end, float duration)
        => Tween.To(() => t.LocalPosition, v => { if (t.IsAlive) t.LocalPosition = v; }, end, duration).SetTarget(t);

    /// <summary>
    /// Each write takes the current position and replaces only X, so a MoveYTo can run at the same
    /// time; a MoveTo would overwrite X as well.
    /// </summary>
    public static ValueTween<float> MoveXTo(this Transform t, float end, float duration)
        => Tween.To(() => t.Position.X, x => { if (t.IsAlive) t.Position = t.Position with { X = x }; }, end, duration).SetTarget(t);

    public static ValueTween<float> MoveYTo(this Transform t, float end, float duration)
        => Tween.To(() => t.Position.Y, y => { if (t.IsAlive) t.Position = t.Position with { Y = y }; }, end, duration).SetTarget(t);

    public static ValueTween<Vector3> ScaleTo(this Transform t, Vector3 end, float duration)
        => Tween.To(() => t.LocalScale, v => { if (t.IsAlive) t.LocalScale = v; }, end, duration).SetTarget(t);

    /// <summary>
    /// One factor for all three axes: 2 ends at (2, 2, 2).
    /// </summary>
    public static ValueTween<Vector3> ScaleTo(this Transform t, float end, float duration) => t.ScaleTo(new Vector3(end, end, end), duration);

    /// <summary>Rotates about z to <paramref name="endDegrees"/> (local), the short or long way as the numbers say.</summary>
    public static ValueTween<float> RotateZTo(this Transform t, float endDegrees, float duration)
        => Tween.To(() => t.LocalEulerAngles.Z, z => { if (t.IsAlive) t.LocalEulerAngles = new Vector3(0, 0, z); }, endDegrees, duration).SetTarget(t);

    /// <summary>
    /// Writes the whole colour, alpha included, so it competes with a FadeTo running on the same
    /// renderer.
    /// </summary>
    public static ValueTween<Color> ColorTo(this SpriteRenderer r, Color end, float duration)
        => Tween.To(() => r.Color, c => { if (r.IsAlive) r.Color = c; }, end, duration).SetTarget(r);

    /// <summary>
    /// Only alpha is animated; it is applied to the colour of the moment, so a tint set during the
    /// fade is kept.
    /// </summary>
    public static ValueTween<float> FadeTo(this SpriteRenderer r, float endAlpha, float duration)
        => Tween.To(() => r.Color.A, a => { if (r.IsAlive) r.Color = r.Color.WithAlpha(a); }, endAlpha, duration).SetTarget(r);

    public static ValueTween<float> FadeTo(this TextRenderer r, float endAlpha, float duration)
        => Tween.To(() => r.Color.A, a => { if (r.IsAlive) r.Color = r.Color.WithAlpha(a); }, endAlpha, duration).SetTarget(r);
}
