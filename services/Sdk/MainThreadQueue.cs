using Liftkeeper.Engine;

namespace Module.Services.Sdk;

/// <summary>
/// Work handed to the main thread by the outside services' callbacks, which may arrive on any thread. Posted
/// actions run, in the order posted, when <see cref="RunPending"/> is called on the main thread.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly object gate = new();
    private List<Action> posted = new();
    private List<Action> running = new();

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate)
            posted.Add(action);
    }

    /// <summary>Runs what was posted before this call; an action's failure is logged and the rest still run.</summary>
    public void RunPending()
    {
        lock (gate)
        {
            if (posted.Count == 0)
                return;
            (posted, running) = (running, posted);
        }

        foreach (Action action in running)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }

        running.Clear();
    }
}
