namespace Liftkeeper.Engine;

/// <summary>
/// One animation played on a track. <see cref="TrackTime"/> changes only in the state's update: by the frame
/// time × the state's and this entry's time scales. With a negative scale it runs back to 0 and stops there.
/// <para>The state reuses an entry once it has ended (after its End event): keep none past that.</para>
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, string name, AnimationData animation, bool loop)
    {
        TrackIndex = trackIndex;
        Name = name;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; private set; }

    /// <summary>The name the code asked for (kept even when the figure lacked it and shows its idle pose).</summary>
    public string Name { get; private set; }

    /// <summary>What is played: the named animation, or the idle pose when the figure lacks it.</summary>
    public AnimationData Animation { get; private set; }

    public bool Loop { get; set; }

    public float TimeScale { get; set; } = 1f;

    public float TrackTime { get; set; }

    /// <summary>Length of one pass of the animation in seconds.</summary>
    public float AnimationEnd => Animation.Duration;

    /// <summary>For a queued entry: seconds of the previous entry's track time at which this one starts.</summary>
    public float Delay { get; internal set; }

    /// <summary>The entry queued to follow this one, if any.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>A non-looping entry that reached its end, or any entry run backwards to 0.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The time the pose is taken at: wrapped for loops, held at the ends otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            float end = AnimationEnd;
            if (end <= 0f)
                return 0f;
            if (Loop && TrackTime > 0f)
            {
                float t = TrackTime % end;
                return t;
            }

            return Math.Clamp(TrackTime, 0f, end);
        }
    }

    /// <summary>Raised when a pass ends: each loop, the end of a one-shot, or reaching 0 backwards.</summary>
    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry>? Start;

    /// <summary>Raised when the entry is replaced, cleared or followed by its queued successor.</summary>
    public event Action<TrackEntry>? End;

    /// <summary>Delay of a queued entry that is still waiting for the track to be free.</summary>
    internal float StartDelay { get; set; }

    /// <summary>Counts reuses, so code that raised an event can tell whether its handlers recycled the entry.</summary>
    internal int Serial { get; private set; }

    /// <summary>Makes an ended entry a new one.</summary>
    internal void Reuse(int trackIndex, string name, AnimationData animation, bool loop)
    {
        Serial++;
        TrackIndex = trackIndex;
        Name = name;
        Animation = animation;
        Loop = loop;
        TimeScale = 1f;
        TrackTime = 0f;
        Delay = 0f;
        StartDelay = 0f;
        Next = null;
        IsComplete = false;
        Complete = null;
        Start = null;
        End = null;
    }

    internal void RaiseComplete() => Complete?.Invoke(this);

    internal void RaiseStart() => Start?.Invoke(this);

    internal void RaiseEnd() => End?.Invoke(this);

    public override string ToString() => $"{Name} (track {TrackIndex}, {TrackTime:0.###} s)";
}
