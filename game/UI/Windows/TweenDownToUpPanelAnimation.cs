using System.Numerics;

namespace Liftkeeper.Game;

/// <summary>Rises from below the bottom edge to the centre of the screen.</summary>
public sealed class TweenDownToUpPanelAnimation : TweenPanelAnimator
{
    private Vector3 newOpenPosition;

    protected override void Awake() => newOpenPosition = ScreenPoint(ScreenWidth / 2, ScreenHeight / 2);

    public override Vector3 GetOpenPosition() => newOpenPosition;

    public override Vector3 GetClosePosition() => ScreenPoint(ScreenWidth / 2, -(ScreenHeight / 2));
}
