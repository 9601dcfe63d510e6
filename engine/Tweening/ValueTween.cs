namespace Liftkeeper.Engine;

/// <summary>Tweens a value through a getter and a setter. The start value is read when the tween starts, after its delay.</summary>
public abstract class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly T endParameter;
    private T start;
    private T end;
    private T change;

    private protected ValueTween(Func<T> getter, Action<T> setter, T endValue, float duration, Ease ease)
        : base(duration, ease)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        endParameter = endValue;
    }

    public bool IsRelative { get; private set; }

    public bool IsFrom { get; private set; }

    /// <summary>Start value in use; meaningful once the tween has started.</summary>
    public T StartValue => start;

    /// <summary>End value in use; meaningful once the tween has started.</summary>
    public T EndValue => end;

    /// <summary>The end value given is an offset from the value read at start.</summary>
    public ValueTween<T> SetRelative(bool relative = true)
    {
        IsRelative = relative;
        return this;
    }

    /// <summary>Plays from the given value (an offset when relative) to the value read at start.</summary>
    public ValueTween<T> From()
    {
        IsFrom = true;
        return this;
    }

    private protected abstract T Interpolate(T from, T to, float t);

    /// <summary>Returns <paramref name="value"/> + <paramref name="offset"/> × <paramref name="scale"/>.</summary>
    private protected abstract T Offset(T value, T offset, float scale);

    private protected override void OnBegin()
    {
        T current = getter();
        T given = IsRelative ? Offset(current, endParameter, 1f) : endParameter;
        if (IsFrom)
        {
            start = given;
            end = current;
        }
        else
        {
            start = current;
            end = given;
        }

        change = Offset(end, start, -1f);
    }

    private protected override void Evaluate(float loopPosition, int loopIndex)
    {
        T from = start;
        T to = end;
        if (LoopType == LoopType.Incremental && loopIndex > 0)
        {
            from = Offset(start, change, loopIndex);
            to = Offset(end, change, loopIndex);
        }

        bool backwards = LoopType == LoopType.Yoyo && (loopIndex & 1) == 1;
        T value;
        if (loopPosition >= Duration)
            value = backwards ? from : to;
        else if (loopPosition <= 0f)
            value = backwards ? to : from;
        else
        {
            float fraction = loopPosition / Duration;
            value = Interpolate(from, to, EaseFraction(backwards ? 1f - fraction : fraction));
        }

        setter(value);
    }
}
