using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// Base of every pop-up window. Opening shows the window's canvas, locks the menu swipe and the window's buttons and
/// plays the animator's move; the buttons unlock when the move ends (<see cref="Opened"/>). Closing plays the move
/// back and hides the canvas at its end (<see cref="Closed"/>). Windows that answer the back key register with
/// <see cref="PushBackKey"/> and <see cref="PopBackKey"/> in their own overrides; the base does not.
/// </summary>
public class MenuWindow : Behaviour
{
    private Action? openedCallback;
    private Action? closedCallback;
    private Action? closeCallback;

    /// <summary>The main menu's swipe; windows of a level have none.</summary>
    public SwipeControl? SwipeControl { get; set; }

    /// <summary>The animator; when not set, the one on the window's own object is taken at the first opening.</summary>
    public TweenPanelAnimator? PanelAnimator { get; set; }

    /// <summary>The interface sounds; subclasses play them, the base never does.</summary>
    public UiButtonSoundsController? UiButtonSounds { get; set; }

    public SystemControlButtonsManager.OpenedWindow WindowType { get; set; }

    public SystemControlButtonsManager.OpenedWindow CloseWindowsTypeResult { get; set; }

    public BlackFadeOutController? BlackFadePanelCanvas { get; set; }

    /// <summary>The window's own canvas: its object is shown on opening and hidden when closed.</summary>
    public Canvas? NeededPanelCanvas { get; set; }

    /// <summary>A tap on the backdrop closes this window.</summary>
    public bool IsBlackFadeCloser { get; set; }

    /// <summary>The buttons held locked while the window opens.</summary>
    public List<Button> AllButtons { get; } = new();

    /// <summary>True from the end of the opening move until a close begins.</summary>
    public bool IsOpened { get; set; }

    private Action OpenedCallback => openedCallback ??= Opened;

    private Action ClosedCallback => closedCallback ??= Closed;

    private Action CloseCallback => closeCallback ??= ClosePanel;

    /// <summary>Opens, replaying the move from the closed position even when already open.</summary>
    public virtual void OpenPanel()
    {
        NeededPanelCanvas?.GameObject.SetActive(true);
        VibrationManager.instance?.VibrationButtonClick();
        PanelAnimator ??= GetComponent<TweenPanelAnimator>();
        SetSwipeDisabled();
        SetButtonInteractible(false);
        OpenPanelAnimationStart();
        BlackFadePanelCanvas?.SetLastOpenedWindow(this, IsBlackFadeCloser);
    }

    /// <summary>Closes; nothing unless the window is open, so a close during the opening move is ignored.</summary>
    public virtual void ClosePanel()
    {
        if (!IsOpened)
            return;
        VibrationManager.instance?.VibrationButtonClick();
        IsOpened = false;
        ClosePanelAnimationStart();
    }

    public virtual void SetButtonInteractible(bool status)
    {
        foreach (Button button in AllButtons)
            button.Interactable = status;
    }

    /// <summary>The end of the opening move.</summary>
    public virtual void Opened()
    {
        IsOpened = true;
        SetButtonInteractible(true);
    }

    /// <summary>The end of the closing move. The backdrop is hidden even when another window still lies on it.</summary>
    public virtual void Closed()
    {
        SetSwipeEnabled();
        NeededPanelCanvas?.GameObject.SetActive(false);
        BlackFadePanelCanvas?.GameObject.SetActive(false);
    }

    public virtual void OpenPanelAnimationStart()
    {
        if (PanelAnimator is null)
            Opened();
        else
            PanelAnimator.OpenPanel(OpenedCallback);
    }

    public virtual void ClosePanelAnimationStart()
    {
        if (PanelAnimator is null)
            Closed();
        else
            PanelAnimator.ClosePanel(ClosedCallback);
    }

    public virtual void SetSwipeDisabled() => SwipeControl?.SetSwipeDisabled();

    public virtual void SetSwipeEnabled() => SwipeControl?.SetSwipeEnabled();

    /// <summary>Puts this window's close on the back-key stack.</summary>
    protected void PushBackKey() => SystemControlButtonsManager.Instance?.PushTarget(this, CloseCallback);

    protected void PopBackKey() => SystemControlButtonsManager.Instance?.PopTarget(this);
}
