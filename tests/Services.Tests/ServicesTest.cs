using Liftkeeper.Engine;
using Module.Services.Sdk;
using Newtonsoft.Json.Linq;

namespace Module.Services.Tests;

/// <summary>A headless engine whose data folder is a fresh temp folder, with the log captured instead of printed.</summary>
public abstract class ServicesTest : IDisposable
{
    protected ServicesTest()
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += OnLog;
        Engine = new GameEngine(new EngineOptions { DataDirectory = Data.Path });
    }

    protected TempDirectory Data { get; } = new();

    protected GameEngine Engine { get; }

    protected List<LogEntry> Logged { get; } = new();

    protected IEnumerable<string> Messages(LogLevel level)
    {
        lock (Logged)
            return Logged.Where(e => e.Level == level).Select(e => e.Message).ToList();
    }

    /// <summary>The events of one service's journal, in file order.</summary>
    protected List<JObject> Journal(string service)
    {
        string path = Data.File("analytics-" + service + ".jsonl");
        if (!File.Exists(path))
            return new List<JObject>();
        return File.ReadAllLines(path).Where(l => l.Length > 0).Select(JObject.Parse).ToList();
    }

    protected List<string> JournalEvents(string service) => Journal(service).Select(e => (string)e["event"]!).ToList();

    public virtual void Dispose()
    {
        Log.MessageLogged -= OnLog;
        Engine.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static AnalyticsSdks Sdks => AnalyticsSdks.Current;

    private void OnLog(LogEntry entry)
    {
        lock (Logged)
            Logged.Add(entry);
    }
}
