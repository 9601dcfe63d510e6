using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Rises from a quarter of the screen's height to its centre while growing from <see cref="StarterScale"/> to full
/// size. The growing runs on unscaled time, so it pops in also while the level is slowed or stopped.
/// </summary>
public sealed class TweenScaleFromCenterPanel : TweenPanelAnimator
{
    private Tween? openScaleTween;
    private Tween? closeScaleTween;

    public Func<float, float> AnimationScaleCurveOpen { get; set; } = WindowEases.OutBack;

    public Func<float, float> AnimationScaleCurveClose { get; set; } = WindowEases.InQuad;

    public float StarterScale { get; set; } = 0.7f;

    public override Vector3 GetOpenPosition() => ScreenPoint(ScreenWidth / 2, ScreenHeight / 2);

    public override Vector3 GetClosePosition() => ScreenPoint(ScreenWidth / 2, ScreenHeight / 4);

    /// <summary>Opens with no completion step.</summary>
    public void OpenPanel() => OpenPanel(null);

    public override void OpenPanel(Action? makeAction)
    {
        base.OpenPanel(makeAction);
        closeScaleTween?.Kill();
        Transform panel = MovedPanel;
        panel.LocalScale = new Vector3(StarterScale, StarterScale, 1f);
        panel.Position = GetClosePosition();
        openScaleTween = panel.ScaleTo(Vector3.One, Duration).SetEase(AnimationScaleCurveOpen).SetUpdate(true)
            .OnComplete(() =>
            {
                panel.LocalScale = Vector3.One;
                panel.LocalPosition = Vector3.Zero;
            });
    }

    public override void ClosePanel(Action? makeAction)
    {
        base.ClosePanel(makeAction);
        openScaleTween?.Kill();
        closeScaleTween = MovedPanel.ScaleTo(new Vector3(StarterScale, StarterScale, 1f), Duration)
            .SetEase(AnimationScaleCurveClose).SetUpdate(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        openScaleTween?.Kill();
        closeScaleTween?.Kill();
    }
}
