using Liftkeeper.Engine;

namespace Module.General.Tests;

/// <summary>The general module's tests on the shared headless host.</summary>
public abstract class EngineFixture : HeadlessTest
{
    protected EngineFixture()
        : base(new EngineOptions { Seed = 1234, Version = "1.2.3" })
    {
    }

    protected IEnumerable<string> Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);
}
