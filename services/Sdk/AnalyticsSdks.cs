using Liftkeeper.Engine;

namespace Module.Services.Sdk;

/// <summary>
/// The outside analytics services of a desktop run, one stand-in each, installed once per engine. Each frame it runs
/// the services' callbacks on the main thread (at input) and writes their journals (at the end of the frame); a
/// persistent object writes them on pause and quit as well.
/// </summary>
public sealed class AnalyticsSdks : IEngineModule
{
    private static readonly EngineScoped<AnalyticsSdks> installed = new();

    private readonly LocalAnalyticsSdk[] all;

    private AnalyticsSdks(string directory, bool startReady)
    {
        AppMetrica = Create("appmetrica", directory, startReady);
        Facebook = Create("facebook", directory, startReady);
        Firebase = Create("firebase", directory, startReady);
        Tenjin = Create("tenjin", directory, startReady);
        EngineAnalytics = Create("engine", directory, startReady);
        all = [AppMetrica, Facebook, Firebase, Tenjin, EngineAnalytics];
    }

    /// <summary>The running engine's services, installed with the defaults on first use.</summary>
    public static AnalyticsSdks Current => installed.Value ?? Install(GameEngine.Current, new AnalyticsSdkOptions());

    public LocalAnalyticsSdk AppMetrica { get; }

    public LocalAnalyticsSdk Facebook { get; }

    public LocalAnalyticsSdk Firebase { get; }

    public LocalAnalyticsSdk Tenjin { get; }

    /// <summary>The engine's own analytics service.</summary>
    public LocalAnalyticsSdk EngineAnalytics { get; }

    public MainThreadQueue MainThread { get; } = new();

    public IReadOnlyList<LocalAnalyticsSdk> All => all;

    /// <summary>Installs the services on <paramref name="engine"/>; a second call keeps the first set and says so.</summary>
    public static AnalyticsSdks Install(GameEngine engine, AnalyticsSdkOptions options)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(options);
        if (engine.GetModule<AnalyticsSdks>() is { } existing)
        {
            Log.Warning("The analytics services are already installed; the new options are ignored.");
            return existing;
        }

        var sdks = new AnalyticsSdks(options.Directory ?? Application.DataDirectory, options.StartReady);
        engine.AddModule(sdks);
        installed.Set(sdks);
        var holder = new GameObject("AnalyticsSdks");
        EngineObject.DontDestroyOnLoad(holder);
        holder.AddComponent<AnalyticsJournalFlusher>().Sdks = sdks;
        return sdks;
    }

    public void FlushAll()
    {
        foreach (LocalAnalyticsSdk sdk in all)
            sdk.Journal.Flush();
    }

    void IEngineModule.OnInput(GameEngine engine) => MainThread.RunPending();

    void IEngineModule.OnEndOfFrame(GameEngine engine) => FlushAll();

    private static LocalAnalyticsSdk Create(string name, string directory, bool startReady)
        => new(name, new AnalyticsJournal(name, directory), startReady);
}
