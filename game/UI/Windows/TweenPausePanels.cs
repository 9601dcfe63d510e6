/*
 * Runs two tweens side by side, one for each panel, in place of the base class's single tween. The
 * end points are worked out from the screen size at the first opening and kept; ClosePanel uses
 * them as they stand, so an opening has to come first.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The pause window's pair: the main panel drops in from above the top edge while a second panel slides in from
/// the left, and both leave the way they came.
/// </summary>
public sealed class TweenPausePanels : TweenPanelAnimator
{
    private Tween? mainTween;
    private Tween? secondTween;

    public Transform? SecondPanel { get; set; }

    public Func<float, float> AnimationCurveSecondOpen { get; set; } = WindowEases.OutBack;

    public Func<float, float> AnimationCurveSecondClose { get; set; } = WindowEases.InQuad;

    public Vector3 OpenSecondPosition { get; private set; }

    public Vector3 CloseSecondPosition { get; private set; }

    public override Vector3 GetOpenPosition() => ScreenPoint(ScreenWidth / 2, ScreenHeight / 2);

    /// <summary>
    /// One and a half screen heights up: on a 1080 x 1920 screen the main panel starts at (540,
    /// 2880) and lands at (540, 960), while the second starts at (-540, 960).
    /// </summary>
    public override Vector3 GetClosePosition() => ScreenPoint(ScreenWidth / 2, ScreenHeight + ScreenHeight / 2);

    public Vector3 GetSecondOpenPosition() => ScreenPoint(ScreenWidth / 2, ScreenHeight / 2);

    public Vector3 GetSecondClosePosition() => ScreenPoint(-(ScreenWidth / 2), ScreenHeight / 2);

    public override void MathPositions()
    {
        if (IsMath)
            return;
        IsMath = true;
        OpenPosition = GetOpenPosition();
        ClosePosition = GetClosePosition();
        OpenSecondPosition = GetSecondOpenPosition();
        CloseSecondPosition = GetSecondClosePosition();
    }

    public override void OpenPanel(Action? makeAction)
    {
        MathPositions();
        // Stops moves left from an earlier open or close, which would otherwise pull the same
        // panels elsewhere.
        KillTweens();
        MovedPanel.Position = ClosePosition;
        mainTween = MoveTransform(MovedPanel, OpenPosition, AnimationCurveOpen, makeAction);
        if (SecondPanel is null)
            return;
        SecondPanel.Position = ScreenPoint(-(ScreenWidth / 2), ScreenHeight / 2);
        // No action is passed: the main panel's move alone reports the end, so the callback does
        // not run twice and still comes when SecondPanel is not set.
        secondTween = MoveTransform(SecondPanel, OpenSecondPosition, AnimationCurveSecondOpen, null);
    }

    public override void ClosePanel(Action? makeAction)
    {
        KillTweens();
        mainTween = MoveTransform(MovedPanel, ClosePosition, AnimationCurveClose, makeAction);
        if (SecondPanel is not null)
            secondTween = MoveTransform(SecondPanel, CloseSecondPosition, AnimationCurveSecondClose, null);
    }

    protected override void OnDestroy() => KillTweens();

    private void KillTweens()
    {
        mainTween?.Kill();
        secondTween?.Kill();
    }
}
