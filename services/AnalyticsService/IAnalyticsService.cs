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
}
