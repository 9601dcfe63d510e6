using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The victory: it saves the next level, fills the piggy bank from the piggy level on, and a moment later shows the
/// piggy panel or the result with the likes earned. Collecting goes through the ad gate's time-gated interstitial and
/// then straight on to the next level after the first few levels, so a new player keeps playing, and back to the
/// menu after the others. From <see cref="GameControl.FullResultLevelIndex"/> on, a rewarded ad multiplies the likes
/// instead.
/// </summary>
public sealed class WinPanelControl : Behaviour
{
    public const float ShowDelay = 2f;

    public const float TransitionHold = 0.4f;

    /// <summary>The last won level after which collecting starts the next level instead of showing the menu.</summary>
    public const int LastLevelGoingStraightOn = 3;

    /// <summary>Real seconds the multiplied likes stay on the panel before it leaves.</summary>
    public const float MultipliedLikesHold = 1f;

    /// <summary>The likes multiplier a watched rewarded ad gives.</summary>
    public int likesAdMultiplier = 3;

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private Tween? showCall;

    public GameObject? PiggyPanel { get; set; }

    public Text? PiggyMoneyText { get; set; }

    public Button? PiggyContinueButton { get; set; }

    public GameObject? ResultPanel { get; set; }

    public Text? LikesText { get; set; }

    public Text? QuestResultText { get; set; }

    public Button? CollectButton { get; set; }

    /// <summary>The rewarded ad that multiplies the likes, on the full panel only; it takes presses while an ad is ready.</summary>
    public Button? DoubleLikesButton { get; set; }

    public WatchAdController? WatchAd { get; set; }

    /// <summary>The number of the level just won; 0 before the first win.</summary>
    public int WonLevelNumber { get; private set; }

    /// <summary>The likes of the level just won.</summary>
    public int EarnedLikes { get; private set; }

    protected override void Awake()
    {
        PiggyContinueButton?.OnClick.AddListener(ShowResult);
        CollectButton?.OnClick.AddListener(CollectButtonClick);
        DoubleLikesButton?.OnClick.AddListener(GetDoubleFingerAdsButton);
    }

    protected override void OnDestroy() => showCall?.Kill();

    public void OnGameWin(int money)
    {
        GameControl? game = GameControl.Current;
        WonLevelNumber = game?.LevelsController?.CurrentLevelNumber ?? saveAndLoad.LoadLevel();
        EarnedLikes = game?.GreenFingerCount ?? 0;
        // Joins with the statistics: the level reported as completed.
        saveAndLoad.SaveLevel(WonLevelNumber + 1);
        LoadQuestResults(game?.LevelsController?.CurrentLevel);

        showCall?.Kill();
        if (WonLevelNumber >= (game?.PiggyActivateLevelIndex ?? int.MaxValue))
        {
            saveAndLoad.SavePiggyMoneyCount(saveAndLoad.LoadPiggyMoneyCount() + money);
            showCall = Tween.DelayedCall(ShowDelay, () => ShowFirstPanel(ShowPiggyPanel));
        }
        else
        {
            showCall = Tween.DelayedCall(ShowDelay, () => ShowFirstPanel(ShowResult));
        }
    }

    /// <summary>Whether collecting after the win of <paramref name="wonLevelNumber"/> starts the next level at once.</summary>
    public static bool GoesStraightOn(int wonLevelNumber)
        => wonLevelNumber >= LevelsController.FIRST_LEVEL_INDEX && wonLevelNumber <= LastLevelGoingStraightOn;

    /// <summary>Collects once: the panel closes, an interstitial may come first, then the likes are saved and the panel leaves.</summary>
    public void CollectButtonClick()
    {
        Hide();
        if (WatchAd is { } watchAd)
            watchAd.ActivateInterstitialByTime(GetFingers, WatchAdController.InterstitialPlacement.int_finish_level);
        else
            GetFingers();
    }

    /// <summary>The likes multiplier's rewarded ad; when it is not watched the panel stays and collecting still works.</summary>
    public void GetDoubleFingerAdsButton()
    {
        if (WatchAd is { } watchAd)
            watchAd.ActivateRewarded(GetDoubleFingers, null, WatchAdController.InterstitialPlacement.rew_double_likes);
    }

    private void ShowFirstPanel(Action show)
    {
        GameControl.Current?.AppMetricaManager?.SendMessageAdsThenLevelEnd(WonLevelNumber);
        show();
    }

    private void GetFingers()
    {
        GameControl.Current?.UpdatePlayerFingersAndSaveParameters(1);
        Leave();
    }

    // The reward: the likes multiplied, shown a moment, then the panel leaves as collecting does.
    private void GetDoubleFingers()
    {
        GameControl? game = GameControl.Current;
        game?.AppMetricaManager?.SendMessageAdsLevelWinDoubleLikes(WonLevelNumber);
        if (CollectButton is not null)
            CollectButton.Interactable = false;
        DoubleLikesButton?.GameObject.SetActive(false);
        game?.UpdatePlayerFingersAndSaveParameters(likesAdMultiplier);
        if (LikesText is not null)
            LikesText.Content = (EarnedLikes * likesAdMultiplier).ToString(CultureInfo.InvariantCulture);
        showCall?.Kill();
        showCall = Tween.DelayedCall(MultipliedLikesHold, () =>
        {
            showCall = null;
            Hide();
            Leave();
        });
    }

    private void Leave()
    {
        GameControl? game = GameControl.Current;
        if (game is null)
            return;
        Action leave = game.AssignOnStart;
        if (GoesStraightOn(WonLevelNumber) && game.LevelsController is { } levels)
        {
            saveAndLoad.SaveLevel(WonLevelNumber + 1);
            levels.LoadLevelAndSaveCurrentLevelIndex(out _);
            leave = game.RestartCurrentLevel;
        }

        if (TransitionManager.Instance is { } transition)
            transition.PlayTransition(leave, TransitionHold);
        else
            leave();
    }

    public void Hide()
    {
        showCall?.Kill();
        showCall = null;
        PiggyPanel?.SetActive(false);
        ResultPanel?.SetActive(false);
    }

    private void ShowPiggyPanel()
    {
        showCall = null;
        if (PiggyMoneyText is not null)
            PiggyMoneyText.Content = saveAndLoad.LoadPiggyMoneyCount().ToString(CultureInfo.InvariantCulture);
        PiggyPanel?.SetActive(true);
    }

    private void ShowResult()
    {
        showCall = null;
        PiggyPanel?.SetActive(false);
        if (LikesText is not null)
            LikesText.Content = EarnedLikes.ToString(CultureInfo.InvariantCulture);
        if (CollectButton is not null)
            CollectButton.Interactable = true;
        DoubleLikesButton?.GameObject.SetActive(WonLevelNumber >= (GameControl.Current?.FullResultLevelIndex ?? int.MaxValue));

        ResultPanel?.SetActive(true);
        if (GameControl.Current is { } game)
            game.LevelProgress.IsLevelPlay = false;
    }

    private void LoadQuestResults(Level? level)
    {
        if (QuestResultText is null)
            return;
        QuestResultText.Content = level is null ? "" : QuestLines.DescribeAll(level);
    }
}
