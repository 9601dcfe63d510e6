using Liftkeeper.Engine;
using Module.Services.Sdk;

namespace Module.Services.Analytics;

/// <summary>
/// Events to the Tenjin attribution service, by name with at most one value. It connects when the outside services
/// have started and again on every focus gain; events sent before the first connection are postponed and replayed
/// in order on it. Parameter maps are not supported. A disabled provider sends nothing and keeps nothing.
/// </summary>
public sealed class TenjinAnalyticsProvider : AnalyticsProvider
{
    private const string ValueParameter = "value";

    private AnalyticsSdks? sdks;
    private bool connected;

    private AnalyticsSdks Sdks => sdks ??= AnalyticsSdks.Current;

    public override void InitializeOnAwake()
    {
        IsEnabled = true;
        Log.Info("[TJ] Subscribe to MaxSDK init");
        AnalyticsSdks services = Sdks;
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
