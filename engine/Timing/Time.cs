/*
 * Forwards static reads and writes to the current engine's TimeState, keeping no values of its
 * own, so GameEngine.Current must be set before use.
 */
namespace Liftkeeper.Engine;

/// <summary>The running engine's clocks, as game code reads them.</summary>
public static class Time
{
    /// <summary>
    /// Looked up on every access, so a change of current engine takes effect at once.
    /// </summary>
    private static TimeState State => GameEngine.Current.Time;

    public static float DeltaTime => State.DeltaTime;

    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;

    public static float FixedDeltaTime
    {
        get => State.FixedDeltaTime;
        set => State.FixedDeltaTime = value;
    }

    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value;
    }

    public static float CurrentTime => State.CurrentTime;

    public static float UnscaledTime => State.UnscaledTime;

    public static float FixedTime => State.FixedTime;

    /// <summary>
    /// Equals UnscaledTime, so it stands still within a frame.
    /// </summary>
    public static float RealtimeSinceStartup => State.RealtimeSinceStartup;

    public static int FrameCount => State.FrameCount;

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }
}
