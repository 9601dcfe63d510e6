namespace Liftkeeper.Game.Visitors;

/// <summary>
/// A visitor's own timed step (a hatching, a flight, a change of form): which one runs and how long it has run. At
/// most one runs; the visitor stops it when it is disabled or returned to its pool. The default value is "none".
/// </summary>
public struct TimedStep<TStep> where TStep : struct, Enum
{
    public TStep Current { get; private set; }

    /// <summary>Seconds the current step has run.</summary>
    public float Time { get; private set; }

    public readonly bool IsRunning => !EqualityComparer<TStep>.Default.Equals(Current, default);

    public void Start(TStep step)
    {
        Current = step;
        Time = 0f;
    }

    public void Stop() => Start(default);

    public void Advance(float seconds) => Time += seconds;

    /// <summary>Makes the current step's time <paramref name="seconds"/> (a step with nothing to wait for ends at once).</summary>
    public void Skip(float seconds) => Time = seconds;
}
