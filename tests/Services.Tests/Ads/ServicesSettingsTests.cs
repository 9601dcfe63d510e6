/*
 * Runs the services on an asset root that does not exist, so the settings asset cannot be found,
 * and checks the defaults used in its place and the ad service started on them. The root goes to
 * the engine in the constructor, before a test reads the settings.
 */
using Liftkeeper.Engine;
using Module.Services.Ads;
using Module.Services.Sdk;

namespace Module.Services.Tests.Ads;

public sealed class ServicesSettingsTests : ServicesTest
{
    /// <summary>
    /// The new Guid gives a folder name that no earlier run can have filled.
    /// </summary>
    public ServicesSettingsTests()
        : base(new EngineOptions { AssetRoot = Path.Combine(Path.GetTempPath(), "liftkeeper-no-assets-" + Guid.NewGuid().ToString("N")) })
    {
    }

    [Fact]
    public void A_missing_asset_is_an_error_and_the_services_start_on_the_defaults()
    {
        QuillonSettings settings = QuillonSettings.Current;

        Assert.Contains(Messages(LogLevel.Error), m => m.StartsWith("Not found options file.", StringComparison.Ordinal));
        Assert.Equal((120f, 60f, 60f), (settings.firstSessionInterstitialPlayCooldown, settings.interstitialPlayCooldown, settings.appOpenAdsCooldown));
        Assert.Equal((320, BannerPosition.BottomCenter, new Color(0f, 0f, 1f, 1f)), (settings.bannerWidth, settings.applovinBannerPosition, settings.bannerBackgroundColor));
        Assert.Equal(120u, settings.sessionTimeoutSec);
        Assert.Equal("YOUR_REWARDED_AD_UNIT_ID", settings.applovinRewardedAdUnitIdAndroid);
        Assert.Empty(settings.tenjinApiKeyAndroid ?? "");
    }

    [Fact]
    public void Without_the_asset_the_ad_service_still_sets_itself_up_and_every_request_completes()
    {
        // Zero delays let the network initialise and load within the second advanced below.
        LocalAdNetwork.Install(Engine, new LocalAdNetworkSettings { initializeSeconds = 0f, loadSeconds = 0f });
        AdsService ads = DesktopAds.Create();
        Engine.Advance(1f);
        // Nullable, so that a request that never completes (null) differs from one that completes
        // without a reward (false).
        bool? earned = null;

        ads.ShowRewarded(e => earned = e, null);
        Engine.Step(2);

        Assert.True(ads.IsInitialized);
        Assert.NotNull(earned);
    }
}
