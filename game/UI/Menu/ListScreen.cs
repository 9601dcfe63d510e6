using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>A menu screen holding a vertical list: the list stops taking drags while a swipe moves the screens.</summary>
public abstract class ListScreen : SwipeabledPanel
{
    public ScrollRect? ScrollRect { get; set; }

    public override void OnFocusGet()
    {
    }

    public override void OnFocusLost()
    {
    }

    public override void OnSwipeBegin()
    {
        if (ScrollRect is not null)
            ScrollRect.Enabled = false;
    }

    public override void OnSwipeEnd()
    {
        if (ScrollRect is not null)
            ScrollRect.Enabled = true;
    }
}
