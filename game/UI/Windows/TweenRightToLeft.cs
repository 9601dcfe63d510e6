using System.Numerics;

namespace Liftkeeper.Game;

/// <summary>Slides in from one screen to the right.</summary>
public sealed class TweenRightToLeft : TweenPanelAnimator
{
    public override Vector3 GetOpenPosition() => ScreenPoint(ScreenWidth / 2, ScreenHeight / 2);

    public override Vector3 GetClosePosition() => ScreenPoint(ScreenWidth + ScreenWidth / 2, ScreenHeight / 2);
}
