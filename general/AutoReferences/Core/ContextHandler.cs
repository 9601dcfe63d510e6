using Liftkeeper.Engine;

namespace Module.General.AutoReferences;

/// <summary>
/// The registry of live injection contexts of the running engine, with its listeners. Registering a context twice,
/// or removing one that is not registered, is ignored; the events are raised synchronously inside <see cref="Add"/>
/// and <see cref="Remove"/>.
/// </summary>
public static class ContextHandler
{
    private static readonly EngineScoped<List<IContext>> contextList = new(static _ => new List<IContext>());
    private static readonly EngineScopedEvent<Action<IContext>> addListeners = new();
    private static readonly EngineScopedEvent<Action<IContext>> removeListeners = new();

    public static event Action<IContext>? OnAddContext
    {
        add => addListeners.Add(value);
        remove => addListeners.Remove(value);
    }

    public static event Action<IContext>? OnRemoveContext
    {
        add => removeListeners.Add(value);
        remove => removeListeners.Remove(value);
    }

    public static void Add(IContext context)
    {
        List<IContext> contexts = contextList.Require();
        if (contexts.Contains(context))
            return;
        contexts.Add(context);
        addListeners.Listeners?.Invoke(context);
    }

    public static void Remove(IContext context)
    {
        if (contextList.Value?.Remove(context) != true)
            return;
        removeListeners.Listeners?.Invoke(context);
    }

    /// <summary>A new array of the registered contexts, in registration order.</summary>
    public static IContext[] GetCurrentContexts() => contextList.Value?.ToArray() ?? [];
}
