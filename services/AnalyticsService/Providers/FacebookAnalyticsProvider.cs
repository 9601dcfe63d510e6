/*
 * Records whether the Facebook SDK came up and turns away each send. InitializeOnAwake reads the
 * settings switch, then finds the SDK ready or waits for its start task, whose result OnStarted
 * stores on the main thread.
 */
using Liftkeeper.Engine;
using Module.Services.Sdk;

namespace Module.Services.Analytics;

/// <summary>The Facebook app-events service as a provider: it starts the service but sends no event through this path.</summary>
public sealed class FacebookAnalyticsProvider : AnalyticsProvider
{
    private const string NotSupported = "Not realize for facebook analytics";

    public override void InitializeOnAwake()
    {
        IsInitialized = false;
        IsEnabled = QuillonSettings.Current.isFacebookSdkActive;
        if (!IsEnabled)
            return;
        AnalyticsSdks sdks = AnalyticsSdks.Current;
        if (sdks.Facebook.IsReady)
        {
            IsInitialized = true;
            return;
        }

        // The continuation runs on a pool thread, so the result is posted before provider state
        // changes. Testing IsCompletedSuccessfully first makes a faulted or cancelled start count
        // as false, where reading Result would throw.
        sdks.Facebook.WhenStarted.ContinueWith(
            started => sdks.MainThread.Post(() => OnStarted(started.IsCompletedSuccessfully && started.Result)),
            TaskScheduler.Default);
    }

    public override bool TrySendEvent(string eventName) => Decline();

    public override bool TrySendEvent(string eventName, string? value) => Decline();

    public override bool TrySendEvent(string eventName, IDictionary<string, object?> values) => Decline();

    public override bool TrySendEvent(string eventName, (string, object?)[] data) => Decline();

    public override bool TrySendAdRevenue(string eventName, AdRevenueData adRevenue) => Decline();

    public override bool TrySendRevenue(string eventName, RevenueData revenue, IDictionary<string, object?>? values) => Decline();

    /// <summary>
    /// A failed start clears only IsInitialized; IsEnabled stays true.
    /// </summary>
    private void OnStarted(bool started)
    {
        IsInitialized = started;
        if (!started)
            Log.Error("Failed to Initialize the Facebook SDK");
    }

    /// <summary>
    /// Neither flag is consulted and nothing is postponed, so declined events are not replayed
    /// later.
    /// </summary>
    private static bool Decline()
    {
        Log.Warning(NotSupported);
        return false;
    }
}
