/*
 * Asks for confirmation before a level is abandoned. A "no" runs through ClosePanel, and Closed
 * then reopens the pause window. A "yes" skips ClosePanel, hides both canvases itself and hands
 * over to GamePausePanelControl.LeaveLevel, directly or through the ad call.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>"Leave the level?" after the pause window's leave: yes goes to the menu (an interstitial may come first), no goes back to the pause window.</summary>
public sealed class AcceptSolutionPanelControl : BackKeyWindow
{
    public GameObject? GameplayCanvas { get; set; }

    public GamePausePanelControl? GamePausePanel { get; set; }

    public WatchAdController? WatchAd { get; set; }

    public Button? AcceptButton { get; set; }

    private bool isLeaving;

    protected override void Awake() => AcceptButton?.OnClick.AddListener(ReturnToMainMenuBtnClick);

    public override void OpenPanel()
    {
        // Cleared on each opening, or an earlier "yes" would stop a later "no" from reopening the
        // pause window.
        isLeaving = false;
        base.OpenPanel();
    }

    public override void ClosePanel()
    {
        // Tested before the base call, which returns early on a closed window, so a repeated close
        // stays silent.
        if (IsOpened)
            UiButtonSounds?.PlayCloseWindowSound();
        base.ClosePanel();
    }

    public override void Closed()
    {
        base.Closed();
        if (!isLeaving)
            GamePausePanel?.OpenPanel();
    }

    public void ReturnToMainMenuBtnClick()
    {
        if (!IsOpened)
            return;
        isLeaving = true;
        // ClosePanel is bypassed here, so its back-key entry must be popped by hand.
        PopBackKey();
        IsOpened = false;
        NeededPanelCanvas?.GameObject.SetActive(false);
        BlackFadePanelCanvas?.GameObject.SetActive(false);
        void Leave() => GamePausePanelControl.LeaveLevel(GameplayCanvas, UiButtonSounds, withContinue: false);
        if (WatchAd is { } watchAd)
            watchAd.ActivateInterstitial(Leave, WatchAdController.InterstitialPlacement.int_exit_level);
        else
            Leave();
    }
}
