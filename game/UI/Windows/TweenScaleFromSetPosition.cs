using System.Numerics;

namespace Liftkeeper.Game;

/// <summary>Grows in and shrinks out at one point given by its caller (the tooltip pops up beside what it explains).</summary>
public sealed class TweenScaleFromSetPosition : TweenScalePanelAnimator
{
    /// <summary>The point the window opens and closes at.</summary>
    public void SetOpenAndClosePosition(Vector3 position)
    {
        OpenPosition = position;
        ClosePosition = position;
        IsMath = true;
    }
}
