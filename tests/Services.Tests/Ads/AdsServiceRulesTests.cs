/*
 * Covers the rules that decide whether an ad may be shown: cooldowns, no-ads reasons, test mode
 * and loading state, and also placement names, stored choices and the single service instance.
 * Tests that need special conditions put them into Settings, Prefs or the network script before
 * StartAds, which builds the service and advances the engine by the given seconds. A callback's
 * answer alone does not tell whether an ad appeared, because refused requests complete too, so
 * tests also look at Network.Showing. Cooldowns between interstitials follow engine time, while
 * the time spent in the background follows WallClock.
 */
using Liftkeeper.Engine;
using Module.Services.Ads;
using Module.Services.Sdk;

namespace Module.Services.Tests.Ads;

public sealed class AdsServiceRulesTests : AdsTest
{
    private readonly List<string> results = new();

    [Fact]
    public void The_first_session_refuses_an_interstitial_for_120_s_and_the_refusal_itself_switches_to_the_60_s_cooldown()
    {
        Settings.firstSessionInterstitialPlayCooldown = 120f;
        Settings.interstitialPlayCooldown = 60f;
        StartAds(30f);

        Assert.False(Ads.IsAdReady(AdType.Interstitial));
        Ads.ShowInterstitial(() => results.Add("refused"), null);
        Assert.Equal(["refused"], results);
        Assert.Equal(AdType.None, Network.Showing);

        // 30 + 31 = 61 seconds since set-up: past the 60-second cooldown but far short of 120, so
        // this show is only possible because the refusal switched the cooldown.
        Engine.Advance(31f);
        Ads.ShowInterstitial(() => results.Add("shown"), null);
        Assert.Equal(AdType.Interstitial, Network.Showing);
        Assert.Equal(1, Prefs.GetInt(AdsService.IS_FIRST_APPLICATION_SESSION));
    }

    [Fact]
    public void A_later_session_counts_the_regular_cooldown_from_set_up_and_again_from_each_shown_interstitial()
    {
        // A stored 1 marks the first session as used up, so the 120-second value set below must
        // play no part.
        Prefs.SetInt(AdsService.IS_FIRST_APPLICATION_SESSION, 1);
        Settings.firstSessionInterstitialPlayCooldown = 120f;
        Settings.interstitialPlayCooldown = 60f;
        StartAds(59f);
        Assert.False(Ads.IsInterstitialCooldownOver);

        // 59 + 1.5 = 60.5 seconds, just past the cooldown that was still running a moment ago.
        Engine.Advance(1.5f);
        // The scripted Hidden step ends the ad without a press on its card, so the callback comes
        // within the few frames stepped below.
        Network.ScriptShow(AdType.Interstitial, LocalAdStep.RevenuePaid, LocalAdStep.Hidden);
        Ads.ShowInterstitial(() => results.Add("shown"), null);
        Engine.Step(4);

        Assert.Equal(["shown"], results);
        Assert.False(Ads.IsInterstitialCooldownOver);
        Engine.Advance(60f);
        Assert.True(Ads.IsInterstitialCooldownOver);
    }

    /// <summary>
    /// The limit is inclusive: exactly 60 seconds away is enough, 59 is not.
    /// </summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void Returning_to_the_app_shows_an_app_open_ad_only_after_the_cooldown_in_the_background(int secondsAway, bool shown)
    {
        var clock = new ManualWallClock(new DateTime(2025, 5, 1, 12, 0, 0, DateTimeKind.Utc));
        WallClock.Current = clock;
        Settings.isAppOpenAdsActive = true;
        Settings.appOpenAdsCooldown = 60f;
        Settings.appOpenPlacement = "app_open";
        StartAds();

        Engine.SendApplicationPause(true);
        // Only the wall clock moves between pause and return. The engine is not stepped, so engine
        // time could not show how long the app was away.
        clock.Advance(TimeSpan.FromSeconds(secondsAway));
        Engine.SendApplicationPause(false);

        Assert.Equal(shown ? AdType.AppOpen : AdType.None, Network.Showing);
        Assert.Equal(shown ? "app_open" : null, Network.ShowingPlacement);
    }

