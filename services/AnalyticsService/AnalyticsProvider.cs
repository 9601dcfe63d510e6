using Liftkeeper.Engine;

namespace Module.Services.Analytics;

/// <summary>
/// One outside analytics service behind the <see cref="AnalyticsService"/>. A send answers true when the event was
/// handed to the service now, false when it was not (disabled, not ready, postponed or not supported).
/// Providers that postpone keep the events in <see cref="_waitingMessages"/> and replay them, in order, once ready.
/// </summary>
public abstract partial class AnalyticsProvider : Behaviour
{
    /// <summary>Events postponed until the service is ready. Guarded by itself: appended and taken under its lock.</summary>
    protected readonly List<WaitingMessages> _waitingMessages = new();

    public bool IsEnabled { get; protected set; }

    public bool IsInitialized { get; protected set; }

    /// <summary>Called by the service when it initialises, before any frame of the provider.</summary>
    public virtual void InitializeOnAwake()
    {
    }

    /// <summary>Called by the service just before its first frame.</summary>
    public virtual void InitializeOnStart()
    {
    }

    public virtual void Deinitialize()
    {
    }

    public abstract bool TrySendEvent(string eventName);

    public abstract bool TrySendEvent(string eventName, string? value);

    public abstract bool TrySendEvent(string eventName, IDictionary<string, object?> values);

    public abstract bool TrySendEvent(string eventName, (string, object?)[] data);

    public abstract bool TrySendAdRevenue(string eventName, AdRevenueData adRevenue);

    public abstract bool TrySendRevenue(string eventName, RevenueData revenue, IDictionary<string, object?>? values);

    protected void Postpone(string eventName, IDictionary<string, object?>? data)
    {
        lock (_waitingMessages)
            _waitingMessages.Add(new WaitingMessages(eventName, data));
    }

    /// <summary>Takes every postponed event, leaving the list empty.</summary>
    protected List<WaitingMessages> TakeWaitingMessages()
    {
        lock (_waitingMessages)
        {
            var taken = new List<WaitingMessages>(_waitingMessages);
            _waitingMessages.Clear();
            return taken;
        }
    }

    /// <summary>Name and value pairs as a map in their order; a repeated name keeps its last value, with a warning.</summary>
    protected static Dictionary<string, object?> ToMap((string, object?)[] data)
    {
        var map = new Dictionary<string, object?>(data.Length);
        foreach ((string name, object? value) in data)
        {
            if (map.ContainsKey(name))
                Log.Warning($"Analytics parameter {name} is given twice; the last value is sent.");
            map[name] = value;
        }

        return map;
    }
}
