using Module.Services.Sdk;

namespace Module.Services.Analytics;

/// <summary>
/// Events to the AppMetrica service, parameters as one JSON object in the map's order. Until the service reports
/// itself activated, events are declined and dropped, never postponed; each send asks again.
/// </summary>
public sealed class AppmetricaAnalyticsProvider : AnalyticsProvider
{
    private LocalAnalyticsSdk? sdk;

    /// <summary>Raised once when the provider has set itself up, whether or not the service was activated.</summary>
    public event Action? OnInitializeComplete;

    private LocalAnalyticsSdk Sdk => sdk ??= AnalyticsSdks.Current.AppMetrica;

    public override void InitializeOnAwake()
    {
        IsEnabled = true;
        IsInitialized = Sdk.IsReady;
        OnInitializeComplete?.Invoke();
    }

    public override bool TrySendEvent(string eventName) => Report(eventName, null);

    public override bool TrySendEvent(string eventName, string? value)
        => value is null ? Report(eventName, null) : Report(eventName, new Dictionary<string, object?> { [value] = "" });

    public override bool TrySendEvent(string eventName, IDictionary<string, object?> values) => Report(eventName, values);

    public override bool TrySendEvent(string eventName, (string, object?)[] data) => Report(eventName, ToMap(data));

    private bool Report(string eventName, IDictionary<string, object?>? values)
    {
        if (!IsEnabled)
            return false;
        if (!IsInitialized)
        {
            IsInitialized = Sdk.IsReady;
            if (!IsInitialized)
                return false;
        }

        Sdk.ReportEvent(eventName, values);
        return true;
    }
}
