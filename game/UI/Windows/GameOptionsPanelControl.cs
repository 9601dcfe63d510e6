using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The main menu's settings window; the back key closes it.</summary>
public sealed class GameOptionsPanelControl : OptionsPanel
{
    /// <summary>Hidden when the window is made.</summary>
    public GameObject? PaybackButton { get; set; }

    protected override void Start()
    {
        base.Start();
        PaybackButton?.SetActive(false);
    }

    public override void OpenPanel()
    {
        base.OpenPanel();
        PushBackKey();
    }

    public override void ClosePanel()
    {
        if (!IsOpened)
            return;
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayStandartSound();
        PopBackKey();
        base.ClosePanel();
    }
}
