using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests;

/// <summary>A headless engine with an empty in-memory saved game per test, and the log captured instead of printed.</summary>
public abstract class GameTest : IDisposable
{
    /// <param name="recordDrawing">Off for long runs that never look at what was drawn: the backend then only counts.</param>
    /// <param name="store">The saved game, owned by the engine from then on; an empty in-memory one when null.</param>
    protected GameTest(bool recordDrawing = true, IKeyValueStore? store = null)
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += OnLog;
        IDrawBackend? draw = recordDrawing ? null : new RecordingDrawBackend { Enabled = false };
        Engine = new GameEngine(new EngineOptions { Seed = 1, Version = "1.0.0", DrawBackend = draw, Store = store });
    }

    protected GameEngine Engine { get; }

    protected List<LogEntry> Logged { get; } = new();

    protected IEnumerable<string> Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public virtual void Dispose()
    {
        Log.MessageLogged -= OnLog;
        Engine.Dispose();
        AssetPaths.Root = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>The repository's assets folder, found from the test binaries upwards.</summary>
    protected static string RepositoryAssets()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Liftkeeper.slnx")))
                return Path.Combine(dir.FullName, "assets");
        }

        throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
    }

    private void OnLog(LogEntry entry)
    {
        lock (Logged)
            Logged.Add(entry);
    }
}
