using Liftkeeper.Engine;

namespace Liftkeeper.Tests.Shared;

/// <summary>
/// Base of a test class that runs each test on its own <see cref="HeadlessHost"/>: the engine, the captured log and
/// the data folder, all dropped when the test ends. The test projects' own bases are thin layers over it.
/// </summary>
public abstract class HeadlessTest : IDisposable
{
    protected HeadlessTest(EngineOptions? options = null)
    {
        Host = new HeadlessHost(options);
    }

    protected HeadlessHost Host { get; }

    protected GameEngine Engine => Host.Engine;

    protected TempDirectory Data => Host.Data;

    /// <summary>Every log entry of this test, oldest first.</summary>
    protected List<LogEntry> Logged => Host.Logs.Entries;

    protected List<string> Messages(LogLevel level) => Host.Logs.Messages(level);

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
