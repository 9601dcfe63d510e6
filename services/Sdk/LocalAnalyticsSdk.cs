using Liftkeeper.Engine;

namespace Module.Services.Sdk;

/// <summary>
/// The desktop stand-in of one outside analytics service. It accepts every event the real service would take and
/// records it in its <see cref="AnalyticsJournal"/> and as an information line in the engine log; nothing leaves
/// the machine.
/// <para>Its start-up (activation, dependency check, connection) is a task that <see cref="CompleteStartUp"/>
/// finishes, from any thread. A failed start-up leaves a fresh attempt pending, as a later check of the real
/// service would run again.</para>
/// </summary>
public sealed class LocalAnalyticsSdk
{
    private readonly object gate = new();
    private TaskCompletionSource<bool> startUp = NewAttempt();
    private volatile bool ready;

    public LocalAnalyticsSdk(string name, AnalyticsJournal journal, bool startReady)
    {
        Name = name;
        Journal = journal;
        if (startReady)
            CompleteStartUp(true);
    }

    public string Name { get; }

    public AnalyticsJournal Journal { get; }

    /// <summary>True once a start-up attempt succeeded; readable from any thread.</summary>
    public bool IsReady => ready;

    /// <summary>The current start-up attempt: true when the service became available, false when the attempt failed.</summary>
    public Task<bool> WhenStarted
    {
        get
        {
            lock (gate)
                return startUp.Task;
        }
    }

    /// <summary>Ends the pending start-up attempt. Continuations of <see cref="WhenStarted"/> run on a worker thread.</summary>
    public void CompleteStartUp(bool available)
    {
        TaskCompletionSource<bool> attempt;
        lock (gate)
        {
            if (ready)
                return;
            attempt = startUp;
            if (available)
                ready = true;
            else
                startUp = NewAttempt();
        }

        attempt.TrySetResult(available);
    }

    public void ReportEvent(string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters = null)
    {
        Journal.Append(eventName, parameters);
        Log.Info($"[Analytics] {Name}: {eventName} {Json.Serialize(AnalyticsJournal.ToOrderedMap(parameters))}");
    }

    private static TaskCompletionSource<bool> NewAttempt() => new(TaskCreationOptions.RunContinuationsAsynchronously);
}
