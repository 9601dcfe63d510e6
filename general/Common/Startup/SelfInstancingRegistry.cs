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
            lock (Entries)
            {
                Entry[] sorted = Entries.ToArray();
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
        lock (Entries)
        {
            if (Entries.Any(e => e.Type == type))
                return;
            Entries.Add(new Entry(type, order, Entries.Count));
        }
    }

    public static void Register<T>(int order) where T : SelfInstancingMono => Register(typeof(T), order);

    /// <summary>Empties the list until the returned scope ends, then puts the original back (tests with their own classes).</summary>
    internal static IDisposable Isolate()
    {
        lock (Entries)
        {
            var saved = Entries.ToArray();
            Entries.Clear();
            return new Restore(saved);
        }
    }

    /// <summary>Takes a class off the list (tests that run the pass with their own classes).</summary>
    public static bool Unregister(Type type)
    {
        lock (Entries)
            return Entries.RemoveAll(e => e.Type == type) > 0;
    }

    private sealed record Entry(Type Type, int Order, int Sequence);

    private sealed class Restore(Entry[] saved) : IDisposable
    {
        public void Dispose()
        {
            lock (Entries)
            {
                Entries.Clear();
                Entries.AddRange(saved);
            }
        }
    }
}
