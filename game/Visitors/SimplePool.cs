using Module.General;

namespace Liftkeeper.Game.Visitors;

/// <summary>Hands out drawing orders in steps of 5, oldest first, growing past its maximum when it runs dry.</summary>
/// <remarks>Values are never given back; the spawner replaces the pool at every level start.</remarks>
public sealed class SimplePool
{
    public const int STEP = 5;

    private readonly Pool<int> pool;
    private int maxValue;

    public SimplePool(int minValueValue, int maxValueValue)
    {
        maxValue = maxValueValue;
        pool = new Pool<int>(() => maxValue += STEP);
        for (int value = minValueValue; value < maxValueValue; value += STEP)
            pool.Add(value);
    }

    public int GetFromPool() => pool.Take();
}
