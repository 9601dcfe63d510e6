namespace Liftkeeper.Engine;

/// <summary>
/// The listeners of a class (static) event, kept in the running engine like every <see cref="EngineScoped{T}"/>:
/// a listener added in one engine is not called in the next. A raise calls the listeners as they stood when it
/// began. Removing a listener when no engine runs does nothing.
/// </summary>
public sealed class EngineScopedEvent<T>
    where T : Delegate
{
    private readonly EngineScoped<T> listeners = new();

    /// <summary>The running engine's listeners, or null when there are none; invoke this to raise.</summary>
    public T? Listeners => listeners.Value;

    /// <exception cref="InvalidOperationException">No engine is running.</exception>
    public void Add(T? listener)
    {
        if (listener is not null)
            listeners.Set((T)Delegate.Combine(listeners.Value, listener));
    }

    public void Remove(T? listener)
    {
        if (listener is null || listeners.Value is not { } current)
            return;
        if (Delegate.Remove(current, listener) is T rest)
            listeners.Set(rest);
        else
            listeners.Clear();
    }
}
