/*
 * Runs an endless alpha tween on the Text of its own object from Start until disabling or
 * destruction kills it.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The blinking "tap to continue": its text fades out and back for as long as it lives.</summary>
public sealed class PopupContinueTextAnimateControl : Behaviour
{
    private Tween? tween;

    /// <summary>
    /// Seconds for one direction only: at 0.7, fading out and back takes 1.4.
    /// </summary>
    public float DurationCycle { get; set; } = 0.7f;

    protected override void Start()
    {
        if (GetComponent<Text>() is not { } text)
            return;
        tween?.Kill();
        tween = Tween.To(() => text.Color.A, a => text.Color = text.Color.WithAlpha(a), 0f, DurationCycle)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        tween = null;
    }

    protected override void OnEnable()
    {
        // A tween killed mid-fade leaves the text partly transparent; the null set in OnDisable
        // lets this restore full alpha.
        if (tween is null && GetComponent<Text>() is { } text)
            text.Color = text.Color.WithAlpha(1f);
    }

    protected override void OnDestroy() => tween?.Kill();
}
