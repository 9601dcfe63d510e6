using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Moves a window's panel between its closed and open screen positions (pixels, origin bottom left). The positions
/// are worked out at the first opening and kept for the animator's life. Kinds differ only in where those are and
/// in what else they animate.
/// </summary>
public class TweenPanelAnimator : Behaviour
{
    private bool isMath;
    private Tween? tween;

    /// <summary>The object that moves; the animator's own object when not set.</summary>
    public Transform? Panel { get; set; }

    public Func<float, float> AnimationCurveOpen { get; set; } = WindowEases.OutBack;

    public Func<float, float> AnimationCurveClose { get; set; } = WindowEases.InQuad;

    /// <summary>Seconds of every move of this animator.</summary>
    public float Duration { get; set; } = 1f;

    public Vector3 OpenPosition { get; set; }

    public Vector3 ClosePosition { get; set; }

    /// <summary>Whether the open and closed positions have been worked out.</summary>
    public bool IsMath
    {
        get => isMath;
        protected set => isMath = value;
    }

    protected Transform MovedPanel => Panel ?? Transform;

    /// <summary>Screen size in pixels as the positions are computed from it.</summary>
    protected static int ScreenWidth => Screen.Width;

    protected static int ScreenHeight => Screen.Height;

    /// <summary>From the closed position to the open one; <paramref name="makeAction"/> runs once when the move ends.</summary>
    public virtual void OpenPanel(Action? makeAction)
    {
        MathPositions();
        MovedPanel.Position = ClosePosition;
        tween?.Kill();
        tween = Move(OpenPosition, AnimationCurveOpen, makeAction);
    }

    /// <summary>From wherever the panel stands to the closed position, so a close during an opening goes on from there.</summary>
    public virtual void ClosePanel(Action? makeAction)
    {
        tween?.Kill();
        tween = Move(ClosePosition, AnimationCurveClose, makeAction);
    }

    public virtual void MathPositions()
    {
        if (isMath)
            return;
        OpenPosition = GetOpenPosition();
        ClosePosition = GetClosePosition();
        isMath = true;
    }

    public virtual Vector3 GetOpenPosition() => OpenPosition;

    public virtual Vector3 GetClosePosition() => ClosePosition;

    protected override void OnDestroy() => tween?.Kill();

    /// <summary>A move of <paramref name="target"/> to <paramref name="end"/> over <see cref="Duration"/>, then the action and the tween's end.</summary>
    protected Tween MoveTransform(Transform target, Vector3 end, Func<float, float> ease, Action? onDone)
    {
        Tween move = target.MoveTo(end, Duration).SetEase(ease);
        move.OnComplete(() =>
        {
            onDone?.Invoke();
            move.Kill();
        });
        return move;
    }

    protected static Vector3 ScreenPoint(int x, int y) => new(x, y, 0f);

    private Tween Move(Vector3 end, Func<float, float> ease, Action? makeAction) => MoveTransform(MovedPanel, end, ease, makeAction);
}
