using System.Text;
using Liftkeeper.Engine;

namespace Module.Services.Analytics;

/// <summary>
/// The entry point of analytics: it hands each send to the providers selected by a mask, in the order the providers
/// were added, and answers whether any of them took it. One service is kept across scene loads; a later one
/// destroys its own object.
/// <para>Lifecycle: when created it registers itself and initialises its providers (<see cref="AnalyticsProvider.InitializeOnAwake"/>);
/// just before its first frame it starts them (<see cref="AnalyticsProvider.InitializeOnStart"/>); when the registered
/// service is destroyed it de-initialises them.</para>
/// </summary>
public sealed class AnalyticsService : Behaviour, IAnalyticsService
{
    public const string SEPARATOR = "_";

    private static readonly EngineScoped<AnalyticsService> instance = new();

    private readonly List<KeyValuePair<AnalyticsProviderType, AnalyticsProvider>> analyticsProviders = new();
    private readonly StringBuilder stringBuilder = new();
    private bool isInitialized;

    /// <summary>The registered service; when none is, the first one in the loaded scenes becomes it. Null when there is none.</summary>
    public static AnalyticsService? Instance
    {
        get
        {
            if (Registered is { } registered)
                return registered;
            AnalyticsService[] found = GameObject.FindObjectsOfType<AnalyticsService>(includeInactive: true);
            if (found.Length == 0)
                return null;
            found[0].Register();
            for (int i = 1; i < found.Length; i++)
                Destroy(found[i].GameObject);
            return found[0];
        }
        set
        {
            if (value is null)
                instance.Clear();
            else
                instance.Set(value);
        }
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

    private static AnalyticsService? Registered => instance.Value;

    /// <summary>Adds a provider under <paramref name="type"/>, called after the ones added before. Set up before the service wakes.</summary>
    public void AddProvider(AnalyticsProviderType type, AnalyticsProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        if (TryGetProvider(type, out _))
        {
            Log.Error("ArgumentException: An element with the same key already exists in the dictionary.");
            return;
        }

        analyticsProviders.Add(new KeyValuePair<AnalyticsProviderType, AnalyticsProvider>(type, provider));
    }

    public bool TryGetProvider(AnalyticsProviderType type, out AnalyticsProvider? provider)
    {
        foreach (KeyValuePair<AnalyticsProviderType, AnalyticsProvider> pair in analyticsProviders)
        {
            if (pair.Key == type)
            {
                provider = pair.Value;
                return true;
            }
        }

        provider = null;
        return false;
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

    /// <summary>Once: initialises every provider in order. An error ends it before the service counts as initialised.</summary>
    public void Initialize()
    {
        if (isInitialized)
            return;
        try
        {
            foreach (KeyValuePair<AnalyticsProviderType, AnalyticsProvider> pair in analyticsProviders)
                pair.Value.InitializeOnAwake();
            isInitialized = true;
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }

    protected override void Awake()
    {
        if (Registered is null)
            Register();
        else if (Registered != this)
        {
            Destroy(GameObject);
            return;
        }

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
        if (Registered != this || !isInitialized)
            return;
        foreach (KeyValuePair<AnalyticsProviderType, AnalyticsProvider> pair in analyticsProviders)
            Guard(pair.Value, static p => p.Deinitialize());
    }

    private void Register()
    {
        Transform.SetParent(null, true);
        DontDestroyOnLoad(GameObject);
        Instance = this;
    }

    // A provider is selected when all bits of its key are in the mask; every selected one is called.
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
