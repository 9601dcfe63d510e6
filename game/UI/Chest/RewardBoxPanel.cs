using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// What the likes chest and gift windows share: their canvas, the fly-out of their rewards, and the main button that is
/// yellow with the open text until a box has been opened and green with the take text after.
/// </summary>
public abstract class RewardBoxPanel : Behaviour
{
    public const string OPEN_CHEST_LOC_KEY = "pop_up_reward_chest_open";
    public const string GET_CHEST_LOC_KEY = "pop_up_reward_chest_get";

    /// <summary>The window's canvas: shown while the window is open.</summary>
    public GameObject? Window { get; set; }

    public UiButtonSoundsController? UiButtonSounds { get; set; }

    public SwipeControl? SwipeControl { get; set; }

    public RewardsFlyOut? FlyOut { get; set; }

    public List<Button> ControlButtons { get; } = new();

    public Button? GetButton { get; set; }

    public Image? GetButtonImage { get; set; }

    /// <summary>The main button's label: open, or take.</summary>
    public Localize? ControlButtonText { get; set; }

    public Color ButtonYellow { get; set; } = InterfaceLook.Gold;

    public Color ButtonGreen { get; set; } = InterfaceLook.Primary;

    public bool IsOpened => Window is { ActiveSelf: true };

    public bool IsAnimationPlaying => FlyOut?.IsAnimationPlaying ?? false;

    protected void SetControlButtonsInteractable(bool interactable)
    {
        foreach (Button button in ControlButtons)
            button.Interactable = interactable;
    }

    protected void SetButtonText(string term)
    {
        if (ControlButtonText is not null)
            ControlButtonText.Term = term;
    }

    /// <summary>The main button before a box is opened: yellow, with the open text.</summary>
    protected void SetButtonToOpen()
    {
        SetButtonColour(ButtonYellow);
        SetButtonText(OPEN_CHEST_LOC_KEY);
    }

    protected void SetButtonColour(Color colour)
    {
        if (GetButtonImage is not null)
            GetButtonImage.Color = colour;
    }

    /// <summary>Shows the window and takes the menu's swipe and back key; the back key does nothing while it is open.</summary>
    protected void ShowWindow()
    {
        Window?.SetActive(true);
        SwipeControl?.SetSwipeDisabled();
        SystemControlButtonsManager.Instance?.PushTarget(this, null);
    }

    /// <summary>Ends the fly-out and its bobbing, gives the swipe and back key back and hides the window.</summary>
    protected void HideWindow()
    {
        FlyOut?.Stop();
        UiButtonSounds?.PlayStandartSound();
        SystemControlButtonsManager.Instance?.PopTarget(this);
        SwipeControl?.SetSwipeEnabled();
        Window?.SetActive(false);
    }
}
