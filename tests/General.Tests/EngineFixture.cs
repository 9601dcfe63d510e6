using System.Globalization;
using Liftkeeper.Engine;

namespace Module.General.Tests;

/// <summary>A fresh headless engine per test, with the engine log captured and the culture pinned.</summary>
public abstract class EngineFixture : IDisposable
{
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;

    protected EngineFixture()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Log.WriteToConsole = false;
        Log.MessageLogged += Capture;
        Engine = new GameEngine(new EngineOptions { Seed = 1234, Version = "1.2.3" });
    }

    protected GameEngine Engine { get; }

    protected List<LogEntry> Logged { get; } = new();

    protected IEnumerable<string> Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public virtual void Dispose()
    {
        Log.MessageLogged -= Capture;
        Engine.Dispose();
        CultureInfo.CurrentCulture = previousCulture;
        GC.SuppressFinalize(this);
    }

    private void Capture(LogEntry entry) => Logged.Add(entry);
}
