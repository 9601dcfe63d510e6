namespace Liftkeeper.Engine;

/// <summary>
/// A seedable generator. Integer ranges exclude their maximum; float ranges include it.
/// Not thread-safe: each owner that needs its own sequence makes its own instance.
/// </summary>
public sealed class RandomSource
{
    private Random random;

    public RandomSource(int? seed = null)
    {
        random = seed is int s ? new Random(s) : new Random();
    }

    public void InitState(int seed) => random = new Random(seed);

    /// <summary>An integer in [min, maxExclusive); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A float in [min, maxInclusive].</summary>
    public float Range(float min, float maxInclusive)
    {
        if (maxInclusive <= min)
            return min;
        // Scale a draw over [0, 2^24] so the maximum itself can come out.
        int draw = random.Next(0, (1 << 24) + 1);
        return min + (maxInclusive - min) * (draw / (float)(1 << 24));
    }

    /// <summary>A float in [0, 1].</summary>
    public float Value => Range(0f, 1f);

    public bool Chance(float probability) => Value < probability;
}
