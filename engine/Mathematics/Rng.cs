namespace Liftkeeper.Engine;

/// <summary>The shared generator of the running engine (seeded by --seed).</summary>
public static class Rng
{
    /// <exception cref="InvalidOperationException">No engine is running.</exception>
    public static RandomSource Shared => GameEngine.Current.Random;

    public static void InitState(int seed) => Shared.InitState(seed);

    public static int Range(int min, int maxExclusive) => Shared.Range(min, maxExclusive);

    public static float Range(float min, float maxInclusive) => Shared.Range(min, maxInclusive);

    public static float Value => Shared.Value;
}
