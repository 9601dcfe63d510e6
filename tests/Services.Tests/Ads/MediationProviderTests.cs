/*
 * Checks the mediation provider against a local ad network whose loads and shows follow scripts. A
 * test writes the settings, preferences or load scripts that the start reads, calls StartAds,
 * moves the engine's clock on and then reads the provider's state, the network's callbacks or the
 * log. The seconds given to StartAds and Advance matter, because loads and retries run on game
 * time.
 */
using Liftkeeper.Engine;
using Module.Services.Ads;
using Module.Services.Sdk;

namespace Module.Services.Tests.Ads;

public sealed class MediationProviderTests : AdsTest
{
    // The player's interest-based-ads choice holds at every start of the SDK.
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_stored_interest_ads_choice_sets_consent_and_do_not_sell_at_each_start(int? interestAds, bool consent)
    {
        // With null the preference stays unset, and the first row shows that an unset choice
        // counts as consent.
        if (interestAds is int stored)
            Prefs.SetInt(AppLovinAdsProvider.INTEREST_ADS_KEY, stored);

        StartAds(0.1f);

        Assert.Equal(consent, Network.HasUserConsent);
        Assert.Equal(!consent, Network.DoNotSell);
    }

    [Fact]
    public void The_key_reaches_the_network_and_never_the_log()
    {
        StartAds();

        Assert.True(Network.HasSdkKey);
        Assert.True(Mediation.IsInitialized);
        Assert.DoesNotContain(Logged, e => e.Message.Contains(SdkKey, StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_key_disables_the_provider_with_a_warning_and_nothing_is_ever_ready()
    {
        // Emptied before StartAds, since the provider decides at its start whether it is enabled.
        Settings.applovinSdkKey = "";

        StartAds();

        Assert.False(Mediation.IsEnabled);
        Assert.False(Network.HasSdkKey);
        Assert.Contains(Messages(LogLevel.Warning), m => m.Contains("key is empty", StringComparison.Ordinal));
        Assert.False(Ads.IsAdReady(AdType.Rewarded));
    }

    [Fact]
    public void Failed_loads_retry_after_2_4_and_8_s_of_game_time_and_a_success_starts_the_back_off_again()
    {
        // Four outcomes in a row, three failures and a fill, leave three gaps between them, one
        // for each delay under test.
        Network.ScriptLoad(AdType.Interstitial, LocalAdLoad.NoFill(), LocalAdLoad.NoFill(), LocalAdLoad.NoFill(), LocalAdLoad.Fill());
        var loads = new List<(string What, float At)>();
        Network.Callbacks(AdType.Interstitial).LoadFailed += (_, _) => loads.Add(("failed", Time.CurrentTime));
        Network.Callbacks(AdType.Interstitial).Loaded += (_, _) => loads.Add(("loaded", Time.CurrentTime));
        StartAds(1.2f);

        // The delays add up to 2 + 4 + 8 = 14 s, so 15 s leaves room for the loads themselves.
        Engine.Advance(15f);

        Assert.Equal(["failed", "failed", "failed", "loaded"], loads.Select(l => l.What));
        // Zip pairs each outcome with the one after it, which turns four times into three gaps.
        // Rounding to whole seconds absorbs the load time and the frame steps.
        Assert.Equal([2f, 4f, 8f], loads.Zip(loads.Skip(1), (a, b) => MathF.Round(b.At - a.At)));
        AppLovinAdsProvider.AdUnit unit = Mediation.Unit(AdType.Interstitial)!;
        Assert.Equal(0, unit.RetryAttempt);
        // Closing the ad starts a new load, which gets this NoFill and moves the counter from 0 to
        // 1. The retry is then due after 2 s, so 2.1 s is enough; a counter left at 3 would still
        // be waiting.
        Network.ScriptLoad(AdType.Interstitial, LocalAdLoad.NoFill());
        Network.ScriptShow(AdType.Interstitial, LocalAdStep.Hidden);
        Ads.ShowInterstitial(null, null);
        Engine.Step(2);
        Assert.Equal(1, unit.RetryAttempt);
        Engine.Advance(2.1f);
        Assert.True(unit.IsReady());
    }

    [Fact]
    public void The_back_off_stands_still_while_game_time_does()
    {
        Network.ScriptLoad(AdType.Interstitial, LocalAdLoad.NoFill(), LocalAdLoad.Fill());
        StartAds(1.2f);
        // At scale 0 the ten seconds stepped below add no game time, though they are five times
        // the 2 s delay. With the scale back at 1 the retry comes within 2.1 s.
        Time.TimeScale = 0f;

        Engine.Advance(10f);
        Assert.False(Mediation.IsAdsReady(AdType.Interstitial));

        Time.TimeScale = 1f;
        Engine.Advance(2.1f);
        Assert.True(Mediation.IsAdsReady(AdType.Interstitial));
    }

    [Fact]
    public void With_a_no_ads_reason_only_rewarded_ads_load_and_a_skipped_load_completes_at_once()
    {
        StartAds(0.1f);
        Ads.AddNoAdsReason("bought");
        // Ends at 1 after two calls: the app-open load is skipped and completes within its call,
        // while the rewarded load really starts and is still running when the count is read.
        int completed = 0;

        Mediation.LoadAd(AdType.AppOpen, () => completed++);
        Mediation.LoadAd(AdType.Rewarded, () => completed++);

        Assert.Equal(1, completed);
        Assert.Contains("No ads detected, skipping ad load.", Messages(LogLevel.Info));
    }

    [Fact]
    public void Showing_an_unsupported_kind_is_refused_with_an_error()
    {
        StartAds(0.1f);

        Assert.False(Mediation.TryShowAd(AdType.None, null, null));
        Assert.Contains("Ad Type <b>None</b> is not supported!", Messages(LogLevel.Error));
    }

    [Fact]
    public void Impressions_report_their_revenue_through_the_service_as_the_units_kind()
    {
        StartAds();
        var reported = new List<string>();
        Ads.SubscribeRevenueReceivedRewarded(r => reported.Add($"{r.AdType} {r.AdRevenue} {r.Currency} {r.Placement} {r.AdUnitId}"));
        Network.ScriptShow(AdType.Rewarded, LocalAdStep.RevenuePaid, LocalAdStep.Reward, LocalAdStep.Hidden);

        Ads.ShowRewarded(null, "rew_add_lives");
        Engine.Step(5);

        // The placement is the one given to ShowRewarded, and the last word is the ad unit's id.
        // The setting is cast to decimal so that it prints as the reported amount does.
        Assert.Equal([$"Rewarded {(decimal)Network.Settings.rewardedRevenue} USD rew_add_lives rewarded"], reported);
    }
}
