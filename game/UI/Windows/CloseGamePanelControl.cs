/*
 * Asks before quitting: the accept button is wired once in Awake and ends the application, while
 * opening and closing only add sounds and a guard to the inherited window.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>"Quit the game?" from the back key on the bare menu; yes closes the game.</summary>
public sealed class CloseGamePanelControl : BackKeyWindow
{
    public Button? AcceptButton { get; set; }

    protected override void Awake() => AcceptButton?.OnClick.AddListener(CloseGameButtonClick);

    public override void OpenPanel()
    {
        // A canvas already showing also blocks a second opening, so the sound and the opening do
        // not start over.
        if (IsOpened || NeededPanelCanvas is { GameObject.ActiveSelf: true })
            return;
        UiButtonSounds?.PlayStandartSound();
        base.OpenPanel();
    }

    public override void ClosePanel()
    {
        if (IsOpened)
            UiButtonSounds?.PlayCloseWindowSound();
        base.ClosePanel();
    }

    public void CloseGameButtonClick()
    {
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayStandartSound();
        Application.Quit();
    }
}
