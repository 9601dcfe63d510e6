namespace Liftkeeper.Game;

/// <summary>A main-menu screen told when it gains or loses the camera and when a swipe begins and ends.</summary>
public interface ISwipeable
{
    void OnFocusGet();

    void OnFocusLost();

    void OnSwipeBegin();

    void OnSwipeEnd();
}
