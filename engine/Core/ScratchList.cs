namespace Liftkeeper.Engine;

/// <summary>
/// A list borrowed for the length of one call, for snapshots that code walks while the walk changes the source
/// (activation hooks add and remove components and children; game calls move objects between holders). Lists
/// are handed back on dispose and lent again, so a snapshot allocates nothing once warm; nested borrows get
/// lists of their own.
/// </summary>
public readonly struct ScratchList<T> : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public int Count => Items.Count;

    public T this[int index] => Items[index];

    public static ScratchList<T> Rent()
    {
        spare ??= new Stack<List<T>>();
        return new ScratchList<T>(spare.TryPop(out List<T>? list) ? list : new List<T>());
    }

    /// <summary>A borrowed copy of <paramref name="source"/>.</summary>
    public static ScratchList<T> Copy(IReadOnlyList<T> source)
    {
        ScratchList<T> copy = Rent();
        for (int i = 0; i < source.Count; i++)
            copy.Items.Add(source[i]);
        return copy;
    }

    public void Dispose()
    {
        if (Items is null)
            return;
        Items.Clear();
        (spare ??= new Stack<List<T>>()).Push(Items);
    }
}
