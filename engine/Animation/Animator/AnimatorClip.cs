using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// A keyed clip for an <see cref="Animator"/> state: curves bound to their targets when the clip is built,
/// and named events at clip times.
/// </summary>
public sealed class AnimatorClip
{
    private readonly List<IClipCurve> curves = new();
    private readonly List<(float Time, string Name)> events = new();

    public AnimatorClip(string name, float length, bool loop = false)
    {
        if (length < 0f)
            throw new ArgumentOutOfRangeException(nameof(length));
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<(float Time, string Name)> Events => events;

    public AnimatorClip Add(IClipCurve curve)
    {
        curves.Add(curve);
        return this;
    }

    /// <summary>A named event raised when playback passes <paramref name="time"/> (each pass for loops).</summary>
    public AnimatorClip Event(float time, string name)
    {
        events.Add((time, name));
        events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public void Sample(float time)
    {
        for (int i = 0; i < curves.Count; i++)
            curves[i].Sample(time);
    }

    // Curves for the usual targets.

    public AnimatorClip Float(Action<float> setter, params (float Time, float Value)[] keys)
        => Add(new ValueCurve<float>(setter, Mathf.LerpUnclamped, keys));

    /// <summary>Any two-component value, such as an anchored position on the interface.</summary>
    public AnimatorClip Vector2(Action<Vector2> setter, params (float Time, Vector2 Value)[] keys)
        => Add(new ValueCurve<Vector2>(setter, System.Numerics.Vector2.Lerp, keys));

    public AnimatorClip LocalPosition(Transform transform, params (float Time, Vector3 Value)[] keys)
        => Add(new ValueCurve<Vector3>(v => transform.LocalPosition = v, Vector3.Lerp, keys));

    public AnimatorClip LocalScale(Transform transform, params (float Time, Vector3 Value)[] keys)
        => Add(new ValueCurve<Vector3>(v => transform.LocalScale = v, Vector3.Lerp, keys));

    /// <summary>Rotation about z in degrees.</summary>
    public AnimatorClip Rotation(Transform transform, params (float Time, float Degrees)[] keys)
        => Add(new ValueCurve<float>(d => transform.LocalRotation = Mathf.RotationZ(d), Mathf.LerpUnclamped, keys));

    public AnimatorClip Color(IColorTarget target, params (float Time, Color Value)[] keys)
        => Add(new ValueCurve<Color>(c => target.Color = c, Engine.Color.LerpUnclamped, keys));

    /// <summary>Only the alpha, keeping the target's own colour.</summary>
    public AnimatorClip Alpha(IColorTarget target, params (float Time, float Value)[] keys)
        => Add(new ValueCurve<float>(a => target.Color = target.Color.WithAlpha(a), Mathf.LerpUnclamped, keys));

    public AnimatorClip Active(GameObject gameObject, params (float Time, bool Value)[] keys)
        => Add(new ValueCurve<bool>(gameObject.SetActive, static (a, _, _) => a, keys, CurveType.Stepped));
}
