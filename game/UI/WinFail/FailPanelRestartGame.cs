using System.Collections;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// The lost level once the second chance is declined: its quests with the failed one on red, and a choice between
/// trying again (the level-start window in its fail mode) and the menu.
/// </summary>
public sealed class FailPanelRestartGame : MenuWindow
{
    private object? failedQuest;
    private bool isRestart;

    public StartLevelPanelControl? StartLevelPanel { get; set; }

    public RestartPanelMainQuestController? MainQuestVisual { get; set; }

    public RestartPanelSubQuestController? SubQuestVisual { get; set; }

    /// <summary>The life a restart takes; hidden while lives are infinite.</summary>
    public GameObject? LostLifeCountText { get; set; }

    public GameObject? InfinityIcon { get; set; }

    public Button? RestartButton { get; set; }

    public Button? MenuButton { get; set; }

    public float TransitionTimeDelay { get; set; } = 0.1f;

    protected override void Awake()
    {
        RestartButton?.OnClick.AddListener(RestartButtonClick);
        MenuButton?.OnClick.AddListener(ReturnToMainMenuButtonClick);
    }

    public void SetFailedMainQuest(MainQuestBehavior quest) => failedQuest = quest;

    public void SetFailedSubQuest(SubQuestBehavior quest) => failedQuest = quest;

    public override void OpenPanel()
    {
        NeededPanelCanvas?.GameObject.SetActive(true);
        MainQuestVisual?.LoadQuest(failedQuest);
        SubQuestVisual?.LoadQuest(failedQuest);
        bool infinite = GameControl.Current?.LifesControl?.IsInfinityLife ?? false;
        LostLifeCountText?.SetActive(!infinite);
        InfinityIcon?.SetActive(infinite);
        base.OpenPanel();
    }

    public void Hide()
    {
        IsOpened = false;
        isRestart = false;
        NeededPanelCanvas?.GameObject.SetActive(false);
    }

    public void RestartButtonClick()
    {
        VibrationManager.instance?.VibrationWinOrLose();
        UiButtonSounds?.PlayStandartSound();
        isRestart = true;
        ClosePanel();
    }

    public void ReturnToMainMenuButtonClick()
    {
        VibrationManager.instance?.VibrationWinOrLose();
        UiButtonSounds?.PlayStandartSound();
        isRestart = false;
        ClosePanel();
        if (GameControl.Current is not { } game)
            return;
        // A lost level left for the menu starts the lost-level offer, whose window the menu then shows.
        game.SpecialOfferActivator?.ActivateFailedSpecialOffers();
        if (TransitionManager.Instance is { } transition)
            transition.PlayTransition(game.AssignOnStart, TransitionTimeDelay);
        else
            game.AssignOnStart();
    }

    public override void Closed()
    {
        base.Closed();
        if (!isRestart)
            return;
        isRestart = false;
        if (StartLevelPanel is null)
            return;
        StartLevelPanel.SetStatusFailed();
        StartLevelPanel.OpenPanel();
        StartCoroutine(ComeBackUnlessStarted(StartLevelPanel));
    }

    // The level-start window closed without a start (nor a hand-over to the lives window) leads back here, so a
    // lost level is never left with nothing on screen.
    private IEnumerator ComeBackUnlessStarted(StartLevelPanelControl levelStart)
    {
        yield return null;
        while (levelStart.IsOpened || levelStart.NeededPanelCanvas is { GameObject.ActiveSelf: true })
            yield return null;
        yield return null;
        bool toLives = levelStart.GetLifesPanel is { } lives && (lives.IsOpened || lives.NeededPanelCanvas is { GameObject.ActiveSelf: true });
        if (!levelStart.IsLevelStartOrdered && !toLives && GameControl.Current is { LevelProgress.IsLevelEnd: true })
            OpenPanel();
    }
}
