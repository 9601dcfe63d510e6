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
        IsEnabled = true;
        Initialize();
    }

    public override bool TrySendEvent(string eventName) => Send(eventName, null);

    // The single-value form is postponed as its one key without a value.
    public override bool TrySendEvent(string eventName, string? value)
        => Send(eventName, new Dictionary<string, object?> { [value ?? ""] = null });

    public override bool TrySendEvent(string eventName, IDictionary<string, object?> values) => Send(eventName, values);

    public override bool TrySendEvent(string eventName, (string, object?)[] data) => Send(eventName, ToMap(data));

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
        services.Firebase.WhenStarted.ContinueWith(
            check => services.MainThread.Post(() => OnDependenciesChecked(check.IsCompletedSuccessfully && check.Result)),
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
