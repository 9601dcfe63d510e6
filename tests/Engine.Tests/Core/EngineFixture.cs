/*
 * Lets engine tests start a headless host with fixed options and compare the order of lifecycle
 * calls across objects, by giving several recorders the same journal list.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Engine.Tests.Core;

/// <summary>The engine's tests on the shared headless host.</summary>
public abstract class EngineTest : HeadlessTest
{
    protected EngineTest(EngineOptions? options = null)
        : base(options ?? new EngineOptions { Seed = 1 })
    {
    }

    /// <summary>
    /// Lazy: the filter runs when an assertion enumerates it, not when the property is read.
    /// </summary>
    protected IEnumerable<LogEntry> Errors => Logged.Where(e => e.Level == LogLevel.Error);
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
        // Only the first update is journaled, so a test can step many frames and still compare a
        // short list; Updates counts them all.
        if (Updates == 0)
            Write("Update");
        Updates++;
    }

    protected override void OnDisable() => Write("OnDisable");

    protected override void OnDestroy() => Write("OnDestroy");

    private void Write(string call) => Journal.Add($"{(Label.Length > 0 ? Label : Name)}.{call}");
}
