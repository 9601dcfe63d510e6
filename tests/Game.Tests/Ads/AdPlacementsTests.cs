/*
 * Plays the game scene to a win or a loss and follows the buttons of the end windows, with the
 * local ad network standing where adverts appear. WinLevel and FailLevel bring a loaded scene to
 * the open window; the test then presses on, checks the placement being shown and closes the card.
 * Game time moves only when the engine is advanced, so each wait has to outlast the panel delay or
 * card it covers. Results are read from the saved game, the scene state, the windows and the
 * analytics journals.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Module.Services.Ads;
using Module.Services.Analytics;
using Module.Services.Sdk;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Liftkeeper.Game.Tests.Ads;

/// <summary>The level's end as a player goes through it with the test adverts: the interstitials after a win and before a restart, and the rewarded ads of the win and fail windows.</summary>
public sealed class AdPlacementsTests : AdsGameTest
{
    /// <summary>
    /// High enough for interstitials and for the win panel's rewarded button; the tests for levels
    /// 3 and 2 show each of them withheld.
    /// </summary>
    private const int LevelWithAds = 5;

    [Fact]
    public void Collecting_a_win_shows_an_interstitial_first_and_the_menu_shown_once_it_is_closed()
    {
        GameControl game = LoadGameSceneWithAds(LevelWithAds);
        // A zero interval lets the time-gated interstitial through at once, without a wait in play
        // time first.
        game.WatchAdController!.standartInterstitialTime = 0f;
        WinPanelControl win = WinLevel(game, likes: 7);

        win.NextMove(false);

        Assert.Equal(AdType.Interstitial, Network.Showing);
        Assert.Equal("int_finish_level", Network.ShowingPlacement);
        WatchAndClose();
        // Collecting goes on only after the card has closed; these seconds let the panel leave and
        // the menu come up before both are read.
        Engine.Advance(3f);
        Assert.Equal(7, new SaveAndLoadSystem().LoadGoodFingers());
        Assert.Equal(SceneStateHandler.SceneState.Menu, SceneStateHandler.Instance!.CurrentSceneState);
    }

    [Fact]
    public void Below_the_level_gate_collecting_goes_straight_on_without_an_ad()
    {
        GameControl game = LoadGameSceneWithAds(3);
        // With the time gate open as well, only the level can be what holds the ad back.
        game.WatchAdController!.standartInterstitialTime = 0f;
        WinPanelControl win = WinLevel(game, likes: 0);

        win.NextMove(false);
        Engine.Advance(3f);

        Assert.Equal(AdType.None, Network.Showing);
        // From level 3 the next level starts directly in play, while the win at level 5 above ends
        // in the menu.
        Assert.Equal(4, game.LevelsController!.CurrentLevelNumber);
        Assert.True(game.LevelProgress.IsLevelPlay);
    }

    /// <summary>
    /// Seven likes are shown as 7, or 14 for a VIP, and the ad triples the shown number: 7 × 3 = 21
    /// and 14 × 3 = 42.
    /// </summary>
    [Theory]
    [InlineData(false, "7", 21)]
    [InlineData(true, "14", 42)]
    public void The_rewarded_ad_of_the_win_panel_triples_the_likes_doubled_for_a_vip_and_then_the_panel_leaves(bool vip, string shown, int granted)
    {
        GameControl game = LoadGameSceneWithAds(LevelWithAds);
        // Set before the win, because the counter already has to show the doubled number when the
        // panel opens.
        game.EndGameControl!.WinPanelControl!.IsUseVipStatus = vip;
        WinPanelControl win = WinLevel(game, likes: 7);
        Assert.Equal(shown, win.LikeCounterText!.Content);
        Button triple = win.ContinueAdsButton!;
        // The button is checked only after this delay, when it must be both visible and pressable.
        Engine.Advance(0.6f);
        Assert.True(triple.GameObject.ActiveInHierarchy && triple.Interactable);

        triple.Press();
        Assert.Equal("rew_double_likes", Network.ShowingPlacement);
        WatchAndClose();

        Assert.Equal(granted.ToString(System.Globalization.CultureInfo.InvariantCulture), win.LikeCounterText.Content);
        // The save holds the tripled total alone, not the shown likes plus the total.
        Assert.Equal(granted, new SaveAndLoadSystem().LoadGoodFingers());
        // The ordinary continue button is disabled after the reward, so it cannot collect the
        // likes a second time.
        Assert.False(win.ContinueButton!.Interactable);
        Engine.Advance(3f);
        Assert.False(win.LikesPanel!.GameObject.ActiveSelf);
        Assert.Equal(SceneStateHandler.SceneState.Menu, SceneStateHandler.Instance!.CurrentSceneState);
    }

    [Fact]
    public void Below_the_full_result_level_the_win_panel_offers_no_rewarded_ad()
    {
        GameControl game = LoadGameSceneWithAds(2);
        WinPanelControl win = WinLevel(game, likes: 0);

        Assert.False(win.ContinueAdsButton!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// How the player leaves the rewarded ad: after its full time, or by the skip button before it
    /// is over.
    /// </summary>
    public enum AdResult
    {
        Watched,
        Skipped,
    }

    [Theory]
    [InlineData(AdResult.Watched, true)]
    [InlineData(AdResult.Skipped, false)]
    public void A_second_chance_for_a_rewarded_ad_resumes_the_level_only_when_the_ad_was_watched(AdResult result, bool resumed)
    {
        GameControl game = LoadGameSceneWithAds(LevelWithAds);
        FailPanelContinueGame window = FailLevel(game);

        window.AdContinueButtonClick();
        switch (result)
        {
            case AdResult.Watched:
                WatchAndClose();
                break;
            default:
                // WatchAndClose checks that an ad is up, but the skip path does not go through it
                // and needs its own check.
                Assert.Equal(AdType.Rewarded, Network.Showing);
                Network.Screen.SkipButton.Press();
                Engine.Step(2);
                break;
        }

        Engine.Advance(0.5f);
        Assert.Equal(!resumed, window.IsOpened);
        Assert.Equal(!resumed, game.LevelProgress.IsLevelEnd);
        // After a skipped ad the window stays open and its continue button must still work; for a
        // resumed level this line checks nothing.
        Assert.True(resumed || window.ContinueButton!.Interactable);
    }

    [Fact]
    public void The_rewarded_buttons_take_presses_only_while_a_rewarded_ad_is_ready()
    {
        GameControl game = LoadGameSceneWithAds(LevelWithAds);
        // The connection drops only after the scene has loaded its ads, so reachability is what
        // makes the button refuse.
        DeviceServices.Reachability = new FixedReachability(NetworkReachability.NotReachable);
        Button adContinue = FailLevel(game).AdContinueButton!;
        Engine.Step();
        Assert.False(adContinue.Interactable);

        DeviceServices.Reachability = new FixedReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        // The button looks for an ad at intervals, so the wait runs just past one whole interval.
        Engine.Advance(RewardedAdButton.CheckSeconds + 0.1f);
        Assert.True(adContinue.Interactable);
    }

    [Fact]
    public void Restarting_a_failed_level_shows_an_interstitial_first_and_restarts_once_it_is_closed()
    {
        GameControl game = LoadGameSceneWithAds(LevelWithAds);
        game.WatchAdController!.standartInterstitialTime = 0f;
        FailPanelContinueGame window = FailLevel(game);

        // The quest message serves as the sign that the level has started again: hidden while the
        // ad is up, visible after it.
        var questMessage = ((GameplayPanelControl)game.InterfaceManager!.GameplayPanel!).QuestMessage!.GameObject;

        // Declining may show an interstitial of its own, which Decline closes, so the ad seen
        // after the play button belongs to the restart.
        FailPanelRestartGame restart = Decline(window);
        restart.RestartButton!.Press();
        Engine.Advance(1f);
        StartLevelPanelControl levelStart = restart.StartLevelPanel!;
        Assert.Equal(StartLevelPanelControl.PanelStatus.InFailMenu, levelStart.Status);
        levelStart.PlayButton!.Press();
        Assert.Equal("int_restart_level", Network.ShowingPlacement);
        // The card lasts one second. Waiting two without closing it shows that the restart depends
        // on the closing and not on elapsed time.
        Engine.Advance(2f);
        Assert.False(questMessage.ActiveInHierarchy);

        WatchAndClose();
        Engine.Advance(2f);
        Assert.True(questMessage.ActiveInHierarchy);
    }

    [Fact]
    public void The_journal_holds_what_a_won_and_a_failed_level_sent()
    {
        // Installed before the scene loads, so that the first level_start is already recorded.
        AnalyticsSdks sdks = AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions());
        DesktopAnalytics.Create();
        GameControl game = LoadGameSceneWithAds(LevelWithAds);
        game.WatchAdController!.standartInterstitialTime = 0f;

        WinLevel(game, likes: 2).NextMove(false);
        WatchAndClose();
        Engine.Advance(3f);
        // The same game object goes on to level 6 after the win, which is why the second half of
        // the journal names that level.
        Decline(FailLevel(game)).MenuButton!.Press();
        Engine.Advance(2f);
        // Events are buffered, so they have to be written out before the files are read.
        sdks.FlushAll();

        string[] journal = File.ReadAllLines(Data.File("analytics-appmetrica.jsonl")).Select(Describe).ToArray();
        Assert.Equal(
        [
            """level_start {"level":5}""",
            """level_finish {"level":5}""",
            """result {"level_5":"win"}""",
            """ads {"int_finish_level_appm":"level_5"}""",
            """level_start {"level":6}""",
            """result {"level_6":"lose","clients_delivered":3}""",
            """ads {"int_second_chance_appm":"level_6"}""",
        ], journal);
        Assert.Contains(File.ReadAllLines(Data.File("analytics-firebase.jsonl")), l => l.Contains("\"af_ads_watched_1_times\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Wins the running level with the given likes and returns the win panel with its likes page
    /// open.
    /// </summary>
    private WinPanelControl WinLevel(GameControl game, int likes)
    {
        StartAndTap(game);
        game.AddGreenFinger(likes);
        game.LevelProgress.IsLevelEnd = true;
        game.EndGameControl!.OnGameWin(GameControl.WIN_ADDED_PIGGY_MONEY);
        Engine.Advance(2.1f);
        WinPanelControl win = game.EndGameControl.WinPanelControl!;
        // The piggy page may come first. It takes one press of the backdrop to leave, and the
        // press after it opens the likes page in either case.
        if (win.Status == WinPanelControl.WinPanelStatus.PigPanel)
            win.BlackFadeSubstrate!.GetComponent<Button>()!.Press();
        win.BlackFadeSubstrate!.GetComponent<Button>()!.Press();
        Assert.True(win.LikesPanel!.GameObject.ActiveSelf);
        return win;
    }

    /// <summary>
    /// Loses the level with three clients delivered and returns the window offering a second
    /// chance; the restart window comes later, through Decline.
    /// </summary>
    private FailPanelContinueGame FailLevel(GameControl game)
    {
        StartAndTap(game);
        EndGameControl end = game.EndGameControl!;
        // Must be shortened before OnGameFail; the 0.2 seconds advanced below then cover the
        // delay.
        end.OpenFailPanelWaitingTime = 0.1f;
        end.OnGameFail("fail_clients", deliveredClientsCount: 3);
        game.LevelProgress.IsLevelEnd = true;
        Engine.Advance(0.2f);
        end.FailPanel!.OpenRestartPanel();
        Engine.Advance(0.5f);
        return end.FailPanel.FailContinueGamePanel!;
    }


    /// <summary>
    /// Turns a journal line into the event name and its compact parameters, for example: result
    /// {"level_5":"win"}.
    /// </summary>
    private static string Describe(string line)
    {
        // Date parsing is off so that a string that looks like a date stays the text that was
        // written.
        JObject entry = JObject.Load(new JsonTextReader(new StringReader(line)) { DateParseHandling = DateParseHandling.None });
        return (string)entry["event"]! + " " + entry["parameters"]!.ToString(Formatting.None);
    }
}
