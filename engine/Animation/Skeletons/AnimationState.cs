namespace Liftkeeper.Engine;

/// <summary>
/// Plays a figure's animations on numbered tracks; higher tracks pose over lower ones. Per track one entry
/// plays and more may be queued behind it. Events (start, complete, end) are raised inside <see cref="Update"/>
/// (and start/end inside set and clear calls); a handler may set or clear animations. Ended entries are kept
/// and reused, so playing animations allocates nothing once a figure has warmed up.
/// </summary>
public sealed class AnimationState
{
    private readonly List<TrackEntry?> tracks = new(2);
    private readonly Stack<TrackEntry> spareEntries = new();
    private readonly AnimationData emptyAnimation = new("<empty>", 0f);

    public AnimationState(SkeletonData data) => Data = data;

    public SkeletonData Data { get; }

    public float TimeScale { get; set; } = 1f;

    public IReadOnlyList<TrackEntry?> Tracks => tracks;

    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry>? Start;

    public event Action<TrackEntry>? End;

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < tracks.Count ? tracks[trackIndex] : null;

    /// <summary>Name of the animation playing on a track, or null.</summary>
    public string? GetCurrentName(int trackIndex = 0) => GetCurrent(trackIndex)?.Name;

    /// <summary>Plays an animation at once, replacing what the track played and dropping its queue.</summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop)
    {
        TrackEntry entry = NewEntry(trackIndex, animationName, loop);
        SetCurrent(trackIndex, entry);
        return entry;
    }

    /// <summary>
    /// Queues an animation after the last one on the track. A positive <paramref name="delay"/> is seconds after
    /// the previous entry started; zero or less is counted from the end of the previous entry's pass. On an
    /// empty track the entry starts after <paramref name="delay"/> seconds.
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay)
    {
        TrackEntry entry = NewEntry(trackIndex, animationName, loop);
        TrackEntry? last = GetCurrent(trackIndex);
        if (last is null)
        {
            entry.StartDelay = MathF.Max(delay, 0f);
            SetCurrent(trackIndex, entry);
            return entry;
        }

        while (last.Next is not null)
            last = last.Next;
        entry.Delay = delay > 0f ? delay : MathF.Max(last.AnimationEnd + delay, 0f);
        last.Next = entry;
        return entry;
    }

    public void ClearTrack(int trackIndex)
    {
        TrackEntry? current = GetCurrent(trackIndex);
        if (current is null)
            return;
        tracks[trackIndex] = null;
        RaiseEnd(current);
        Recycle(current);
    }

    public void ClearTracks()
    {
        for (int i = 0; i < tracks.Count; i++)
            ClearTrack(i);
    }

    /// <summary>Back to a new state: every track and queue dropped without events, no handlers, time scale 1.</summary>
    public void Reset()
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            TrackEntry? entry = tracks[i];
            tracks[i] = null;
            if (entry is not null)
                RecycleWithQueue(entry);
        }

        tracks.Clear();
        Complete = null;
        Start = null;
        End = null;
        TimeScale = 1f;
    }

    /// <summary>Advances every track by <paramref name="delta"/> seconds × <see cref="TimeScale"/>.</summary>
    public void Update(float delta)
    {
        float scaled = delta * TimeScale;
        for (int i = 0; i < tracks.Count; i++)
        {
            TrackEntry? entry = tracks[i];
            if (entry is not null)
                UpdateEntry(i, entry, scaled);
        }
    }

    /// <summary>Poses the skeleton from its setup pose as every track's entry says.</summary>
    public void Apply(Skeleton skeleton)
    {
        skeleton.SetToSetupPose();
        for (int i = 0; i < tracks.Count; i++)
        {
            TrackEntry? entry = tracks[i];
            if (entry is not null && entry.StartDelay <= 0f)
                entry.Animation.Apply(skeleton, entry.AnimationTime);
        }
    }

    private void UpdateEntry(int trackIndex, TrackEntry entry, float scaled)
    {
        if (entry.StartDelay > 0f)
        {
            entry.StartDelay -= MathF.Abs(scaled);
            if (entry.StartDelay > 0f)
                return;
            entry.StartDelay = 0f;
        }

        float d = scaled * entry.TimeScale;
        float before = entry.TrackTime;
        float after = before + d;
        float end = entry.AnimationEnd;
        bool complete = false;

        if (d > 0f)
        {
            if (entry.Loop)
                complete = end <= 0f ? !entry.IsComplete : MathF.Floor(after / end) > MathF.Floor(before / end);
            else
                complete = !entry.IsComplete && after >= end;
            if (!entry.Loop && complete)
                entry.IsComplete = true;
            if (entry.Loop && end <= 0f)
                entry.IsComplete = true;
        }
        else if (d < 0f)
        {
            if (after <= 0f)
            {
                after = 0f;
                complete = before > 0f || !entry.IsComplete;
                entry.IsComplete = true;
            }
        }

        entry.TrackTime = after;
        if (complete)
        {
            int serial = entry.Serial;
            entry.RaiseComplete();
            Complete?.Invoke(entry);
            if (GetCurrent(trackIndex) != entry || entry.Serial != serial)
                return;
        }

        TrackEntry? next = entry.Next;
        if (next is not null && d > 0f && entry.TrackTime >= next.Delay)
        {
            float overshoot = entry.TrackTime - next.Delay;
            entry.Next = null;
            SetCurrent(trackIndex, next);
            if (GetCurrent(trackIndex) == next)
                next.TrackTime += overshoot;
        }
    }

    private TrackEntry NewEntry(int trackIndex, string animationName, bool loop)
    {
        if (trackIndex < 0)
            throw new ArgumentOutOfRangeException(nameof(trackIndex));
        AnimationData? animation = Data.FindAnimation(animationName);
        if (animation is null)
        {
            Data.WarnMissingAnimation(animationName);
            animation = Data.FindAnimation(SkeletonData.IdleAnimationName) ?? emptyAnimation;
        }

        if (spareEntries.TryPop(out TrackEntry? spare))
        {
            spare.Reuse(trackIndex, animationName, animation, loop);
            return spare;
        }

        return new TrackEntry(trackIndex, animationName, animation, loop);
    }

    private void SetCurrent(int trackIndex, TrackEntry entry)
    {
        while (tracks.Count <= trackIndex)
            tracks.Add(null);
        TrackEntry? previous = tracks[trackIndex];
        tracks[trackIndex] = entry;
        int serial = entry.Serial;
        if (previous is not null)
        {
            if (previous.Next != entry && previous.Next is { } droppedQueue)
                RecycleWithQueue(droppedQueue);
            previous.Next = null;
            RaiseEnd(previous);
            Recycle(previous);
        }
        if (tracks[trackIndex] == entry && entry.Serial == serial)
        {
            entry.RaiseStart();
            Start?.Invoke(entry);
        }
    }

    private void Recycle(TrackEntry entry)
    {
        entry.Next = null;
        spareEntries.Push(entry);
    }

    // Queued entries never started, so they end without events.
    private void RecycleWithQueue(TrackEntry first)
    {
        for (TrackEntry? e = first; e is not null;)
        {
            TrackEntry? next = e.Next;
            Recycle(e);
            e = next;
        }
    }

    private void RaiseEnd(TrackEntry entry)
    {
        entry.RaiseEnd();
        End?.Invoke(entry);
    }
}