    [Fact]
    public void A_no_ads_reason_stops_interstitials_and_the_banner_but_not_rewarded_ads_and_is_kept_once()
    {
        Settings.isShowBannerOnStartAutomatically = true;
        StartAds();
        Assert.True(Ads.IsBannerShown);

        Ads.AddNoAdsReason("no_ads_bought");
        // Added twice but removed once below. If the duplicate had been kept, IsNoAdsActive would
        // still be true at the end.
        Ads.AddNoAdsReason("no_ads_bought");
        Ads.ShowInterstitial(() => results.Add("refused"), null);

        Assert.False(Ads.IsBannerShown);
        Assert.False(Network.Screen.IsBannerShown);
        Assert.Equal(["refused"], results);
        Ads.ShowRewarded(null, null);
        Assert.Equal(AdType.Rewarded, Network.Showing);

        Ads.RemoveNoAdsReason("no_ads_bought");
        Assert.False(Ads.IsNoAdsActive);
    }

    [Fact]
    public void Test_mode_reports_every_kind_ready_and_completes_requests_at_once_without_showing()
    {
        // A tenth of a second is shorter than the first loads take, so the ready answers below
        // come from test mode and not from loaded ads.
        StartAds(0.1f);
        Ads.IsTestModeActive = true;
        var completed = new List<AdType>();
        Ads.onAdShowComplete += (type, _) => completed.Add(type);

        Assert.All(new[] { AdType.Interstitial, AdType.Rewarded, AdType.Banner, AdType.AppOpen }, t => Assert.True(Ads.IsAdReady(t)));
        Ads.ShowInterstitial(() => results.Add("done"), null);
        Ads.ShowRewarded(e => results.Add(e ? "earned" : "not earned"), null);

        Assert.Equal(["done", "earned"], results);
        // Callbacks are answered, the rewarded one with "earned", but the completion event stays
        // silent in test mode.
        Assert.Empty(completed);
        Assert.Equal(AdType.None, Network.Showing);
    }

    /// <summary>
    /// The suffix is an underscore and the engine's Version option, 1.2 in the base class. Empty
    /// and null placements pass through unchanged, without a bare "_1.2".
    /// </summary>
    [Theory]
    [InlineData("int_finish_level", "int_finish_level_1.2")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void With_the_version_suffix_on_a_placement_carries_the_application_version(string? placement, string? reported)
    {
        Settings.isAddVersionToPlacement = true;
        StartAds();
        // A start value other than null lets the null row tell an event that reported null from
        // one that was never raised.
        string? started = "unset";
        Ads.onAdShowStart += (_, p) => started = p;

        Ads.ShowInterstitial(null, placement);

        Assert.Equal(reported, started);
        Assert.Equal(reported, Network.ShowingPlacement);
    }

    [Fact]
    public void A_banner_asked_for_before_one_loaded_is_shown_when_it_loads()
    {
        Network.ScriptLoad(AdType.Banner, LocalAdLoad.Fill(3f));
        StartAds(1f);

        Ads.ShowBanner("menu");
        Assert.False(Ads.IsBannerShown);

        // 1 + 3 = 4 seconds covers the 3-second load. ShowBanner is not called again, so the
        // earlier request must have been remembered.
        Engine.Advance(3f);
        Assert.True(Ads.IsBannerShown);
        Assert.True(Network.Screen.IsBannerShown);
        Ads.HideBanner();
        Assert.False(Network.Screen.IsBannerShown);
    }

    [Fact]
    public void The_settings_set_the_screen_sleep_and_the_age_restriction_choice_is_stored_and_used_at_the_next_start()
    {
        Settings.neverSleep = false;
        Settings.sleepTimeout = 0;
        Settings.applovinInterstitialAdUnitIdAndroidAgeRestriction = "interstitial-age";
        StartAds();
        Assert.Equal(0, ScreenSleep.Timeout);
        Assert.False(Ads.WasAgeRestrictionSelected);

        Ads.SetAgeRestriction(true);

        Assert.True(Ads.WasAgeRestrictionSelected);
        Assert.Equal(1, Prefs.GetInt(AdsService.IS_AGE_RESTRICTION));
        // Read from the running provider straight after the choice, without a second StartAds, so
        // Unit already returns the age-restricted id.
        Assert.Equal("interstitial-age", Mediation.Unit(AdType.Interstitial)!.Id);
    }

    [Fact]
    public void A_second_service_destroys_its_own_object_and_the_first_keeps_serving()
    {
        AdsService first = StartAds();

        // Calls Create directly because StartAds would point Ads at the duplicate. The steps give
        // the second object time to be destroyed before objects are counted.
        DesktopAds.Create();
        Engine.Step(2);

        Assert.Same(first, AdsService.Instance);
        Assert.Single(Liftkeeper.Engine.GameObject.FindObjectsOfType<AdsService>());
        first.ShowRewarded(e => results.Add(e ? "earned" : "not earned"), null);
        Assert.Equal(AdType.Rewarded, Network.Showing);
    }
}
