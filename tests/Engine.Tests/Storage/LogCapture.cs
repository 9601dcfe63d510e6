namespace Liftkeeper.Engine.Tests.Storage;

/// <summary>
/// Collects log entries raised while it is alive. Other tests may log at the same time, so assertions
/// should look for entries mentioning something unique to the test (a temp path, a type name).
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> entries = [];

    public LogCapture()
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += OnLogged;
    }

    public IReadOnlyList<LogEntry> Mentioning(string text)
    {
        lock (entries)
            return entries.Where(e => e.Message.Contains(text, StringComparison.Ordinal)).ToList();
    }

    private void OnLogged(LogEntry entry)
    {
        lock (entries)
            entries.Add(entry);
    }

    public void Dispose() => Log.MessageLogged -= OnLogged;
}
