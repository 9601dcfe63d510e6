/*
 * Stands in for a time source in timer tests: it always returns the same reference time, but makes
 * the caller wait while Gate is closed.
 */
namespace Liftkeeper.Game.Tests.Timers;

/// <summary>A reference clock whose answer can be held back, recording the threads that asked it.</summary>
public sealed class GatedValidator(DateTime reference) : ITimeValidator, IDisposable
{
    private readonly List<int> askingThreads = new();

    public ManualResetEventSlim Gate { get; } = new(initialState: true);

    public IReadOnlyList<int> AskingThreads
    {
        get
        {
            lock (askingThreads)
                return askingThreads.ToArray();
        }
    }

    public bool IsValidationAvailable => true;

    public DateTime ValidDateTimeNow
    {
        get
        {
            // Recorded before the wait, so a caller that is still held back is already listed.
            lock (askingThreads)
                askingThreads.Add(Environment.CurrentManagedThreadId);
            Gate.Wait();
            return reference;
        }
    }

    public void Dispose() => Gate.Dispose();
}
