using Liftkeeper.Engine;

namespace Module.Services.Sdk;

/// <summary>Writes the analytics journals when the application pauses or quits, so no buffered event is lost then.</summary>
public sealed class AnalyticsJournalFlusher : Behaviour
{
    internal AnalyticsSdks? Sdks { get; set; }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Sdks?.FlushAll();
    }

    protected override void OnApplicationQuit() => Sdks?.FlushAll();

    protected override void OnDestroy() => Sdks?.FlushAll();
}
