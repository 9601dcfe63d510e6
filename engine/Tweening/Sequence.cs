namespace Liftkeeper.Engine;

/// <summary>
/// A timeline of tweens and callbacks. Nested tweens are driven by the sequence, not by the manager.
/// The timeline is fixed once the sequence starts.
/// </summary>
public sealed class Sequence : Tween
{
    // Kept ordered by start time, so one frame's step runs items in timeline order.
    private readonly List<SequenceItem> items = new();
    private float lastInsertStart;
    private float cursor = float.NegativeInfinity;
    private int currentLoop;

    internal Sequence()
        : base(0f, Ease.Linear)
    {
    }

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Insert(TimelineLength, tween);

    /// <summary>Adds a tween starting where the last added tween or callback starts.</summary>
    public Sequence Join(Tween tween) => Insert(lastInsertStart, tween);

    public Sequence Insert(float atPosition, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureEditable();
        if (ReferenceEquals(tween, this) || IsInside(tween))
            throw new InvalidOperationException("A sequence cannot contain itself.");
        tween.AttachTo(this);
        float start = MathF.Max(0f, atPosition);
        Add(new SequenceItem(start, start + tween.FullDuration, tween, null));
        return this;
    }

    /// <summary>Adds empty time at the end.</summary>
    public Sequence AppendInterval(float interval)
    {
        EnsureEditable();
        TimelineLength += MathF.Max(0f, interval);
        return this;
    }

    /// <summary>Adds empty time at the beginning, moving everything already added later.</summary>
    public Sequence PrependInterval(float interval)
    {
        EnsureEditable();
        interval = MathF.Max(0f, interval);
        for (int i = 0; i < items.Count; i++)
            items[i] = items[i].ShiftedBy(interval);
        lastInsertStart += interval;
        TimelineLength += interval;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(TimelineLength, callback);

    public Sequence InsertCallback(float atPosition, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureEditable();
        float at = MathF.Max(0f, atPosition);
        Add(new SequenceItem(at, at, null, callback));
        return this;
    }

    private float TimelineLength
    {
        get => Duration;
        set => SetDurationInternal(value);
    }

    internal override void Rewind()
    {
        RewindChildren();
        base.Rewind();
    }

    internal override void Discard()
    {
        base.Discard();
        for (int i = 0; i < items.Count; i++)
            items[i].Tween?.Discard();
    }

    private protected override void Evaluate(float loopPosition, int loopIndex)
    {
        bool backwards = LoopType == LoopType.Yoyo && (loopIndex & 1) == 1;
        if (loopIndex != currentLoop)
        {
            if (LoopType != LoopType.Yoyo)
                RewindChildren();
            currentLoop = loopIndex;
        }

        float time = backwards ? Duration - loopPosition : loopPosition;
        if (EaseType != Ease.Linear && Duration > 0f && time > 0f && time < Duration)
            time = Duration * EaseFraction(time / Duration);

        if (time > cursor)
            MoveForward(time);
        else if (time < cursor)
            MoveBackward(time);
    }

    private protected override void ShowStart()
    {
        for (int i = items.Count - 1; i >= 0; i--)
            items[i].Tween?.Seek(float.NegativeInfinity);
        cursor = float.NegativeInfinity;
    }

    private protected override void OnTerminated()
    {
        for (int i = 0; i < items.Count; i++)
            items[i].Tween?.TerminateNested();
    }

    private void Add(SequenceItem item)
    {
        int index = items.Count;
        while (index > 0 && items[index - 1].Start > item.Start)
            index--;
        items.Insert(index, item);
        lastInsertStart = item.Start;
        if (item.End > TimelineLength)
            TimelineLength = item.End;
    }

    private void EnsureEditable()
    {
        if (HasStarted || !IsActive)
            throw new InvalidOperationException("A sequence cannot be changed once it has started or been killed.");
    }

    private bool IsInside(Tween tween)
    {
        for (Sequence? s = Parent; s is not null; s = s.Parent)
        {
            if (ReferenceEquals(s, tween))
                return true;
        }

        return false;
    }

    private void RewindChildren()
    {
        for (int i = items.Count - 1; i >= 0; i--)
            items[i].Tween?.Rewind();
        cursor = float.NegativeInfinity;
        currentLoop = 0;
    }

    // Steps from one item boundary to the next so that starts, ends and callbacks keep their order
    // even when one frame covers several of them.
    private void MoveForward(float time)
    {
        while (cursor < time && IsActive)
        {
            float next = time;
            for (int i = 0; i < items.Count; i++)
            {
                SequenceItem item = items[i];
                if (item.Start > cursor && item.Start < next)
                    next = item.Start;
                if (item.End > cursor && item.End < next)
                    next = item.End;
            }

            float previous = cursor;
            cursor = next;
            for (int i = 0; i < items.Count && IsActive; i++)
            {
                SequenceItem item = items[i];
                if (item.Tween is not null)
                    item.Tween.Seek(next - item.Start);
                else if (item.Start > previous && item.Start <= next)
                    item.Callback!();
            }
        }
    }

    // Going back (yoyo) only repositions the tweens; callbacks fire when passed forwards.
    private void MoveBackward(float time)
    {
        cursor = time;
        for (int i = items.Count - 1; i >= 0 && IsActive; i--)
            items[i].Tween?.Seek(time - items[i].Start);
    }
}
