/*
 * Holds callbacks in a list and runs them from a cached array, which Invoke rebuilds when an add
 * or removal has marked it stale, so repeated calls between changes reuse one array.
 */
namespace Liftkeeper.Engine.UI;

/// <summary>A <see cref="UiEvent"/> that carries a value (a toggle's state, a slider's value, a field's text).</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = new(2);
    private Action<T>[] snapshot = Array.Empty<Action<T>>();
    private bool snapshotStale;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
        snapshotStale = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        if (listeners.Remove(listener))
            snapshotStale = true;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        snapshotStale = true;
    }

    public void Invoke(T value)
    {
        if (snapshotStale)
        {
            snapshot = listeners.ToArray();
            snapshotStale = false;
        }

        // The loop keeps the array it started with, so a listener removed by an earlier one still
        // gets this value, and an added one waits for the next Invoke.
        foreach (Action<T> listener in snapshot)
        {
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
