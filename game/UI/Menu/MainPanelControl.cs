namespace Liftkeeper.Game;

/// <summary>The main page: the hotel room, the play button and the economy's buttons. Its room runs only while it has the focus.</summary>
public sealed class MainPanelControl : SwipeabledPanel
{
    public RoomControl? RoomControl { get; set; }

    public PiggyButtonControl? PiggyButton { get; set; }

    public RoomControl? HotelRoom => RoomControl;

    public bool HasFocus { get; private set; }

    public void Init() => GameObject.SetActive(true);

    public override void OnFocusGet()
    {
        HasFocus = true;
        PiggyButton?.PlayPiggyAnimation();
    }

    public override void OnFocusLost() => HasFocus = false;

    public override void OnSwipeBegin()
    {
    }

    public override void OnSwipeEnd()
    {
    }
}
