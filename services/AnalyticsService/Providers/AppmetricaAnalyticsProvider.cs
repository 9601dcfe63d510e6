using Module.Services.Sdk;

namespace Module.Services.Analytics;

/// <summary>
/// Events to the AppMetrica service, parameters as one JSON object in the map's order. Until the service reports
/// itself activated, events are declined and dropped, never postponed; each send asks again. Switched off in the
/// services settings, it declines everything.
/// </summary>
public sealed class AppmetricaAnalyticsProvider : AnalyticsProvider
{
    private LocalAnalyticsSdk? sdk;

    /// <summary>Raised once when the provider has set itself up, whether or not the service was activated.</summary>
    public event Action? OnInitializeComplete;

    private LocalAnalyticsSdk Sdk => sdk ??= AnalyticsSdks.Current.AppMetrica;

    public override void InitializeOnAwake()
    {
        IsEnabled = QuillonSettings.Current.isAppMetricaActive;
        if (!IsEnabled)
        {
            IsInitialized = false;
            return;
        }

        IsInitialized = Sdk.IsReady;
        OnInitializeComplete?.Invoke();
    }

    public override bool TrySendEvent(string eventName) => Report(eventName, null);

    public override bool TrySendEvent(string eventName, string? value)
        => value is null ? Report(eventName, null) : Report(eventName, new Dictionary<string, object?> { [value] = "" });

    public override bool TrySendEvent(string eventName, IDictionary<string, object?> values) => Report(eventName, values);

    public override bool TrySendEvent(string eventName, (string, object?)[] data) => Report(eventName, ToMap(data));

    /// <summary>The service's ad-revenue record, journalled as "ad_revenue".</summary>
    public override bool TrySendAdRevenue(string eventName, AdRevenueData adRevenue)
        => IsReady() && Journal("ad_revenue", RevenueParameters.Of(adRevenue));

    /// <summary>The service's purchase-revenue record, journalled as "revenue"; the values are not used.</summary>
    public override bool TrySendRevenue(string eventName, RevenueData revenue, IDictionary<string, object?>? values)
        => IsReady() && Journal("revenue", RevenueParameters.Of(revenue));

    private bool Report(string eventName, IDictionary<string, object?>? values) => IsReady() && Journal(eventName, values);

    private bool IsReady()
    {
        if (!IsEnabled)
            return false;
        if (!IsInitialized)
            IsInitialized = Sdk.IsReady;
        return IsInitialized;
    }

    private bool Journal(string eventName, IEnumerable<KeyValuePair<string, object?>>? values)
    {
        Sdk.ReportEvent(eventName, values);
        return true;
    }
}
