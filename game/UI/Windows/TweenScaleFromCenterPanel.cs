using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Rises from a quarter of the screen's height to its centre while growing from <see cref="TweenScalePanelAnimator.StarterScale"/>
/// to full size. The growing runs on unscaled time, so it pops in also while the level is slowed or stopped.
/// </summary>
public sealed class TweenScaleFromCenterPanel : TweenScalePanelAnimator
{
    public override Vector3 GetOpenPosition() => ScreenPoint(ScreenWidth / 2, ScreenHeight / 2);

    public override Vector3 GetClosePosition() => ScreenPoint(ScreenWidth / 2, ScreenHeight / 4);

    /// <summary>Opens with no completion step.</summary>
    public void OpenPanel() => OpenPanel(null);

    protected override bool ScalesOnUnscaledTime => true;

    protected override void OnGrowStarted(Transform panel, Tween grow)
        => grow.OnComplete(() =>
        {
            panel.LocalScale = Vector3.One;
            panel.LocalPosition = Vector3.Zero;
        });
}
