namespace Liftkeeper.Engine;

/// <summary>Fluent settings for any tween; each returns the tween itself with its own type.</summary>
public static class TweenSettingsExtensions
{
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.SetEaseInternal(ease);
        return tween;
    }

    /// <summary>A custom curve mapping the loop's fraction 0..1 to the eased fraction (an animation curve's evaluator, say).</summary>
    public static T SetEase<T>(this T tween, Func<float, float> ease)
        where T : Tween
    {
        tween.SetEaseInternal(ease);
        return tween;
    }

    /// <summary>Waits this many seconds before starting; the start value is read when the wait is over.</summary>
    public static T SetDelay<T>(this T tween, float delay)
        where T : Tween
    {
        tween.SetDelayInternal(delay);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times; -1 loops forever (once inside a sequence).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        tween.SetLoopsInternal(loops, loopType);
        return tween;
    }

    /// <summary>With true the tween runs on unscaled time, unaffected by the time scale.</summary>
    public static T SetUpdate<T>(this T tween, bool ignoreTimeScale)
        where T : Tween
    {
        tween.SetUpdateInternal(ignoreTimeScale);
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target)
        where T : Tween
    {
        tween.SetTargetInternal(target);
        return tween;
    }

    public static T SetId<T>(this T tween, object? id)
        where T : Tween
    {
        tween.SetIdInternal(id);
        return tween;
    }

    public static T Pause<T>(this T tween)
        where T : Tween
    {
        tween.PauseInternal();
        return tween;
    }

    public static T Play<T>(this T tween)
        where T : Tween
    {
        tween.PlayInternal();
        return tween;
    }

    /// <summary>Once, when the delay is over and the tween begins.</summary>
    public static T OnStart<T>(this T tween, Action? action)
        where T : Tween
    {
        tween.SetOnStart(action);
        return tween;
    }

    /// <summary>Every time the tween has moved.</summary>
    public static T OnUpdate<T>(this T tween, Action? action)
        where T : Tween
    {
        tween.SetOnUpdate(action);
        return tween;
    }

    /// <summary>At the end of every loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action? action)
        where T : Tween
    {
        tween.SetOnStepComplete(action);
        return tween;
    }

    /// <summary>When the last loop ends (or on <see cref="Tween.Complete"/>).</summary>
    public static T OnComplete<T>(this T tween, Action? action)
        where T : Tween
    {
        tween.SetOnComplete(action);
        return tween;
    }

    /// <summary>When the tween dies, by completing or by being killed.</summary>
    public static T OnKill<T>(this T tween, Action? action)
        where T : Tween
    {
        tween.SetOnKill(action);
        return tween;
    }
}
