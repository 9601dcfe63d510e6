using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// The self-instancing service classes, in the order the start-up pass creates them. An explicit list rather
/// than a scan, so the order is fixed. The framework registers its own; the modules that own the tutorial
/// controller, the performance sampler and the developer panel register theirs before the pass runs.
/// </summary>
public static class SelfInstancingRegistry
{
    public const int DevMenuOrder = 1;
    public const int ObjectPoolOrder = 2;
    public const int VersionHandlerOrder = 3;
    public const int TutorialControllerOrder = 4;
    public const int AutoReferencesManagerOrder = 5;
    public const int PerformanceAnalyticsOrder = 6;
    public const int TooltipsOrder = 7;

    // Entries are objects, not tuples: the list and its sort then run on code the runtime ships precompiled.
    private static readonly List<Entry> Entries = new();

    // A list of the running engine's own, in place of the framework's (tests that run the pass with their own classes).
    private static readonly EngineScoped<List<Entry>> isolated = new();

    static SelfInstancingRegistry()
    {
        Register(typeof(ObjectPool), ObjectPoolOrder);
        Register(typeof(VersionHandler), VersionHandlerOrder);
        Register(typeof(AutoReferences.AutoReferencesManager), AutoReferencesManagerOrder);
        Register(typeof(Tooltips.Tooltips), TooltipsOrder);
    }

    /// <summary>The registered classes by order, then by registration.</summary>
    public static IReadOnlyList<Type> Types
    {
        get
        {
            List<Entry> entries = Current;
            lock (entries)
            {
                Entry[] sorted = entries.ToArray();
                Array.Sort(sorted, static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
                var types = new Type[sorted.Length];
                for (int i = 0; i < sorted.Length; i++)
                    types[i] = sorted[i].Type;
                return types;
            }
        }
    }

    /// <summary>Adds a concrete self-instancing class at <paramref name="order"/>; a class already listed is left where it is.</summary>
    public static void Register(Type type, int order)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(SelfInstancingMono).IsAssignableFrom(type) || type.IsAbstract || type.ContainsGenericParameters)
            throw new ArgumentException($"{type.FullName} is not a concrete self-instancing class.", nameof(type));
        List<Entry> entries = Current;
        lock (entries)
        {
            if (entries.Any(e => e.Type == type))
                return;
            entries.Add(new Entry(type, order, entries.Count));
        }
    }

    public static void Register<T>(int order) where T : SelfInstancingMono => Register(typeof(T), order);

    /// <summary>Gives the running engine an empty list of its own, which goes with the engine (tests with their own classes).</summary>
    internal static void Isolate()
    {
        isolated.Set(new List<Entry>());
    }

    /// <summary>Takes a class off the list (tests that run the pass with their own classes).</summary>
    public static bool Unregister(Type type)
    {
        List<Entry> entries = Current;
        lock (entries)
            return entries.RemoveAll(e => e.Type == type) > 0;
    }

    private static List<Entry> Current => isolated.Value ?? Entries;

    private sealed record Entry(Type Type, int Order, int Sequence);
}
