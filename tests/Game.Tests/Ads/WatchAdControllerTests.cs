/*
 * Checks when the ad controller shows an interstitial or a rewarded ad and when it runs the
 * callbacks it was given. An interstitial can be held back by the level, by play time since the
 * last ad, by a count of occasions or by a no-ads reason, and its follow-up step runs even so.
 * Callbacks append a word to a shared list, so its content and order tell what ran. Most tests
 * either close the card as a player would or script the network's answers and step enough frames
 * for them to arrive.
 */
using Liftkeeper.Engine;
using Module.Services.Ads;
using Module.Services.Sdk;

namespace Liftkeeper.Game.Tests.Ads;

public sealed class WatchAdControllerTests : AdsGameTest
{
    /// <summary>
    /// Callbacks in the order they ran; a step that ran twice would show up as an extra entry.
    /// </summary>
    private readonly List<string> steps = new();

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Below_the_level_gate_an_interstitial_is_refused_and_its_step_runs_at_once(int level, bool shown)
    {
        GameControl game = LoadGameSceneWithAds(level);
        WatchAdController watchAd = game.WatchAdController!;
        // The gate includes its own number: level 3 is refused and level 4 passes.
        watchAd.interstitialMinumalStageNumber = 4;

        watchAd.ActivateInterstitial(() => steps.Add("after"), WatchAdController.InterstitialPlacement.int_exit_level);

        Assert.Equal(shown ? AdType.Interstitial : AdType.None, Network.Showing);
        Assert.Equal(shown, watchAd.WasInterstitialWatched);
        // Checked with no frame in between: a refused request runs its step inside the call, while
        // a shown one holds it until the card closes.
        Assert.Equal(shown ? [] : ["after"], steps);
        if (!shown)
            return;
        Assert.Equal("int_exit_level", Network.ShowingPlacement);
        WatchAndClose();
        Assert.Equal(["after"], steps);
    }

    [Fact]
    public void Rewarded_ads_pass_the_level_gate_and_a_no_ads_reason()
    {
        // Level 1 and the no-ads reason both stand against the interstitial, yet neither stops the
        // rewarded ad.
        GameControl game = LoadGameSceneWithAds(1);
        WatchAdController watchAd = game.WatchAdController!;
        Ads.AddNoAdsReason("bought");

        watchAd.ActivateInterstitial(() => steps.Add("interstitial step"), WatchAdController.InterstitialPlacement.int_exit_level);
        watchAd.ActivateRewarded(() => steps.Add("reward"), () => steps.Add("cancel"), WatchAdController.InterstitialPlacement.rew_add_lives);

        // The interstitial's step has already run, while the reward waits for its card to close.
        Assert.Equal(["interstitial step"], steps);
        Assert.False(watchAd.WasInterstitialWatched);
        Assert.Equal(AdType.Rewarded, Network.Showing);
        Assert.Equal("rew_add_lives", Network.ShowingPlacement);
        WatchAndClose();
        Assert.Equal(["interstitial step", "reward"], steps);
    }

    /// <summary>
    /// Only a Reward step earns the reward. Being paid for the view without it, or failing to
    /// display, leads to the cancel step.
    /// </summary>
    [Theory]
    [InlineData(new[] { LocalAdStep.Reward, LocalAdStep.Hidden }, "reward")]
    [InlineData(new[] { LocalAdStep.RevenuePaid, LocalAdStep.Hidden }, "cancel")]
    [InlineData(new[] { LocalAdStep.DisplayFailed }, "cancel")]
    public void A_rewarded_request_runs_its_reward_or_its_cancel_step_once(LocalAdStep[] script, string expected)
    {
        GameControl game = LoadGameSceneWithAds(5);
        Network.ScriptShow(AdType.Rewarded, script);

        game.WatchAdController!.ActivateRewarded(() => steps.Add("reward"), () => steps.Add("cancel"), WatchAdController.InterstitialPlacement.rew_tips_free_store);
        // A few more frames than the script has entries, so a late second callback would also be
        // caught.
        Engine.Step(script.Length + 3);

        Assert.Equal([expected], steps);
    }

