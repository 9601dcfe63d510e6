/*
 * Turns a clip time into a value by finding the keys around it and blending them, then hands the
 * value to the setter; the keys are copied and sorted once, at construction.
 */
namespace Liftkeeper.Engine;

/// <summary>Keys of one value written through a setter (a position, a colour, an alpha, an anchored position).</summary>
public sealed class ValueCurve<T> : IClipCurve
{
    private readonly float[] times;
    private readonly T[] values;
    private readonly CurveType[] curves;
    private readonly Func<T, T, float, T> lerp;
    private readonly Action<T> setter;

    public ValueCurve(Action<T> setter, Func<T, T, float, T> lerp, IReadOnlyList<(float Time, T Value)> keys, CurveType curve = CurveType.Linear)
    {
        if (keys.Count == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        this.setter = setter;
        this.lerp = lerp;
        // Callers may give keys in any order; the sort is stable, so keys with equal times keep
        // theirs, and LastKeyTime can read the last entry.
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = sorted.Select(k => k.Time).ToArray();
        values = sorted.Select(k => k.Value).ToArray();
        curves = Enumerable.Repeat(curve, sorted.Length).ToArray();
    }

    public float LastKeyTime => times[^1];

    public T Evaluate(float time)
    {
        (int from, int to, float t) = KeyframeMath.Locate(times, curves, time);
        // When both indices are the same the key's value is returned as it is, without calling
        // lerp.
        return from == to ? values[from] : lerp(values[from], values[to], t);
    }

    public void Sample(float time) => setter(Evaluate(time));
}
