namespace Liftkeeper.Game;

/// <summary>The clan screen; it has no content yet.</summary>
public sealed class ClanPanelControl : SwipeabledPanel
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
