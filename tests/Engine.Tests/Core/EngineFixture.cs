using Liftkeeper.Engine;

namespace Liftkeeper.Engine.Tests.Core;

/// <summary>A headless engine per test, with the log captured instead of printed.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += OnLog;
        Engine = new GameEngine(new EngineOptions { Seed = 1 });
    }

    protected GameEngine Engine { get; }

    protected List<LogEntry> Logged { get; } = new();

    protected IEnumerable<LogEntry> Errors => Logged.Where(e => e.Level == LogLevel.Error);

    public void Dispose()
    {
        Log.MessageLogged -= OnLog;
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    private void OnLog(LogEntry entry)
    {
        lock (Logged)
            Logged.Add(entry);
    }
}

/// <summary>Writes every lifecycle call it gets into a shared journal as "name.Call".</summary>
public class Recorder : Behaviour
{
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "";

    public int Updates { get; private set; }

    public int FixedUpdates { get; private set; }

    protected override void Awake() => Write("Awake");

    protected override void OnEnable() => Write("OnEnable");

    protected override void Start() => Write("Start");

    protected override void FixedUpdate() => FixedUpdates++;

    protected override void Update()
    {
        if (Updates == 0)
            Write("Update");
        Updates++;
    }

    protected override void OnDisable() => Write("OnDisable");

    protected override void OnDestroy() => Write("OnDestroy");

    private void Write(string call) => Journal.Add($"{(Label.Length > 0 ? Label : Name)}.{call}");
}
