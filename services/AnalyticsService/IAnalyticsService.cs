namespace Module.Services.Analytics;

/// <summary>
/// The one way the game reports analytics. Every send goes to each provider whose key bits all lie in the mask and
/// answers whether any of them took the event now. No send throws.
/// </summary>
public interface IAnalyticsService
{
    /// <summary>A copy of the providers by key, in the order they are called.</summary>
    IReadOnlyDictionary<AnalyticsProviderType, AnalyticsProvider> Providers { get; }

    bool SendEvent(AnalyticsProviderType providerType, string eventName);

    bool SendEvent(AnalyticsProviderType providerType, string eventName, string? value);

    /// <summary>Sends <paramref name="eventName"/> joined to <paramref name="value"/> by "_" (the bare name when the value is empty).</summary>
    bool SendEventConcat(AnalyticsProviderType providerType, string eventName, string? value);

    bool SendEvent(AnalyticsProviderType providerType, string eventName, IDictionary<string, object?> values);

    bool SendEvent(AnalyticsProviderType providerType, string eventName, (string, object?)[] data);

    /// <summary>One ad impression's revenue; the record reaches each provider as its own copy.</summary>
    bool SendAdRevenue(AnalyticsProviderType providerType, string eventName, AdRevenueData revenue);

    /// <summary>One store purchase's revenue, with extra values the providers may use.</summary>
    bool SendRevenue(AnalyticsProviderType providerType, string eventName, RevenueData revenueData, IDictionary<string, object?>? values);

    /// <summary>The controller of class <typeparamref name="T"/>; null, with an error logged, when there is none.</summary>
    T? GetAnalyticsController<T>()
        where T : AnalyticsController;
}
