namespace Liftkeeper.Engine;

/// <summary>One entry on a sequence's timeline: a nested tween or a callback (which has no length).</summary>
internal readonly struct SequenceItem(float start, float end, Tween? tween, Action? callback)
{
    public float Start { get; } = start;

    public float End { get; } = end;

    public Tween? Tween { get; } = tween;

    public Action? Callback { get; } = callback;

    public SequenceItem ShiftedBy(float offset) => new(Start + offset, End + offset, Tween, Callback);
}
