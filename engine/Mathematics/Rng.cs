namespace Liftkeeper.Engine;

/// <summary>The shared generator of the running engine (seeded by --seed).</summary>
public static class Rng
{
    private static RandomSource shared = new();

    public static RandomSource Shared
    {
        get => shared;
        internal set => shared = value;
    }

    public static void InitState(int seed) => shared.InitState(seed);

    public static int Range(int min, int maxExclusive) => shared.Range(min, maxExclusive);

    public static float Range(float min, float maxInclusive) => shared.Range(min, maxInclusive);

    public static float Value => shared.Value;
}
