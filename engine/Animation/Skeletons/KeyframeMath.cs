namespace Liftkeeper.Engine;

/// <summary>Finding the keys around a time and the blend between them, shared by every keyed curve.</summary>
internal static class KeyframeMath
{
    /// <summary>Index of the last key at or before <paramref name="time"/>, or -1 before the first.</summary>
    public static int FindKey(float[] times, float time)
    {
        int lo = 0, hi = times.Length - 1, found = -1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= time)
            {
                found = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        return found;
    }

    /// <summary>
    /// The pair of keys to blend and the weight of the second: before the first key and after the last the
    /// nearest key holds.
    /// </summary>
    public static (int From, int To, float T) Locate(float[] times, CurveType[] curves, float time)
    {
        int i = FindKey(times, time);
        if (i < 0)
            return (0, 0, 0f);
        if (i >= times.Length - 1)
            return (i, i, 0f);
        float span = times[i + 1] - times[i];
        float t = span <= 0f ? 1f : (time - times[i]) / span;
        t = curves[i] switch
        {
            CurveType.Stepped => 0f,
            CurveType.Smooth => t * t * (3f - 2f * t),
            _ => t,
        };
        return (i, i + 1, t);
    }
}
