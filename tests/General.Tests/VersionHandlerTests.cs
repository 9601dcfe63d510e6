/*
 * Checks how the running version is compared with the one stored in Prefs, which handlers the
 * outcome runs, and where their failures end up. Each test calls Start first, because the log list
 * is read from the host and host is null until then; Dispose shuts that host down. Handlers append
 * their names to a shared list, which therefore shows both which of them ran and in what order.
 * The last two tests go through StartupServices.CreateAll instead of calling Initialize on a
 * single service.
 */
using Liftkeeper.Engine;

namespace Module.General.Tests;

// Each test starts its own engine: the running version is an engine option.
public sealed class VersionHandlerTests : IDisposable
{
    private HeadlessHost? host;

    private List<string> Errors => host!.Logs.Messages(LogLevel.Error);

    public void Dispose() => host?.Dispose();

    private GameEngine Start(string? version = null)
    {
        // Without a version the host gets null options and so runs with its own defaults.
        host = new HeadlessHost(version is null ? null : new EngineOptions { Version = version });
        return host.Engine;
    }

    private sealed class Handler(VersionComparer comparer, List<string> ran, string name) : IVersionChangeHandler
    {
        public VersionComparer VersionComparer => comparer;

        public void Execute(VersionChangeInfo info) => ran.Add(name);
    }

    private sealed class Throwing : IVersionChangeHandler
    {
        /// <summary>
        /// Always makes this handler run for an upgrade, which is what the tests using it produce
        /// with no stored version.
        /// </summary>
        public VersionComparer VersionComparer => VersionComparer.Always;

        public void Execute(VersionChangeInfo info) => throw new InvalidOperationException("migration failed");
    }

    /// <summary>
    /// Parts are padded to three digits and joined, not summed by weight: 1.2.3456 becomes 1, 002,
    /// 3456, so 10023456, where a sum would give 1005456. Missing, non-numeric and negative parts
    /// count as 000. 9999.0.0 would be 9999000000, which does not fit an int, so the result is
    /// capped at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 1002003)]
    [InlineData("0.0.0", 0)]
    [InlineData("1.10.0", 1010000)]
    [InlineData("1.2.3456", 10023456)]
    [InlineData("1.0", 1000000)]
    [InlineData("2", 2000000)]
    [InlineData("1.x.3", 1000003)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("1.-2.3", 1000003)]
    [InlineData("9999.0.0", int.MaxValue)]
    public void Version_numbers(string? version, int expected)
    {
        Start();
        Assert.Equal(expected, VersionHandler.AppVersionToInt(version));
    }

    /// <summary>
    /// No stored version counts as an upgrade. When the versions are equal nothing runs, not even
    /// an Always handler. 1.10.0 ranks above 1.2.0 because 1010000 is greater than 1002000,
    /// although plain text order would say the opposite.
    /// </summary>
    [Theory]
    [InlineData(null, "1.2.3", VersionComparisonResult.Upgrade, "Greater,NotEqual,Always")]
    [InlineData("1.2.3", "1.2.3", VersionComparisonResult.Same, "")]
    [InlineData("1.10.0", "1.2.0", VersionComparisonResult.Downgrade, "Less,NotEqual,Always")]
    [InlineData("1.0", "1.2.0", VersionComparisonResult.Upgrade, "Greater,NotEqual,Always")]
    public void Handlers_run_by_their_comparer_and_the_running_version_is_recorded(string? last, string running, VersionComparisonResult result, string expectedRan)
    {
        Start(running);
        // Written before Initialize, which compares against this key and then overwrites it with
        // the running version.
        if (last is not null)
            Prefs.SetString("Liftkeeper_VERSION", last);
        var ran = new List<string>();
        foreach (VersionComparer c in new[] { VersionComparer.Greater, VersionComparer.Less, VersionComparer.NotEqual, VersionComparer.Always })
            VersionHandlerSettings.Instance.handlers.Add(new Handler(c, ran, c.ToString()));

        new GameObject("VersionHandler").AddComponent<VersionHandler>().Initialize();

        Assert.Equal(result, VersionHandler.VersionComparisonResult);
        Assert.Equal(expectedRan, string.Join(",", ran));
        Assert.Equal(running, Prefs.GetString("Liftkeeper_VERSION"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Bad_entries_are_reported_the_others_run_and_the_version_is_still_recorded()
    {
        Start("2.0.0");
        var ran = new List<string>();
        // The throwing handler stands before "after" on purpose: "after" can only run if the
        // exception is held back until the rest of the list has been handled.
        VersionHandlerSettings.Instance.handlers.AddRange(new IVersionChangeHandler?[]
        {
            new Handler(VersionComparer.None, ran, "none"), null, new Throwing(), new Handler(VersionComparer.Always, ran, "after"),
        });
        var handler = new GameObject("VersionHandler").AddComponent<VersionHandler>();

        // Assert.Throws accepts only this exact type, so the handler's exception has to arrive
        // unwrapped.
        Assert.Throws<InvalidOperationException>(handler.Initialize);

        Assert.Equal(new[] { "after" }, ran);
        // The "+" is how .NET writes a nested type in its full name, so renaming or moving Handler
        // changes this text.
        Assert.Contains(Errors, e => e.StartsWith("Game Version Processor <b>Module.General.Tests.VersionHandlerTests+Handler</b> has <b>None</b> comparer!", StringComparison.Ordinal));
        Assert.Equal("2.0.0", Prefs.GetString("Liftkeeper_VERSION"));
    }

    [Fact]
    public void A_failing_handler_reaches_the_start_up_window_without_stopping_other_services()
    {
        GameEngine engine = Start("2.0.0");
        VersionHandlerSettings.Instance.handlers.Add(new Throwing());

        StartupServices.CreateAll(engine);

        // CreateAll returns normally here: the exception ends up as text in PreloadLogs, and the
        // window object is created to show it.
        Assert.Contains(SelfInstancingMono.PreloadLogs, m => m.Contains("migration failed", StringComparison.Ordinal));
        Assert.NotNull(ObjectPool.Instance);
        Assert.NotNull(Module.General.Tooltips.Tooltips.Instance);
        Assert.NotNull(GameObject.Find(SelfInstancingMono.LogsOutputName));
    }

    [Fact]
    public void Start_up_without_errors_creates_every_framework_service_and_no_window()
    {
        GameEngine engine = Start();

        StartupServices.CreateAll(engine);
        engine.Step();

        Assert.NotNull(ObjectPool.Instance);
        Assert.NotNull(VersionHandler.Instance);
        Assert.NotNull(Module.General.Tooltips.Tooltips.Instance);
        Assert.NotNull(GameObject.FindObjectOfType<AutoReferences.AutoReferencesManager>());
        Assert.Null(GameObject.Find(SelfInstancingMono.LogsOutputName));
        // Nothing was stored beforehand, so a first run is reported as an upgrade.
        Assert.Equal(VersionComparisonResult.Upgrade, VersionHandler.VersionComparisonResult);
    }
}
