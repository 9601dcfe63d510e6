using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// A panel animator that also grows the panel from <see cref="StarterScale"/> to full size as it opens and shrinks it
/// back as it closes. Kinds differ in where the panel opens and in the clock the scaling runs on.
/// </summary>
public abstract class TweenScalePanelAnimator : TweenPanelAnimator
{
    private Tween? openScaleTween;
    private Tween? closeScaleTween;

    public Func<float, float> AnimationScaleCurveOpen { get; set; } = WindowEases.OutBack;

    public Func<float, float> AnimationScaleCurveClose { get; set; } = WindowEases.InQuad;

    public float StarterScale { get; set; } = 0.7f;

    /// <summary>Whether the scaling runs on unscaled time, so it plays also while the level is slowed or stopped.</summary>
    protected virtual bool ScalesOnUnscaledTime => false;

    public override void OpenPanel(Action? makeAction)
    {
        base.OpenPanel(makeAction);
        closeScaleTween?.Kill();
        Transform panel = MovedPanel;
        panel.LocalScale = ShrunkScale;
        panel.Position = GetClosePosition();
        openScaleTween = panel.ScaleTo(Vector3.One, Duration).SetEase(AnimationScaleCurveOpen).SetUpdate(ScalesOnUnscaledTime);
        OnGrowStarted(panel, openScaleTween);
    }

    public override void ClosePanel(Action? makeAction)
    {
        base.ClosePanel(makeAction);
        openScaleTween?.Kill();
        closeScaleTween = MovedPanel.ScaleTo(ShrunkScale, Duration).SetEase(AnimationScaleCurveClose).SetUpdate(ScalesOnUnscaledTime);
    }

    /// <summary>Called once the growing tween of an opening is made, for kinds that add a step to it.</summary>
    protected virtual void OnGrowStarted(Transform panel, Tween grow)
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        openScaleTween?.Kill();
        closeScaleTween?.Kill();
    }

    private Vector3 ShrunkScale => new(StarterScale, StarterScale, 1f);
}
