namespace Liftkeeper.Engine.UI;

/// <summary>
/// A list of callbacks wired by code, as an editor's event list would be. <see cref="Invoke"/> calls a
/// snapshot, so listeners may add or remove listeners while it runs; a listener that throws is logged
/// and the others still run.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = new(2);
    private Action[] snapshot = Array.Empty<Action>();
    private bool snapshotStale;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
        snapshotStale = true;
    }

    public void RemoveListener(Action listener)
    {
        if (listeners.Remove(listener))
            snapshotStale = true;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        snapshotStale = true;
    }

    public void Invoke()
    {
        if (snapshotStale)
        {
            snapshot = listeners.ToArray();
            snapshotStale = false;
        }

        foreach (Action listener in snapshot)
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
