/*
 * Checks when WatchAdController asks for an interstitial and that the caller's next step runs
 * whether or not one is asked for. RecordingAds takes the place of the ad service: it notes the
 * placement and calls the finish callback at once, so no frames have to pass between an occasion
 * and its result. The running count lives in Prefs under "AdsChecker", which the tests seed or
 * read directly.
 */
using Liftkeeper.Engine;
using Module.Services.Ads;

namespace Liftkeeper.Game.Tests.Analytics;

public sealed class WatchAdControllerTests : GameTest
{
    private sealed class RecordingAds : IInterstitialAds
    {
        public List<string> Requested { get; } = new();

        public bool IsNoAdsActive { get; set; }

        public void ShowInterstitial(Action? onFinished, string placement)
        {
            Requested.Add(placement);
            onFinished?.Invoke();
        }
    }

    private readonly RecordingAds ads = new();
    private readonly WatchAdController watchAd;
    private int stepsRun;

    public WatchAdControllerTests()
    {
        watchAd = new GameObject("WatchAd").AddComponent<WatchAdController>();
        watchAd.AdsService = ads;
    }

    [Fact]
    public void Occasions_are_counted_and_every_frequency_th_one_asks_for_an_interstitial()
    {
        // From 0 with a frequency of 3, occasions 3 and 6 ask and set the count back to 0, and
        // occasion 7 leaves it at 1.
        Prefs.SetInt("AdsChecker", 0);

        for (int i = 0; i < 7; i++)
            watchAd.ActivateInterstitial(() => stepsRun++, 3, WatchAdController.InterstitialPlacement.int_finish_level);

        Assert.Equal(["int_finish_level", "int_finish_level"], ads.Requested);
        Assert.Equal(1, Prefs.GetInt("AdsChecker"));
        Assert.Equal(7, stepsRun);
        Assert.True(watchAd.WasInterstitialWatched);
    }

    [Fact]
    public void A_fresh_install_asks_at_the_first_occasion_because_the_count_starts_high()
    {
        watchAd.ActivateInterstitial(() => stepsRun++, 3, WatchAdController.InterstitialPlacement.int_restart_level);

        Assert.Equal(["int_restart_level"], ads.Requested);
        // The -1 default tells a stored 0 from a key that was never written.
        Assert.Equal(0, Prefs.GetInt("AdsChecker", -1));
    }

    [Fact]
    public void A_no_ads_reason_runs_the_step_and_leaves_the_count_untouched()
    {
        // With a count of 1 and a frequency of 2 this occasion is due, so the no-ads flag is what
        // holds the request back.
        Prefs.SetInt("AdsChecker", 1);
        ads.IsNoAdsActive = true;

        watchAd.ActivateInterstitial(() => stepsRun++, 2, WatchAdController.InterstitialPlacement.int_finish_level);

        Assert.Empty(ads.Requested);
        Assert.Equal(1, stepsRun);
        Assert.Equal(1, Prefs.GetInt("AdsChecker"));
        Assert.False(watchAd.WasInterstitialWatched);
    }

    [Fact]
    public void Without_an_ad_network_no_interstitial_is_shown_and_the_step_runs_at_once()
    {
        watchAd.AdsService = NoInterstitialAds.Instance;

        watchAd.ActivateInterstitial(() => stepsRun++, 1, WatchAdController.InterstitialPlacement.int_finish_level);

        Assert.Equal(1, stepsRun);
    }
}
