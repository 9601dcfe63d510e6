/*
 * Opens the free-coins window from the coins group in the game scene and checks what a watched
 * advert pays and when the button is off. The tries and the timer live in Prefs, so a test that
 * needs a used-up state writes them before loading the scene. Open leads each test to the window,
 * and the payout is read back from the save.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Tests.Ads;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The free-coins window in the game scene, with the test adverts.</summary>
public sealed class FreeCoinsWindowTests : AdsGameTest
{
    private readonly SaveAndLoadSystem saved = new();

    [Fact]
    public void Watching_an_ad_flies_in_its_coins_and_uses_one_try()
    {
        LoadGameSceneWithAds();
        GetAdMoneyPanelControl window = Open();
        Assert.Equal("Tries left: 10/10", window.CostText!.TranslatedText);
        Assert.True(window.BuyButton!.Interactable);
        // Taken from the settings, so the test follows a change of the configured reward.
        int coins = EconomySettings.Instance.adMoneyReward.FirstMoney();

        window.BuyButton.Press();
        Assert.Equal("rew_tips_free_store", Network.ShowingPlacement);
        WatchAndClose();

        Assert.Equal(coins, saved.LoadMoney());
        Assert.Equal("Tries left: 9/10", window.CostText.TranslatedText);
        // The countdown starts at 40 minutes and the pattern accepts any reading down to 39:00, so
        // the exact frame does not matter.
        Assert.Matches(@"^Next try in (40:00|39:[0-5][0-9])$", window.NextTryText!.Content);
        // The save was credited earlier; the counter on screen catches up once the coins have
        // flown in.
        Engine.Advance(4f);
        Assert.Equal(coins, GameObject.FindObjectsOfType<MoneyPanelVisual>().Single().Count);
    }

    [Fact]
    public void Without_a_try_left_the_button_stays_off_even_with_an_ad_ready()
    {
        Prefs.SetInt(AdMoneyTimerControl.AD_COUNT_KEY, 0);
        Prefs.SetString(RealtimeTimer.StartKeyOf(AdMoneyTimerControl.TimerName), SaveAndLoadSystem.FormatDate(WallClock.UtcNow));
        // The next try is 40 minutes off, so none comes back during the second that follows.
        Prefs.SetString(RealtimeTimer.FinishKeyOf(AdMoneyTimerControl.TimerName), SaveAndLoadSystem.FormatDate(WallClock.UtcNow.AddMinutes(40)));
        LoadGameSceneWithAds();
        GetAdMoneyPanelControl window = Open();
        Engine.Advance(1f);

        Assert.Equal("Tries left: 0/10", window.CostText!.TranslatedText);
        Assert.False(window.BuyButton!.Interactable);
        window.BuyButton.Press();
        Assert.Equal(0, saved.LoadMoney());
    }

    private GetAdMoneyPanelControl Open()
    {
        Button coinsGroup = GameObject.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == "Money Group");
        Click(coinsGroup);
        // The search below skips inactive objects, so the window needs time to open first.
        Engine.Advance(0.5f);
        GetAdMoneyPanelControl window = GameObject.FindObjectsOfType<GetAdMoneyPanelControl>().Single();
        Assert.True(window.IsOpened);
        return window;
    }
}
