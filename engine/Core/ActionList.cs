namespace Liftkeeper.Engine;

/// <summary>
/// The listeners of one game event, for events that objects join and leave all the time (pooled guests join
/// at every spawn). Unlike a delegate's += and -=, adding and removing allocate nothing once the list has grown,
/// provided the caller keeps its delegate. Listeners run in the order they joined; one added while the event
/// is raised is first called at the next raise, one removed is not called any more; an exception propagates.
/// </summary>
public sealed class ActionList
{
    private readonly List<Action?> listeners = new(16);
    private int holes;
    private int raising;

    public int Count => listeners.Count - holes;

    public void Add(Action? listener)
    {
        if (listener is not null)
            listeners.Add(listener);
    }

    /// <summary>Removes the last-added listener equal to <paramref name="listener"/>, as -= would.</summary>
    public void Remove(Action? listener)
    {
        if (listener is null)
            return;
        for (int i = listeners.Count - 1; i >= 0; i--)
        {
            if (listeners[i] != listener)
                continue;
            if (raising > 0)
            {
                listeners[i] = null;
                holes++;
            }
            else
            {
                listeners.RemoveAt(i);
            }

            return;
        }
    }

    public void Invoke()
    {
        raising++;
        try
        {
            int count = listeners.Count;
            for (int i = 0; i < count; i++)
                listeners[i]?.Invoke();
        }
        finally
        {
            raising--;
            if (raising == 0 && holes > 0)
            {
                listeners.RemoveAll(static l => l is null);
                holes = 0;
            }
        }
    }
}
