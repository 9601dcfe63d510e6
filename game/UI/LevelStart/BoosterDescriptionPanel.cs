namespace Liftkeeper.Game;

/// <summary>
/// What each starter booster does, opened over the level-start window. On closing it hands the backdrop back to the
/// level-start window, which stays open beneath it.
/// </summary>
public sealed class BoosterDescriptionPanel : BackKeyWindow
{
    public StartLevelPanelControl? StartLevelPanel { get; set; }

    public override void OpenPanel()
    {
        UiButtonSounds?.PlayStandartSound();
        base.OpenPanel();
    }

    public override void ClosePanel()
    {
        if (IsOpened)
            UiButtonSounds?.PlayCloseWindowSound();
        base.ClosePanel();
    }

    public override void Closed()
    {
        NeededPanelCanvas?.GameObject.SetActive(false);
        if (StartLevelPanel is { } start)
        {
            start.CloseBoosterDescriptionAndReturnStartGamePanel();
            if (start.IsOpened && BlackFadePanelCanvas is { } backdrop)
            {
                backdrop.GameObject.SetActive(true);
                backdrop.SetLastOpenedWindow(start, start.IsBlackFadeCloser);
            }
            else
            {
                BlackFadePanelCanvas?.GameObject.SetActive(false);
            }
        }
        else
        {
            base.Closed();
        }
    }

    // The level-start window beneath keeps the menu locked.
    public override void SetSwipeDisabled()
    {
    }

    public override void SetSwipeEnabled()
    {
    }
}
