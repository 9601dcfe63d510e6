namespace Liftkeeper.Engine;

/// <summary>
/// The engine's clocks, all single precision as the game's arithmetic expects. Values change once per frame,
/// at its start; inside a fixed step <see cref="DeltaTime"/> reads the fixed step length.
/// </summary>
public sealed class TimeState
{
    private float deltaTime;

    /// <summary>Length of a fixed (physics) step in scaled seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Frame times above this are cut down, so a stall does not run a burst of fixed steps.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled seconds of this frame, or the fixed step inside a fixed step.</summary>
    public float DeltaTime => InFixedTimeStep ? FixedDeltaTime : deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start-up (at the start of this frame).</summary>
    public float CurrentTime { get; private set; }

    public float UnscaledTime { get; private set; }

    /// <summary>Scaled time of the current or last fixed step.</summary>
    public float FixedTime { get; private set; }

    public float RealtimeSinceStartup => UnscaledTime;

    public int FrameCount { get; private set; }

    public bool InFixedTimeStep { get; internal set; }

    /// <summary>Frames per second the window loop aims at.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal float FixedAccumulator { get; set; }

    internal void BeginFrame(float unscaledDelta)
    {
        if (unscaledDelta < 0f)
            unscaledDelta = 0f;
        UnscaledDeltaTime = unscaledDelta;
        UnscaledTime += unscaledDelta;
        deltaTime = MathF.Min(unscaledDelta, MaximumDeltaTime) * TimeScale;
        CurrentTime += deltaTime;
        FrameCount++;
    }

    internal void AdvanceFixed() => FixedTime += FixedDeltaTime;
}
