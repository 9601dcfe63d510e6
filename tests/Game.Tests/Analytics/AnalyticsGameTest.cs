using Liftkeeper.Engine;
using Module.Services.Analytics;
using Module.Services.Sdk;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Liftkeeper.Game.Tests.Analytics;

/// <summary>A headless engine with a temp data folder and the desktop analytics service, reading back its journals.</summary>
public abstract class AnalyticsGameTest : IDisposable
{
    protected AnalyticsGameTest(bool servicesReady = true)
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += OnLog;
        Engine = new GameEngine(new EngineOptions { Seed = 1, Version = "1.0.0", DataDirectory = Data.Path });
        Sdks = AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions { StartReady = servicesReady });
        DesktopAnalytics.Create();
        Engine.Step();
    }

    protected TempDirectory Data { get; } = new();

    protected GameEngine Engine { get; }

    protected AnalyticsSdks Sdks { get; }

    protected List<LogEntry> Logged { get; } = new();

    protected IEnumerable<string> Errors
    {
        get
        {
            lock (Logged)
                return Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        }
    }

    /// <summary>The events of one service's journal as "name parameters-json", after writing what is buffered.</summary>
    protected List<string> Events(string service)
    {
        Sdks.FlushAll();
        string path = Data.File("analytics-" + service + ".jsonl");
        if (!File.Exists(path))
            return new List<string>();
        return File.ReadAllLines(path)
            .Where(l => l.Length > 0)
            .Select(l => JObject.Load(new JsonTextReader(new StringReader(l)) { DateParseHandling = DateParseHandling.None }))
            .Select(e => (string)e["event"]! + " " + e["parameters"]!.ToString(Formatting.None))
            .ToList();
    }

    public virtual void Dispose()
    {
        Log.MessageLogged -= OnLog;
        Engine.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }

    private void OnLog(LogEntry entry)
    {
        lock (Logged)
            Logged.Add(entry);
    }
}
