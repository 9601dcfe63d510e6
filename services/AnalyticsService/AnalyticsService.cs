using System.Text;
using Liftkeeper.Engine;

namespace Module.Services.Analytics;

/// <summary>
/// The entry point of analytics: it hands each send to the providers selected by a mask, in the order the providers
/// were added, and answers whether any of them took it. One service is kept across scene loads; a later one
/// destroys its own object.
/// <para>Lifecycle: when created it registers itself and initialises its providers (<see cref="AnalyticsProvider.InitializeOnAwake"/>)
/// and its controllers; just before its first frame it starts the providers (<see cref="AnalyticsProvider.InitializeOnStart"/>); when the registered
/// service is destroyed it de-initialises them.</para>
/// </summary>
public sealed class AnalyticsService : Behaviour, IAnalyticsService
{
    public const string SEPARATOR = "_";

    private static readonly EngineScoped<AnalyticsService> instance = new();

    private readonly SerializableDictionary<AnalyticsProviderType, AnalyticsProvider> analyticsProviders = new();
    private readonly List<AnalyticsController> controllers = new();
    private readonly StringBuilder stringBuilder = new();
    private Dictionary<Type, AnalyticsController> controllersDictionary = new();
    private bool isInitialized;

    /// <summary>The registered service; when none is, the first one in the loaded scenes becomes it. Null when there is none.</summary>
    public static AnalyticsService? Instance
    {
        get => SceneService.Find(instance);
        set => SceneService.Replace(instance, value);
    }

    public IReadOnlyDictionary<AnalyticsProviderType, AnalyticsProvider> Providers
    {
        get
        {
            var copy = new Dictionary<AnalyticsProviderType, AnalyticsProvider>(analyticsProviders.Count);
            foreach (KeyValuePair<AnalyticsProviderType, AnalyticsProvider> pair in analyticsProviders)
                copy[pair.Key] = pair.Value;
            return copy;
        }
    }

    public bool IsInitialized => isInitialized;

    /// <summary>Adds a provider under <paramref name="type"/>, called after the ones added before. Set up before the service wakes.</summary>
    public void AddProvider(AnalyticsProviderType type, AnalyticsProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        analyticsProviders.Add(type, provider);
    }

    /// <summary>Adds a controller, initialised after the ones added before. Set up before the service wakes.</summary>
    public void AddController(AnalyticsController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controllers.Add(controller);
    }

    public bool TryGetProvider(AnalyticsProviderType type, out AnalyticsProvider? provider)
    {
        bool found = analyticsProviders.TryGetValue(type, out AnalyticsProvider value);
        provider = found ? value : null;
        return found;
    }

    /// <summary>The controller registered under the class <typeparamref name="T"/>; null, with an error, when there is none.</summary>
    public T? GetAnalyticsController<T>()
        where T : AnalyticsController
    {
        Initialize();
        if (controllersDictionary.TryGetValue(typeof(T), out AnalyticsController? controller))
            return (T)controller;
        Log.ErrorFormat("Unknown controller type {0}", typeof(T).Name);
        return null;
    }

    /// <summary>The event name joined to <paramref name="value"/> by "_", or the bare name when the value is empty.</summary>
    public string ConcatEventName(string eventName, string? value)
    {
        if (string.IsNullOrEmpty(value))
            return eventName;
        stringBuilder.Clear();
        return stringBuilder.Append(eventName).Append(SEPARATOR).Append(value).ToString();
    }

    public bool SendEvent(AnalyticsProviderType providerType, string eventName)
        => Dispatch(providerType, eventName, static (p, name) => p.TrySendEvent(name));

    public bool SendEvent(AnalyticsProviderType providerType, string eventName, string? value)
        => Dispatch(providerType, (eventName, value), static (p, a) => p.TrySendEvent(a.eventName, a.value));

    public bool SendEventConcat(AnalyticsProviderType providerType, string eventName, string? value)
        => SendEvent(providerType, ConcatEventName(eventName, value));

    public bool SendEvent(AnalyticsProviderType providerType, string eventName, IDictionary<string, object?> values)
        => Dispatch(providerType, (eventName, values), static (p, a) => p.TrySendEvent(a.eventName, a.values));

    public bool SendEvent(AnalyticsProviderType providerType, string eventName, (string, object?)[] data)
        => Dispatch(providerType, (eventName, data), static (p, a) => p.TrySendEvent(a.eventName, a.data));

    public bool SendAdRevenue(AnalyticsProviderType providerType, string eventName, AdRevenueData revenue)
        => Dispatch(providerType, (eventName, revenue), static (p, a) => p.TrySendAdRevenue(a.eventName, a.revenue));

    public bool SendRevenue(AnalyticsProviderType providerType, string eventName, RevenueData revenueData, IDictionary<string, object?>? values)
        => Dispatch(providerType, (eventName, revenueData, values), static (p, a) => p.TrySendRevenue(a.eventName, a.revenueData, a.values));

    /// <summary>
    /// Once: initialises every provider in order, then every controller, registering each under its class. An error
    /// (a provider's, or a second controller of one class) ends it before the service counts as initialised.
    /// </summary>
    public void Initialize()
    {
        if (isInitialized)
            return;
        try
        {
            controllersDictionary = new Dictionary<Type, AnalyticsController>(controllers.Count);
            foreach (KeyValuePair<AnalyticsProviderType, AnalyticsProvider> pair in analyticsProviders)
                pair.Value.InitializeOnAwake();
            foreach (AnalyticsController controller in controllers)
            {
                controller.Initialize(this);
                controllersDictionary.Add(controller.GetType(), controller);
            }

            isInitialized = true;
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }

    protected override void Awake()
    {
        if (SceneService.RegisterOrDestroy(this, instance))
            Initialize();
    }

    protected override void Start()
    {
        if (!isInitialized)
            return;
        foreach (KeyValuePair<AnalyticsProviderType, AnalyticsProvider> pair in analyticsProviders)
            Guard(pair.Value, static p => p.InitializeOnStart());
    }

    protected override void OnDestroy()
    {
        if (instance.Value != this || !isInitialized)
            return;
        foreach (KeyValuePair<AnalyticsProviderType, AnalyticsProvider> pair in analyticsProviders)
            Guard(pair.Value, static p => p.Deinitialize());
    }

    // A provider is selected when all bits of its key are in the mask; every selected one is called. No send throws.
    private bool Dispatch<TArgs>(AnalyticsProviderType providerType, TArgs args, Func<AnalyticsProvider, TArgs, bool> send)
    {
        bool anyTook = false;
        foreach (KeyValuePair<AnalyticsProviderType, AnalyticsProvider> pair in analyticsProviders)
        {
            if ((pair.Key & ~providerType) != 0)
                continue;
            try
            {
                anyTook |= send(pair.Value, args);
            }
            catch (Exception e)
            {
                Log.Exception(e, pair.Value);
            }
        }

        return anyTook;
    }

    private static void Guard(AnalyticsProvider provider, Action<AnalyticsProvider> call)
    {
        try
        {
            call(provider);
        }
        catch (Exception e)
        {
            Log.Exception(e, provider);
        }
    }
}
