namespace Liftkeeper.Engine;

/// <summary>
/// A list borrowed for the length of one call, for snapshots that game code walks while the walk changes the
/// source. Lists are handed back on dispose and lent again, so a snapshot allocates nothing once warm; nested
/// borrows get lists of their own.
/// </summary>
public readonly struct ScratchList<T> : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent()
    {
        spare ??= new Stack<List<T>>();
        return new ScratchList<T>(spare.TryPop(out List<T>? list) ? list : new List<T>());
    }

    public void Dispose()
    {
        if (Items is null)
            return;
        Items.Clear();
        (spare ??= new Stack<List<T>>()).Push(Items);
    }
}
