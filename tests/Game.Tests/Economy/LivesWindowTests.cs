/*
 * Runs the lives window inside the game scene, with an ad network that the tests control. Saved
 * lives and coins are written before the scene loads, and the window is then reached from the
 * level start, the top bar or a restart after a fail. The way in decides the window's Reaction,
 * which in turn decides what follows a purchase: starting the level, restarting it or going back
 * to the menu. Time is advanced after presses because the windows open and close over several
 * frames.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Tests.Ads;
using Module.Services.Ads;
using Module.Services.Sdk;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The lives window in the game scene: where it opens, a life for coins or for a rewarded ad, and where it leads.</summary>
public sealed class LivesWindowTests : AdsGameTest
{
    private readonly SaveAndLoadSystem saved = new();

    [Fact]
    public void Without_a_life_the_level_start_opens_the_lives_window_over_the_backdrop_and_a_bought_life_starts_the_level()
    {
        saved.SaveLivesCount(0);
        saved.SaveMoney(60);
        GameControl game = LoadGameSceneWithAds();
        GetLifePanelControl lives = LivesWindow();

        // With no life saved, the play button leads to the lives window instead of the level, and
        // the window remembers StartGame as its follow-up.
        Click(OpenFromMenu().PlayButton!);
        Engine.Advance(0.5f);
        Assert.True(lives.IsOpened);
        Assert.Equal(GetLifePanelControl.BuyButtonReaction.StartGame, lives.Reaction);
        Assert.True(lives.BlackFadePanelCanvas!.GameObject.ActiveSelf);
        Assert.False(game.SwipeControl!.IsActive);
        Assert.Equal("50", lives.MoneyCostText!.Content);

        lives.BuyButton!.Press();
        // The life costs 50, so 60 coins become 10, and both amounts change within the press,
        // before time moves on.
        Assert.Equal((1, 10), (game.LifesControl!.LifeCount, saved.LoadMoney()));
        Assert.True(lives.IsBuyed);
        // The window stays up for a while after the purchase: it is still open at 0.9 seconds and
        // has closed by 3.9.
        Engine.Advance(0.9f);
        Assert.True(lives.IsOpened);
        Engine.Advance(3f);

        Assert.False(lives.IsOpened);
        Assert.True(game.LevelProgress.IsLevelPlay);
        // The bought life pays for the start it leads to, so the count is back at 0 once the level
        // plays.
        Assert.Equal(0, game.LifesControl.LifeCount);
        Assert.False(game.SwipeControl.IsActive);
    }

    [Fact]
    public void Too_few_coins_say_so_and_change_nothing()
    {
        saved.SaveLivesCount(2);
        // One coin short of the price of 50. The button looks disabled but still reacts to a
        // press, which brings up the message.
        saved.SaveMoney(49);
        GameControl game = LoadGameSceneWithAds();
        GetLifePanelControl lives = OpenFromTheMenu();

        Assert.Equal(InterfaceLook.Disabled, lives.BuyButtonImage!.Color);
        lives.BuyButton!.Press();
        Engine.Step();

        Assert.Equal((2, 49), (game.LifesControl!.LifeCount, saved.LoadMoney()));
        Assert.True(lives.IsOpened);
        Assert.Equal("Not enough coins", lives.ExpendableManager!.TextExpendableElements!.IconText!.Content);
    }

    /// <summary>
    /// Each case has one reason to stay shut: the count is at its maximum, or it is below but
    /// infinite lives are running.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(2, true)]
    public void The_lives_window_opens_from_the_top_bar_only_below_the_maximum_and_never_during_infinite_lives(int count, bool infinite)
    {
        saved.SaveLivesCount(count);
        GameControl game = LoadGameSceneWithAds();
        if (infinite)
            game.LifesControl!.AddInfinityLifeTime(600f);

        Click(LifesButton());
        Engine.Advance(0.5f);

        Assert.False(LivesWindow().IsOpened);
    }

    [Fact]
    public void A_rewarded_ad_gives_a_life_and_tells_the_analytics_and_a_skipped_one_leaves_the_window_open()
    {
        // The analytics are installed before the scene loads, so that they are in place when the
        // window reports its events.
        AnalyticsSdks sdks = AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions());
        Module.Services.Analytics.DesktopAnalytics.Create();
        saved.SaveLivesCount(3);
        GameControl game = LoadGameSceneWithAds();
        GetLifePanelControl lives = OpenFromTheMenu();

        lives.WatchAdButton!.Press();
        Assert.Equal("rew_add_lives", Network.ShowingPlacement);
        // Skipping closes the ad without a reward: the count stays 3 and the window remains open
        // for another try.
        Network.Screen.SkipButton.Press();
        Engine.Step(2);
        Assert.True(lives.IsOpened);
        Assert.Equal(3, game.LifesControl!.LifeCount);

        Engine.Advance(1f);
        lives.WatchAdButton.Press();
        WatchAndClose();
        Assert.Equal(4, game.LifesControl.LifeCount);
        Engine.Advance(1.5f);
        Assert.False(lives.IsOpened);
        Assert.True(game.SwipeControl!.IsActive);

        // Events are flushed first, so that the journal on disk holds them when it is read.
        sdks.FlushAll();
        string[] journal = File.ReadAllLines(Data.File("analytics-appmetrica.jsonl")).Select(Describe).ToArray();
        // Both events carry life_count 3, the count before the reward, although the player has 4
        // by now.
        Assert.Contains("""ads {"rew_add_lives_appm":"level_1","life_count":3}""", journal);
        Assert.Contains("""life_buy {"level":1,"life_count":3,"life_buy_rew":null}""", journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_level_without_a_life_left_asks_for_one_and_restarts_only_when_one_was_bought(bool buys)
    {
        // The one saved life is spent by StartAndTap, so the level is failed with none left and a
        // restart has to ask for another.
        saved.SaveLivesCount(1);
        saved.SaveMoney(100);
        GameControl game = LoadGameSceneWithAds(5);
        game.WatchAdController!.standartInterstitialTime = 100f;
        StartAndTap(game);
        Assert.Equal(0, game.LifesControl!.LifeCount);
        EndGameControl end = game.EndGameControl!;
        // The shortened wait lets the 0.2 seconds advanced below carry the flow past it to the
        // fail panel.
        end.OpenFailPanelWaitingTime = 0.1f;
        end.OnGameFail("fail_clients", deliveredClientsCount: 0);
        game.LevelProgress.IsLevelEnd = true;
        Engine.Advance(0.2f);
        end.FailPanel!.OpenRestartPanel();
        Engine.Advance(0.5f);
        GetLifePanelControl lives = LivesWindow();

        FailPanelRestartGame restart = Decline(end.FailPanel.FailContinueGamePanel!);
        restart.RestartButton!.Press();
        Engine.Advance(1f);
        restart.StartLevelPanel!.PlayButton!.Press();
        Engine.Advance(0.5f);
        Assert.True(lives.IsOpened);
        Assert.Equal(GetLifePanelControl.BuyButtonReaction.RestartGame, lives.Reaction);
        // The two branches differ only in this step: buying leads back into gameplay, closing the
        // window leads to the menu.
        if (buys)
            lives.BuyButton!.Press();
        else
            lives.ClosePanel();
        Engine.Advance(4f);

        Assert.Equal(buys, game.InterfaceManager!.GameplayPanel!.GameObject.ActiveInHierarchy);
        Assert.Equal(buys ? SceneStateHandler.SceneState.Game : SceneStateHandler.SceneState.Menu, SceneStateHandler.Instance!.CurrentSceneState);
        // Zero in both cases, for different reasons: the restart spent the bought life, or none
        // was bought.
        Assert.Equal(0, game.LifesControl.LifeCount);
    }

    /// <summary>
    /// Reaches the window by the top bar, which works only below the maximum and outside infinite
    /// lives, so callers save a smaller count first. Opened this way, its follow-up is
    /// ReturnToMainMenu.
    /// </summary>
    private GetLifePanelControl OpenFromTheMenu()
    {
        Click(LifesButton());
        Engine.Advance(0.5f);
        GetLifePanelControl lives = LivesWindow();
        Assert.True(lives.IsOpened);
        Assert.Equal(GetLifePanelControl.BuyButtonReaction.ReturnToMainMenu, lives.Reaction);
        return lives;
    }

    /// <summary>
    /// Inactive objects are included so that a closed window can be found as well; Single fails the
    /// test unless the scene holds exactly one.
    /// </summary>
    private static GetLifePanelControl LivesWindow() => GameObject.FindObjectsOfType<GetLifePanelControl>(includeInactive: true).Single();

    private static Button LifesButton() => GameObject.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == "Lifes Group");

    /// <summary>
    /// Turns one journal line into the event name, a space and its parameters as compact JSON, for
    /// example life_buy {"level":1,...}, so that a whole entry compares as one string. Date parsing
    /// is off to keep date-like strings as they were written.
    /// </summary>
    private static string Describe(string line)
    {
        JObject entry = JObject.Load(new JsonTextReader(new StringReader(line)) { DateParseHandling = DateParseHandling.None });
        return (string)entry["event"]! + " " + entry["parameters"]!.ToString(Formatting.None);
    }
}
