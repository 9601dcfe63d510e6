using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>Base of the main menu's screens. Enabling and disabling switch the screen's canvas, not its object.</summary>
public abstract class SwipeabledPanel : Behaviour, ISwipeable
{
    public Canvas? Canvas { get; set; }

    public abstract void OnFocusGet();

    public abstract void OnFocusLost();

    public abstract void OnSwipeBegin();

    public abstract void OnSwipeEnd();

    public virtual void SetEnable()
    {
        if (Canvas is not null)
            Canvas.Enabled = true;
    }

    public virtual void SetDisable()
    {
        if (Canvas is not null)
            Canvas.Enabled = false;
    }
}
