using System.Globalization;
using Liftkeeper.Engine;
using Module.Services.Sdk;

namespace Module.Services.Analytics;

/// <summary>
/// Events to Firebase Analytics, every parameter as text. Until the service's dependency check has passed, events
/// are postponed; once it passes they are replayed in the order they were sent, before any later event.
/// The check completes on a worker thread and hands its result to the main thread, where the replay runs.
/// A disabled provider sends nothing and keeps nothing.
/// </summary>
public sealed class FirebaseAnalyticsProvider : AnalyticsProvider
{
    private AnalyticsSdks? sdks;
    private bool isInitProcess;

    private AnalyticsSdks Sdks => sdks ??= AnalyticsSdks.Current;

    public override void InitializeOnAwake()
    {
        IsEnabled = QuillonSettings.Current.isFirebaseActive;
        Initialize();
    }

    public override bool TrySendEvent(string eventName) => Send(eventName, null);

    // The single-value form is postponed as its one key without a value.
    public override bool TrySendEvent(string eventName, string? value)
        => Send(eventName, new Dictionary<string, object?> { [value ?? ""] = null });

    public override bool TrySendEvent(string eventName, IDictionary<string, object?> values) => Send(eventName, values);

    public override bool TrySendEvent(string eventName, (string, object?)[] data) => Send(eventName, ToMap(data));

    /// <summary>Sent at once with its six parameters when ready; otherwise declined and lost, never postponed.</summary>
    public override bool TrySendAdRevenue(string eventName, AdRevenueData adRevenue)
    {
        if (!IsEnabled || !IsInit())
            return false;
        Sdks.Firebase.ReportEvent(eventName,
        [
            new("ad_platform", adRevenue.AdNetwork),
            new("ad_source", adRevenue.Placement),
            new("ad_unit_name", adRevenue.AdUnitId),
            new("ad_format", adRevenue.AdType.ToString()),
            new("value", (double)(float)adRevenue.AdRevenue),
            new("currency", adRevenue.Currency),
        ]);
        return true;
    }

    public override bool TrySendRevenue(string eventName, RevenueData revenue, IDictionary<string, object?>? values)
    {
        Log.Warning("Not realize for Firebase Analytics Provider. Maybe, in future...");
        return false;
    }

    private void Initialize()
    {
        if (isInitProcess || IsInitialized)
            return;
        isInitProcess = true;
        if (!IsEnabled)
        {
            isInitProcess = false;
            IsInitialized = false;
            return;
        }

        AnalyticsSdks services = Sdks;
        Task<bool> check = services.Firebase.WhenStarted;
        if (check.IsCompleted)
        {
            // Already decided: no need to wait for a frame.
            OnDependenciesChecked(check.IsCompletedSuccessfully && check.Result);
            return;
        }

        check.ContinueWith(
            done => services.MainThread.Post(() => OnDependenciesChecked(done.IsCompletedSuccessfully && done.Result)),
            TaskScheduler.Default);
    }

    private bool IsInit()
    {
        if (IsInitialized)
            return true;
        Initialize();
        return false;
    }

    private void OnDependenciesChecked(bool available)
    {
        isInitProcess = false;
        if (!available)
        {
            Log.Error("Could not resolve all Firebase dependencies: Unavailable");
            return;
        }

        IsInitialized = true;
        foreach (WaitingMessages message in TakeWaitingMessages())
            Report(message.eventMessage, message.data);
    }

    private bool Send(string eventName, IDictionary<string, object?>? data)
    {
        if (!IsEnabled)
            return false;
        if (!IsInit())
        {
            Postpone(eventName, data);
            Log.Warning("Firebase is not init yet. Event was " + eventName + " postponed pending completion of initialization");
            return false;
        }

        Report(eventName, data);
        return true;
    }

    private void Report(string eventName, IDictionary<string, object?>? data)
    {
        if (data is null)
        {
            Sdks.Firebase.ReportEvent(eventName);
            return;
        }

        var parameters = new List<KeyValuePair<string, object?>>(data.Count);
        foreach (KeyValuePair<string, object?> pair in data)
            parameters.Add(new KeyValuePair<string, object?>(pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""));
        Sdks.Firebase.ReportEvent(eventName, parameters);
    }
}
