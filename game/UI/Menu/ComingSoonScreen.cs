namespace Liftkeeper.Game;

/// <summary>A menu screen that only shows what it will hold: no focus or swipe reaction of its own.</summary>
public abstract class ComingSoonScreen : SwipeabledPanel
{
    public void Init() => GameObject.SetActive(true);

    public override void OnFocusGet()
    {
    }

    public override void OnFocusLost()
    {
    }

    public override void OnSwipeBegin()
    {
    }

    public override void OnSwipeEnd()
    {
    }
}
