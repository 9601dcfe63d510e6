using Liftkeeper.Engine;

namespace Liftkeeper.Tests.Shared;

/// <summary>
/// Collects the log entries raised while it is alive, on any thread. Tests that run without an engine, alongside
/// others, should look for entries mentioning something unique to the test (a temp path, a type name).
/// </summary>
public sealed class LogCapture : IDisposable
{
    public LogCapture()
    {
        Log.MessageLogged += OnLogged;
    }

    /// <summary>Every entry so far, oldest first. Lock it when reading while other threads may log.</summary>
    public List<LogEntry> Entries { get; } = [];

    public IReadOnlyList<LogEntry> Mentioning(string text)
    {
        lock (Entries)
            return Entries.Where(e => e.Message.Contains(text, StringComparison.Ordinal)).ToList();
    }

    public List<string> Messages(LogLevel level)
    {
        lock (Entries)
            return Entries.Where(e => e.Level == level).Select(e => e.Message).ToList();
    }

    public void Dispose() => Log.MessageLogged -= OnLogged;

    private void OnLogged(LogEntry entry)
    {
        lock (Entries)
            Entries.Add(entry);
    }
}
