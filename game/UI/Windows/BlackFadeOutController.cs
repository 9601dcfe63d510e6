using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The dark backdrop shared by the windows. It remembers the window opened last; a tap on it closes that window
/// once, when the window allows it.
/// </summary>
public sealed class BlackFadeOutController : Behaviour
{
    private bool canClosed;

    public Canvas? FadeCanvas { get; set; }

    public MenuWindow? LastOpenWindow { get; private set; }

    public bool HasClosed
    {
        set => canClosed = value;
    }

    /// <summary>Whether a tap would close <see cref="LastOpenWindow"/>.</summary>
    public bool CanClose => canClosed;

    public void SetLastOpenedWindow(MenuWindow window, bool activeCloser)
    {
        LastOpenWindow = window;
        canClosed = activeCloser;
        GameObject.SetActive(true);
    }

    /// <summary>The backdrop's tap.</summary>
    public void CloseWindow()
    {
        if (!canClosed || LastOpenWindow is null || !LastOpenWindow.IsOpened)
            return;
        VibrationManager.instance?.VibrationButtonClick();
        canClosed = false;
        LastOpenWindow.ClosePanel();
    }
}
