using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Grows in and shrinks out at one point given by its caller (the tooltip pops up beside what it explains).</summary>
public sealed class TweenScaleFromSetPosition : TweenPanelAnimator
{
    private Tween? openScaleTween;
    private Tween? closeScaleTween;

    public Func<float, float> AnimationScaleCurveOpen { get; set; } = WindowEases.OutBack;

    public Func<float, float> AnimationScaleCurveClose { get; set; } = WindowEases.InQuad;

    public float StarterScale { get; set; } = 0.7f;

    /// <summary>The point the window opens and closes at.</summary>
    public void SetOpenAndClosePosition(Vector3 position)
    {
        OpenPosition = position;
        ClosePosition = position;
        IsMath = true;
    }

    public override void OpenPanel(Action? makeAction)
    {
        base.OpenPanel(makeAction);
        closeScaleTween?.Kill();
        Transform panel = MovedPanel;
        panel.LocalScale = new Vector3(StarterScale, StarterScale, 1f);
        panel.Position = GetClosePosition();
        openScaleTween = panel.ScaleTo(Vector3.One, Duration).SetEase(AnimationScaleCurveOpen);
    }

    public override void ClosePanel(Action? makeAction)
    {
        base.ClosePanel(makeAction);
        openScaleTween?.Kill();
        closeScaleTween = MovedPanel.ScaleTo(new Vector3(StarterScale, StarterScale, 1f), Duration).SetEase(AnimationScaleCurveClose);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        openScaleTween?.Kill();
        closeScaleTween?.Kill();
    }
}
