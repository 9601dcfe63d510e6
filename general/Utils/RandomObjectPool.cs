using System.Globalization;
using System.Text;
using Liftkeeper.Engine;

namespace Module.General.Utils;

/// <summary>
/// Items drawn at random by weight: an entry is drawn with probability chance / sum of chances.
/// <see cref="AddItem(T, float)"/> keeps the entries sorted by chance, highest first, so most draws end early.
/// </summary>
public class RandomObjectPool<T>
    where T : notnull
{
    private const string IgnoredMessage = "<b>Element {0} with chance {1} ignored.</b>\n{2}: chance must be > 0.";

    private readonly List<(T Item, float Chance)> pool = new();

    public RandomObjectPool()
    {
    }

    /// <summary>Takes the entries as given: no test of the chance and no sorting.</summary>
    public RandomObjectPool(IEnumerable<(T Item, float Chance)> entries)
    {
        pool.AddRange(entries);
    }

    public RandomObjectPool(IDictionary<T, float> chances)
    {
        AddRange(chances);
    }

    /// <summary>The generator draws use; the engine's shared one when not set.</summary>
    public RandomSource? Random { get; set; }

    public int Count => pool.Count;

    public void AddItem(T item, float chance)
    {
        if (chance <= 0f)
        {
            Log.Info(string.Format(CultureInfo.CurrentCulture, IgnoredMessage, item, chance, GetType().Name));
            return;
        }

        pool.Add((item, chance));
        pool.Sort(static (x, y) => y.Chance.CompareTo(x.Chance));
    }

    public void AddItem((T Item, float Chance) entry) => AddItem(entry.Item, entry.Chance);

    public void AddRange(IEnumerable<(T Item, float Chance)> entries)
    {
        foreach ((T item, float chance) in entries)
            AddItem(item, chance);
    }

    public void AddRange(IEnumerable<T> items, float chance)
    {
        foreach (T item in items)
            AddItem(item, chance);
    }

    public void AddRange(IDictionary<T, float> chances)
    {
        foreach (KeyValuePair<T, float> pair in chances)
            AddItem(pair.Key, pair.Value);
    }

    /// <summary>Removes the first entry, in pool order, holding <paramref name="item"/>.</summary>
    public void RemoveItem(T item)
    {
        int index = pool.FindIndex(e => EqualityComparer<T>.Default.Equals(e.Item, item));
        if (index >= 0)
            pool.RemoveAt(index);
    }

    /// <summary>Each distinct item given removes only its first entry in pool order.</summary>
    public void RemoveRange(IEnumerable<T> items)
    {
        var left = new HashSet<T>(items);
        int i = 0;
        while (i < pool.Count && left.Count > 0)
        {
            if (left.Remove(pool[i].Item))
                pool.RemoveAt(i);
            else
                i++;
        }
    }

    public void Clear() => pool.Clear();

    /// <summary>Draws an item and leaves it in the pool; false with the default value when the pool is empty.</summary>
    public bool TryTake(out T element)
    {
        element = default!;
        if (!TryGetRandomIndex(out int index))
            return false;
        element = pool[index].Item;
        return true;
    }

    /// <summary>Draws an item and removes its entry.</summary>
    public bool TryPop(out T element)
    {
        element = default!;
        if (!TryGetRandomIndex(out int index))
            return false;
        element = pool[index].Item;
        pool.RemoveAt(index);
        return true;
    }

    /// <summary>Draws <paramref name="iterations"/> times and counts the draws per item (an item listed twice is one record).</summary>
    public Dictionary<T, Dispersion> GetTestDispersion(int iterations)
    {
        var result = new Dictionary<T, Dispersion>();
        if (pool.Count == 0)
            return result;
        float total = TotalChance();
        var counts = new Dictionary<T, int>();
        foreach ((T item, float chance) in pool)
        {
            counts[item] = 0;
            result[item] = new Dispersion(chance, chance / total, 0);
        }

        for (int i = 0; i < iterations; i++)
        {
            if (TryTake(out T drawn))
                counts[drawn]++;
        }

        foreach ((T item, int count) in counts)
            result[item] = result[item] with { count = count };
        return result;
    }

    /// <summary>A report of <see cref="GetTestDispersion"/> in the current culture.</summary>
    public virtual string Test(int iterations)
    {
        Dictionary<T, Dispersion> dispersion = GetTestDispersion(iterations);
        CultureInfo culture = CultureInfo.CurrentCulture;
        float chanceSum = 0f;
        foreach (Dispersion d in dispersion.Values)
            chanceSum += d.chance;
        var text = new StringBuilder();
        text.AppendFormat(culture, "Test:\t{0}\t100%\t{1:###,###,###,###,###,###}", chanceSum, iterations).AppendLine();
        foreach ((T item, Dispersion d) in dispersion)
            text.AppendFormat(culture, "{0}\t{1}\t{2:F2}\t{3:###,###,###,###,###,###}", item, d.chance, d.percent * 100f, d.count).AppendLine();
        return text.ToString();
    }

    private float TotalChance()
    {
        float total = 0f;
        foreach ((_, float chance) in pool)
            total += chance;
        return total;
    }

    private bool TryGetRandomIndex(out int index)
    {
        index = -1;
        if (pool.Count == 0)
            return false;
        float r = (Random ?? Rng.Shared).Range(0f, TotalChance());
        float sum = 0f;
        for (int i = 0; i < pool.Count; i++)
        {
            sum += pool[i].Chance;
            if (sum >= r)
            {
                index = i;
                return true;
            }
        }

        // Rounding between the total and the running sum must not make a non-empty pool refuse a draw.
        index = pool.Count - 1;
        return true;
    }

    /// <summary>One item's statistics: its chance, its share of all chances (0 to 1) and how often it was drawn.</summary>
    public readonly record struct Dispersion(float chance, float percent, int count);
}
