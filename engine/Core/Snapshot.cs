using System.Buffers;

namespace Liftkeeper.Engine;

/// <summary>
/// A copy of a list to walk while the walk may change the list (activation hooks add and remove components
/// and children). The copy lives in a pooled array, so taking one allocates nothing once the pool has warmed.
/// </summary>
internal readonly struct Snapshot<T> : IDisposable
    where T : class
{
    private readonly T[] items;

    public Snapshot(IReadOnlyList<T> source)
    {
        Count = source.Count;
        items = ArrayPool<T>.Shared.Rent(Math.Max(Count, 1));
        for (int i = 0; i < Count; i++)
            items[i] = source[i];
    }

    public int Count { get; }

    public T this[int index] => items[index];

    public void Dispose()
    {
        // Cleared so the pool holds no engine objects alive.
        Array.Clear(items, 0, Count);
        ArrayPool<T>.Shared.Return(items);
    }
}
