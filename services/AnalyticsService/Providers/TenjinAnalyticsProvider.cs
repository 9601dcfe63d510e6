using Liftkeeper.Engine;
using Module.Services.Sdk;

namespace Module.Services.Analytics;

/// <summary>
/// Events to the Tenjin attribution service, by name with at most one value. It connects when the outside services
/// have started and again on every focus gain; events sent before the first connection are postponed and replayed
/// in order on it. Parameter maps are not supported. A disabled provider sends nothing and keeps nothing.
/// <para>The API key comes from the services settings only: there is no built-in key, and an empty one disables the
/// provider with a warning. The key is never written to the log.</para>
/// </summary>
public sealed class TenjinAnalyticsProvider : AnalyticsProvider
{
    public const string TOTAL_ADS_REVENUE = "TJ_TotalAdsRevenue";
    public const string TOTAL_IAP_REVENUE = "TJ_TotalIapRevenue";
    public const string TOTAL_SUB_REVENUE = "TJ_TotalSubRevenue";

    private const string ValueParameter = "value";

    private AnalyticsSdks? sdks;
    private bool connected;

    private AnalyticsSdks Sdks => sdks ??= AnalyticsSdks.Current;

    public override void InitializeOnAwake()
    {
        QuillonSettings settings = QuillonSettings.Current;
        IsEnabled = settings.isTenjinActive;
        if (IsEnabled && string.IsNullOrEmpty(settings.tenjinApiKeyAndroid))
        {
            IsEnabled = false;
            Log.Warning("The Tenjin API key is empty in the services settings: the Tenjin provider is disabled.");
        }

        Log.Info("[TJ] Subscribe to MaxSDK init");
        AnalyticsSdks services = Sdks;
        if (services.Tenjin.IsReady)
        {
            TenjinConnect();
            return;
        }

        services.Tenjin.WhenStarted.ContinueWith(
            started =>
            {
                if (started.IsCompletedSuccessfully && started.Result)
                    services.MainThread.Post(TenjinConnect);
            },
            TaskScheduler.Default);
    }

    public override bool TrySendEvent(string eventName) => Send(eventName, null);

    public override bool TrySendEvent(string eventName, string? value) => Send(eventName, value);

    public override bool TrySendEvent(string eventName, IDictionary<string, object?> values) => NotSupported();

    public override bool TrySendEvent(string eventName, (string, object?)[] data) => NotSupported();

    /// <summary>Counts towards the stored total even while not connected; sent as the event with the amount as its value once ready.</summary>
    public override bool TrySendAdRevenue(string eventName, AdRevenueData adRevenue)
    {
        Prefs.SetFloat(TOTAL_ADS_REVENUE, Prefs.GetFloat(TOTAL_ADS_REVENUE) + (float)adRevenue.AdRevenue);
        Prefs.Save();
        if (!IsInitialized)
            return false;
        string amount = RevenueParameters.AmountText(adRevenue.AdRevenue);
        Log.Info("[TJ] Try send ad revenue " + amount);
        Report(eventName, amount);
        return true;
    }

    /// <summary>Counts towards the purchase or subscription total; a transaction once ready.</summary>
    public override bool TrySendRevenue(string eventName, RevenueData revenue, IDictionary<string, object?>? values)
    {
        string key = revenue.ProductType == ProductType.Subscription ? TOTAL_SUB_REVENUE : TOTAL_IAP_REVENUE;
        Prefs.SetFloat(key, Prefs.GetFloat(key) + revenue.UsdPrice);
        Prefs.Save();
        if (!IsInitialized)
            return false;
        Log.Info("[TJ] Try send iap revenue");
        Sdks.Tenjin.ReportEvent("transaction",
        [
            new("product_id", revenue.ProductID),
            new("currency", "USD"),
            new("quantity", revenue.Quantity),
            new("unit_price", revenue.UsdPrice),
        ]);
        return true;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            return;
        Log.Info("[TJ] Connect on focus");
        TenjinConnect();
    }

    private void TenjinConnect()
    {
        if (!IsEnabled || !IsAlive)
            return;
        connected = true;
        Log.Info("[TJ] Initialization complete");
        IsInitialized = true;
        foreach (WaitingMessages message in TakeWaitingMessages())
        {
            string? value = null;
            if (message.data is not null)
            {
                foreach (string key in message.data.Keys)
                    value = key;
            }

            Report(message.eventMessage, value);
        }
    }

    private bool Send(string eventName, string? value)
    {
        if (!IsEnabled)
            return false;
        if (!connected)
        {
            Postpone(eventName, value is null ? null : new Dictionary<string, object?> { [value] = null });
            Log.Warning("Tenjin is not init yet. Event " + eventName + " was postponed pending completion of initialization");
            return false;
        }

        if (!IsInitialized)
            return false;
        Report(eventName, value);
        return true;
    }

    private void Report(string eventName, string? value)
    {
        if (value is null)
            Sdks.Tenjin.ReportEvent(eventName);
        else
            Sdks.Tenjin.ReportEvent(eventName, [new KeyValuePair<string, object?>(ValueParameter, value)]);
    }

    private static bool NotSupported()
    {
        Log.Error("Tenjin now is not supported!");
        return false;
    }
}
