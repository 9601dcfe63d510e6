/*
 * Follows special offers through a loaded game scene, from the event that starts one to its
 * button, its window and its sale. The helpers Offer and Window fetch the offer and the single
 * shared window from the running scene, so they only work after the scene is loaded. The offer's
 * state and the window are separate things: the tests check that an active offer can open the
 * window, that a sale closes both, and that an inactive offer leaves the window hidden.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Tests.Ads;
using Module.Services.Sdk;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The special offers in the game scene: where they start, their buttons and window, and buying one.</summary>
public sealed class SpecialOfferFlowTests : AdsGameTest
{
    private readonly SaveAndLoadSystem saved = new();

    [Fact]
    public void The_third_level_starts_the_beginners_offer_whose_window_shows_its_look_and_contents_and_sells_it_once()
    {
        AnalyticsSdks sdks = AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions());
        Module.Services.Analytics.DesktopAnalytics.Create();
        // Loading level 3 is the trigger itself; the test never activates the offer by hand.
        LoadGameSceneWithAds(3);
        SpecialOffer offer = Offer(SpecialOfferType.Type.Beginner);
        Assert.Equal(SpecialOfferManager.OfferState.Active, offer.State);
        SpecialOfferButtonControl button = offer.SpecialOfferButton!;
        Assert.True(button.GameObject.ActiveInHierarchy);
        // The offer runs for 24 hours and a little time has passed since the load, so the text is
        // already just below 24:00:00.
        Assert.Matches(@"^23:59:[0-5][0-9]$", button.TimerText!.Content);
        Assert.True(((SpecialOfferBeginner)offer).BuySpecialOfferPanel!.GameObject.ActiveSelf);

        Click(button.GetComponent<Button>()!);
        Engine.Advance(0.5f);
        SpecialOfferPanelControl window = Window();
        Assert.True(window.IsOpened);
        SpecialOfferPanelVisualControl look = window.VisualControl!;
        Assert.Equal("Beginner's bundle", look.Header!.HeaderText!.Content);
        Assert.Equal("70%", look.PercentText!.Content);
        Assert.True(look.SpecialOfferData!.RewardSubstrate!.ActiveSelf);
        // The window holds one look per offer, and exactly one may be active; a look left on would
        // show two offers at once.
        Assert.Single(look.SpecialOfferIconDatas, d => d.RewardSubstrate!.ActiveSelf);
        var filler = look.SpecialOfferData.RewardSubstrate.GetComponent<BeginnerSpecialOfferVisualLoader>()!;
        Assert.Equal("800", filler.MoneyText!.Content);
        Assert.Equal("1 h, 0 min", filler.InfinityLifeText!.Content);
        Assert.All(filler.BoosterTexts, pair => Assert.Equal("2", pair.Text.Content));
        Assert.Equal("$0.99", window.PriceText!.Content);

        window.BuyButton!.Press();
        LocalStore.Current.Screen.ConfirmButton.Press();
        Engine.Advance(1f);

        Assert.Equal(800, saved.LoadMoney());
        Assert.Equal(SpecialOfferManager.OfferState.Passed, offer.State);
        Assert.False(window.IsOpened);
        Assert.False(button.GameObject.ActiveSelf);
        Assert.False(((SpecialOfferBeginner)offer).BuySpecialOfferPanel!.GameObject.ActiveSelf);
        sdks.FlushAll();
        // These are raw journal lines, not reformatted ones, so the searched text must match the
        // file's spacing. The offer's name is the value under the level key.
        Assert.Contains(File.ReadAllLines(Data.File("analytics-appmetrica.jsonl")),
            line => line.Contains("\"event\":\"buy_special_offer\"") && line.Contains("\"level_3\":\"Beginner\""));
    }

    [Fact]
    public void Leaving_a_lost_level_for_the_menu_starts_the_lost_level_offer_and_opens_its_window_over_the_menu()
    {
        GameControl game = LoadGameSceneWithAds(5);
        game.WatchAdController!.standartInterstitialTime = 100f;
        StartAndTap(game);
        EndGameControl end = game.EndGameControl!;
        // Shortened to 0.1 seconds so that the 0.2 seconds advanced below are enough for the fail
        // panel to open.
        end.OpenFailPanelWaitingTime = 0.1f;
        end.OnGameFail("fail_clients", deliveredClientsCount: 0);
        // OnGameFail is called directly here, so the test marks the level as ended itself.
        game.LevelProgress.IsLevelEnd = true;
        Engine.Advance(0.2f);
        // The way to the menu has a fixed order: the restart panel is opened, the offer to
        // continue is declined, and only then is the menu button pressed. The second advanced
        // after each step lets the next panel appear.
        end.FailPanel!.OpenRestartPanel();
        Engine.Advance(1f);
        end.FailPanel.FailContinueGamePanel!.DeclineButton!.Press();
        Engine.Advance(1f);

        end.FailPanel.RestartPanel!.MenuButton!.Press();
        Engine.Advance(4f);

        SpecialOffer offer = Offer(SpecialOfferType.Type.Lose);
        Assert.Equal(SceneStateHandler.SceneState.Menu, SceneStateHandler.Instance!.CurrentSceneState);
        Assert.Equal(SpecialOfferManager.OfferState.Active, offer.State);
        SpecialOfferPanelControl window = Window();
        Assert.True(window.IsOpened);
        // The window is shared by all offers, so being open is not enough: it must hold the offer
        // that was just started.
        Assert.Same(offer, window.SpecialOffer);
        Assert.Equal("Don't give up!", window.VisualControl!.Header!.HeaderText!.Content);
        Assert.True(offer.SpecialOfferButton!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_window_asked_for_an_offer_that_does_not_run_stays_hidden()
    {
        LoadGameSceneWithAds();
        SpecialOfferManager manager = SpecialOfferManager.Instance!;

        Assert.False(manager.OpenOfferWindow(SpecialOfferType.Type.Best));
        // The button goes its own way to the window, so it is tried as well as the manager's call.
        Offer(SpecialOfferType.Type.Best).SpecialOfferButton!.OpenSpecialOfferPanel();
        Engine.Advance(0.5f);

        Assert.False(Window().IsOpened);
        Assert.False(Window().NeededPanelCanvas!.GameObject.ActiveSelf);
        // The refused window must leave swiping between the menu panels on, or the menu would be
        // stuck with nothing open.
        Assert.True(GameControl.Current!.SwipeControl!.IsActive);
    }

    /// <summary>
    /// The manager looks offers up by number, and that number is the enum value of the type.
    /// </summary>
    private static SpecialOffer Offer(SpecialOfferType.Type type) => SpecialOfferManager.Instance!.GetSpecialOfferByIndex((int)type)!;

    /// <summary>
    /// Includes inactive objects because the window must also be found while it is hidden.
    /// </summary>
    private static SpecialOfferPanelControl Window() => GameObject.FindObjectsOfType<SpecialOfferPanelControl>(includeInactive: true).Single();
}
