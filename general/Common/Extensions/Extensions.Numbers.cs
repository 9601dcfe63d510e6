namespace Module.General;

public static partial class Extensions
{
    private const float ApproximateFloor = 8f * float.Epsilon;

    public static float CalculateAverage(this float[]? values)
    {
        if (values is null || values.Length == 0)
            return 0f;
        float sum = 0f;
        foreach (float v in values)
            sum += v;
        return sum / values.Length;
    }

    public static float CalculateAverage(this int[]? values)
    {
        if (values is null || values.Length == 0)
            return 0f;
        long sum = 0;
        foreach (int v in values)
            sum += v;
        return (float)sum / values.Length;
    }

    /// <summary>Sorts the caller's array in place and returns the element at length / 2 (the upper middle for an even length).</summary>
    public static T GetMedian<T>(this T[]? values) where T : IComparable<T>
    {
        if (values is null || values.Length == 0)
            return default!;
        Array.Sort(values);
        return values[values.Length / 2];
    }

    public static float Sqr(this float f) => f * f;

    public static float SqrRt(this float f) => MathF.Sqrt(f);

    public static bool IsApproximately(this float f, float f2)
        => MathF.Abs(f2 - f) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(f), MathF.Abs(f2)), ApproximateFloor);

    /// <summary>True only for 0 and the tiniest subnormal values.</summary>
    public static bool IsApproximatelyZero(this float f)
        => MathF.Abs(f) < MathF.Max(0.000001f * MathF.Abs(f), ApproximateFloor);
}
