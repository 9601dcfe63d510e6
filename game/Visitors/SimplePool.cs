namespace Liftkeeper.Game.Visitors;

/// <summary>Hands out drawing orders in steps of 5, oldest first, growing past its maximum when it runs dry.</summary>
public sealed class SimplePool
{
    public const int STEP = 5;

    private readonly Queue<int> pool = new();
    private int maxValue;

    public SimplePool(int minValueValue, int maxValueValue)
    {
        maxValue = maxValueValue;
        for (int value = minValueValue; value < maxValueValue; value += STEP)
            pool.Enqueue(value);
    }

    public int GetFromPool()
    {
        if (pool.Count == 0)
        {
            maxValue += STEP;
            pool.Enqueue(maxValue);
        }

        return pool.Dequeue();
    }
}
