namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// Finds the taps the window's own polling cannot see. The window reads the button's state once a frame, so a press
/// and release that reach it between two reads leave no trace there. The X server also reports every press and
/// release as it happens, on a second connection read just after the window's; a press from that stream whose
/// release comes while the window never showed the button held was such a tap. The two streams may see one event a
/// frame apart, never the stream before the window by more, which is why a press waits across frames.
/// </summary>
public sealed class UnseenTaps
{
    private bool pressUnseen;
    private bool tapUnseen;

    /// <summary>The server reported a press; one outside the window is not the game's.</summary>
    public void Pressed(bool overWindow) => pressUnseen = overWindow;

    /// <summary>The server reported a release.</summary>
    public void Released()
    {
        if (pressUnseen)
            tapUnseen = true;
        pressUnseen = false;
    }

    /// <summary>After the frame's server events: whether a tap ended that the window never saw held.</summary>
    public bool EndFrame(bool heldInWindow)
    {
        bool tapped = tapUnseen && !heldInWindow;
        tapUnseen = false;
        if (heldInWindow)
            pressUnseen = false;
        return tapped;
    }
}
