using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// A bag of items with relative weights (never normalised) from which one is drawn: <see cref="TryTake"/> leaves it
/// in, <see cref="TryPop"/> takes it out so repeated draws give distinct entries. Entries keep their insertion order,
/// which decides the draw: a value on the boundary of two entries selects the earlier one. This is not the general
/// module's random pool, which keeps its entries sorted by chance.
/// </summary>
public sealed class RewardsPool<T>
{
    private readonly List<(T Item, float Chance)> rotation = new();

    public RewardsPool()
    {
    }

    /// <summary>Every pair as it stands, zero and negative chances included.</summary>
    public RewardsPool(IEnumerable<(T Item, float Chance)> items) => rotation.AddRange(items);

    /// <summary>Every entry with a positive chance, in the map's order.</summary>
    public RewardsPool(IEnumerable<KeyValuePair<T, float>> items) => AddRange(items);

    /// <summary>The draw in [0, total], both ends included; the engine's shared generator unless a test sets another.</summary>
    public Func<float, float> RandomRange { get; set; } = static total => Rng.Range(0f, total);

    public int Count => rotation.Count;

    /// <summary>Appends the pair unless its chance is 0 or less.</summary>
    public void AddItem(T item, float chance)
    {
        if (chance > 0f)
            rotation.Add((item, chance));
    }

    public void AddRange(IEnumerable<KeyValuePair<T, float>> items)
    {
        foreach (KeyValuePair<T, float> pair in items)
            AddItem(pair.Key, pair.Value);
    }

    public void Clear() => rotation.Clear();

    /// <summary>Draws an entry and leaves it in the pool; false and the default value when nothing could be drawn.</summary>
    public bool TryTake(out T? element)
    {
        if (!TryGetRandomIndex(out int index))
        {
            element = default;
            return false;
        }

        element = rotation[index].Item;
        return true;
    }

    /// <summary>Draws an entry and removes it.</summary>
    public bool TryPop(out T? element)
    {
        if (!TryGetRandomIndex(out int index))
        {
            element = default;
            return false;
        }

        element = rotation[index].Item;
        rotation.RemoveAt(index);
        return true;
    }

    internal bool TryGetRandomIndex(out int index)
    {
        index = -1;
        if (rotation.Count == 0)
            return false;
        float total = 0f;
        foreach ((T _, float chance) in rotation)
            total += chance;
        float r = RandomRange(total);
        float running = 0f;
        for (int i = 0; i < rotation.Count; i++)
        {
            running += rotation[i].Chance;
            if (r <= running)
            {
                index = i;
                return true;
            }
        }

        return false;
    }
}