    // The scene waits a minute of play between time-gated interstitials; any rewarded ad restarts that minute.
    [Fact]
    public void The_time_gate_counts_play_time_from_the_last_rewarded_ad_and_only_a_passed_gate_restarts_it()
    {
        GameControl game = LoadGameSceneWithAds(5);
        WatchAdController watchAd = game.WatchAdController!;
        // The scripted ad finishes by itself, and it starts the minute from a known moment. Its
        // callbacks are null, which the controller accepts.
        Network.ScriptShow(AdType.Rewarded, LocalAdStep.Reward, LocalAdStep.Hidden);
        watchAd.ActivateRewarded(null, null, WatchAdController.InterstitialPlacement.rew_double_likes);
        Engine.Step(3);

        Engine.Advance(30f);
        watchAd.ActivateInterstitialByTime(() => steps.Add("refused"), WatchAdController.InterstitialPlacement.int_finish_level);
        Assert.Equal(["refused"], steps);
        // A refusal leaves the timer running; had it been reset, the next request would be refused
        // as well.
        Assert.True(watchAd.AdTimer >= 30f);

        // 30 + 30.5 seconds passes the minute.
        Engine.Advance(30.5f);
        watchAd.ActivateInterstitialByTime(() => steps.Add("after the ad"), WatchAdController.InterstitialPlacement.int_finish_level);
        Assert.Equal(AdType.Interstitial, Network.Showing);
        Assert.True(watchAd.AdTimer < 1f);
        WatchAndClose();
        Assert.Equal(["refused", "after the ad"], steps);
    }

    [Fact]
    public void A_passed_time_gate_restarts_its_timer_even_when_the_level_gate_then_refuses()
    {
        GameControl game = LoadGameSceneWithAds(1);
        WatchAdController watchAd = game.WatchAdController!;
        // Passes the time gate, so the refusal that follows comes from level 1.
        Engine.Advance(61f);

        watchAd.ActivateInterstitialByTime(() => steps.Add("refused by level"), WatchAdController.InterstitialPlacement.int_restart_level);

        Assert.Equal(["refused by level"], steps);
        // The timer restarts although no ad was shown, so the next time-gated request has to wait
        // again.
        Assert.True(watchAd.AdTimer < 1f);
        Assert.Equal(AdType.None, Network.Showing);
    }

    [Fact]
    public void Occasions_are_counted_in_the_saved_game_and_every_frequency_th_one_asks_for_an_interstitial()
    {
        GameControl game = LoadGameSceneWithAds(5);
        WatchAdController watchAd = game.WatchAdController!;
        var asked = new List<string?>();
        // Records the shows that really start, as the steps run on each occasion whether or not an
        // ad is asked for.
        Ads.onAdShowStart += (_, placement) => asked.Add(placement);
        Prefs.SetInt("AdsChecker", 0);

        // With a frequency of 3, the third and sixth of seven occasions ask for an ad, and the
        // seventh leaves the stored count at 1.
        for (int i = 0; i < 7; i++)
        {
            Network.ScriptShow(AdType.Interstitial, LocalAdStep.RevenuePaid);
            watchAd.ActivateInterstitial(() => steps.Add("step"), 3, WatchAdController.InterstitialPlacement.int_finish_level);
            Engine.Step(3);
        }

        Assert.Equal(["int_finish_level", "int_finish_level"], asked);
        Assert.Equal(1, Prefs.GetInt("AdsChecker"));
        Assert.Equal(7, steps.Count);
    }

    [Fact]
    public void A_no_ads_reason_leaves_the_frequency_count_untouched()
    {
        GameControl game = LoadGameSceneWithAds(5);
        // With a count of 1 and a frequency of 2, this occasion would be the one to ask for an ad.
        Prefs.SetInt("AdsChecker", 1);
        Ads.AddNoAdsReason("bought");

        game.WatchAdController!.ActivateInterstitial(() => steps.Add("step"), 2, WatchAdController.InterstitialPlacement.int_finish_level);

        Assert.Equal(["step"], steps);
        Assert.Equal(1, Prefs.GetInt("AdsChecker"));
        Assert.False(game.WatchAdController.WasInterstitialWatched);
    }

    [Fact]
    public void The_menu_asks_for_an_interstitial_after_two_idle_minutes_and_counts_again_after_it()
    {
        GameControl game = LoadGameSceneWithAds(5);
        InterstititalInMainMenu idle = game.WatchAdController!.GetComponent<InterstititalInMainMenu>()!;

        // Loading has already advanced five seconds, so this stops at 119; the next 1.2 seconds
        // cross the 120 mark.
        Engine.Advance(119f - 5f);
        Assert.Equal(AdType.None, Network.Showing);
        Engine.Advance(1.2f);
        Assert.Equal(AdType.Interstitial, Network.Showing);

        WatchAndClose();
        Assert.True(idle.InMainMenu);
        // Closing the card takes just over a second, so a timer below two means that the count
        // began again around the ad.
        Assert.True(idle.Timer < 2f);
    }
}
