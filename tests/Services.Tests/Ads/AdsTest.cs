using Liftkeeper.Engine;
using Module.Services.Ads;
using Module.Services.Sdk;

namespace Module.Services.Tests.Ads;

/// <summary>
/// The desktop ad service over a local ad network that starts and loads at once and shows its cards for one second,
/// online, with settings whose interstitial cooldown is over from the start unless a test says otherwise.
/// </summary>
public abstract class AdsTest : ServicesTest
{
    protected const string SdkKey = "test-sdk-key-1234";

    protected AdsTest()
        : base(new EngineOptions { Version = "1.2" })
    {
        DeviceServices.Reachability = new FixedReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        Settings = new QuillonSettings
        {
            firstSessionInterstitialPlayCooldown = 0f,
            interstitialPlayCooldown = 0f,
            applovinSdkKey = SdkKey,
            applovinInterstitialAdUnitIdAndroid = "interstitial",
            applovinRewardedAdUnitIdAndroid = "rewarded",
            applovinBannerAdUnitIdAndroid = "banner",
            applovinAppOpenAdUnitIdAndroid = "app-open",
            isApplovinOpenAdsActive = true,
        };
        QuillonSettings.Current = Settings;
        Network = LocalAdNetwork.Install(Engine, new LocalAdNetworkSettings
        {
            initializeSeconds = 0f,
            loadSeconds = 0f,
            interstitialSeconds = 1f,
            rewardedSeconds = 1f,
            appOpenSeconds = 1f,
        });
    }

    protected QuillonSettings Settings { get; }

    protected LocalAdNetwork Network { get; }

    protected AdsService Ads { get; private set; } = null!;

    protected AppLovinAdsProvider Mediation => Ads.AdsProviders.OfType<AppLovinAdsProvider>().Single();

    protected QuillonAdsProvider CrossPromotion => Ads.AdsProviders.OfType<QuillonAdsProvider>().Single();

    /// <summary>Builds the service and runs until the provider's first loads are done (about a second per kind).</summary>
    protected AdsService StartAds(float seconds = 5f)
    {
        Ads = DesktopAds.Create();
        Engine.Advance(seconds);
        return Ads;
    }

    protected static void SetOffline(bool offline)
        => DeviceServices.Reachability = new FixedReachability(offline ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork);
}
