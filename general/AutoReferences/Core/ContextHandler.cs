namespace Module.General.AutoReferences;

/// <summary>
/// The process-wide registry of live injection contexts. Registering a context twice, or removing one that is
/// not registered, is ignored; the events are raised synchronously inside <see cref="Add"/> and <see cref="Remove"/>.
/// </summary>
public static class ContextHandler
{
    private static readonly List<IContext> contextList = new();

    public static event Action<IContext>? OnAddContext;

    public static event Action<IContext>? OnRemoveContext;

    public static void Add(IContext context)
    {
        if (contextList.Contains(context))
            return;
        contextList.Add(context);
        OnAddContext?.Invoke(context);
    }

    public static void Remove(IContext context)
    {
        if (!contextList.Remove(context))
            return;
        OnRemoveContext?.Invoke(context);
    }

    /// <summary>A new array of the registered contexts, in registration order.</summary>
    public static IContext[] GetCurrentContexts() => contextList.ToArray();
}
