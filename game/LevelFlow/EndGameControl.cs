using Liftkeeper.Engine;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// Routes a decided level to analytics and to the win or fail panels. It sits on the level root's own object.
/// </summary>
public sealed class EndGameControl : Behaviour
{
    private Tween? failMessageCall;
    private int failMessageAttempt;

    public WinPanelControl? WinPanelControl { get; set; }

    public FailPanelsControl? FailPanel { get; set; }

    /// <summary>Seconds of unscaled time from a defeat to the fail message.</summary>
    public float OpenFailPanelWaitingTime { get; set; } = 1.5f;

    /// <summary>The level list's current level number; 0 without a level root.</summary>
    public int LevelNumber => GameControl.Current?.LevelsController?.CurrentLevelNumber ?? 0;

    /// <summary>True while a defeat's fail message waits to open.</summary>
    public bool IsFailMessagePending => failMessageCall is { IsActive: true };

    private static AppMetricaManager? Analytics => GameControl.Current?.AppMetricaManager;

    /// <summary>A victory: the finish and result events, then the win panel with the money it hands out.</summary>
    public void OnGameWin(int money)
    {
        int levelNumber = LevelNumber;
        Analytics?.SendMessageEndLevel(levelNumber);
        Analytics?.SendMessageResult(levelNumber, true, 0);
        WinPanelControl?.OnGameWin(money);
    }

    /// <summary>
    /// A defeat told only by its fail text: the result event with the guests delivered, the text to the fail panels,
    /// and the fail message after <see cref="OpenFailPanelWaitingTime"/>.
    /// </summary>
    public void OnGameFail(string failDescriptionKey, int deliveredClientsCount)
    {
        Analytics?.SendMessageResult(LevelNumber, false, deliveredClientsCount);
        FailPanel?.SetFailReason(failDescriptionKey);
        ScheduleFailMessage();
    }

    /// <summary>A defeat by the main quest, which chooses the second chance's help.</summary>
    public void OnGameFail(MainQuestBehavior mainQuest, int deliveredClientsCount)
    {
        ArgumentNullException.ThrowIfNull(mainQuest);
        Analytics?.SendMessageResult(LevelNumber, false, deliveredClientsCount);
        FailPanel?.SetFailReason(mainQuest);
        ScheduleFailMessage();
    }

    /// <summary>A defeat by a sub-quest, which chooses the second chance's help.</summary>
    public void OnGameFail(SubQuestBehavior failedSubQuest, int deliveredClientsCount)
    {
        ArgumentNullException.ThrowIfNull(failedSubQuest);
        Analytics?.SendMessageResult(LevelNumber, false, deliveredClientsCount);
        FailPanel?.SetFailReason(failedSubQuest);
        ScheduleFailMessage();
    }

    /// <summary>Opens the fail message.</summary>
    public void OpenFailPanel() => FailPanel?.OpenFailMessagePanel();

    /// <summary>Forgets a fail message still waiting; the level root calls it whenever the level is left.</summary>
    public void CancelFailMessage()
    {
        failMessageCall?.Kill();
        failMessageCall = null;
    }

    protected override void OnDestroy() => CancelFailMessage();

    private void ScheduleFailMessage()
    {
        CancelFailMessage();
        failMessageAttempt = GameControl.Current?.Attempt ?? 0;
        failMessageCall = Tween.DelayedCall(OpenFailPanelWaitingTime, OpenFailMessageIfStillLost);
    }

    // The player may have left or restarted the level meanwhile: the message belongs to that attempt only.
    private void OpenFailMessageIfStillLost()
    {
        failMessageCall = null;
        GameControl? game = GameControl.Current;
        if (game is null || game.Attempt != failMessageAttempt || !game.LevelProgress.IsLevelEnd)
            return;
        OpenFailPanel();
    }
}
