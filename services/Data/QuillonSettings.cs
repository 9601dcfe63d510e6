using Liftkeeper.Engine;
using Module.Services.Sdk;

namespace Module.Services;

/// <summary>
/// Every switch, identifier and key of the services module, authored with the game in
/// assets/settings/QuillonSettings.json and never written at run time. The running engine loads it once, on its first
/// read, so every reader sees the same values; the initialisers are the values a new asset starts with.
/// <para>A missing or unusable asset is logged as an error and the defaults below are used, so the services still
/// start. Keys and identifiers are configuration: they are read from the asset only and never written to the log.</para>
/// </summary>
public sealed class QuillonSettings
{
    public const string AssetPath = "settings/QuillonSettings.json";

    private static readonly EngineScoped<QuillonSettings> current = new(static _ => Load());

    public string privacyPolicy = "";
    public bool neverSleep = true;
    public int sleepTimeout;
    public bool isAdsServiceLogging;
    public float firstSessionInterstitialPlayCooldown = 120f;
    public float interstitialPlayCooldown = 60f;
    public bool isDropIntTimerAfterRewarded;
    public bool isAppOpenAdsActive;
    public float appOpenAdsCooldown = 60f;
    public string? appOpenPlacement;
    public bool isAddVersionToPlacement;
    public bool isShowBannerOnStartAutomatically;

    public bool isAppLovinActive = true;
    public bool useAgeRestrictionKeys = true;
    public string applovinInterstitialAdUnitIdAndroid = "YOUR_INTERSTITIAL_AD_UNIT_ID";
    public string applovinInterstitialAdUnitIdAndroidAgeRestriction = "YOUR_INTERSTITIAL_AD_UNIT_ID_AGE";
    public string applovinInterstitialAdUnitIdIOS = "YOUR_INTERSTITIAL_AD_UNIT_ID";
    public string applovinInterstitialAdUnitIdIOSAgeRestriction = "YOUR_INTERSTITIAL_AD_UNIT_ID_AGE";
    public string applovinRewardedAdUnitIdAndroid = "YOUR_REWARDED_AD_UNIT_ID";
    public string applovinRewardedAdUnitIdAndroidAgeRestriction = "YOUR_REWARDED_AD_UNIT_ID_AGE";
    public string applovinRewardedAdUnitIdIOS = "YOUR_REWARDED_AD_UNIT_ID";
    public string applovinRewardedAdUnitIdIOSAgeRestriction = "YOUR_REWARDED_AD_UNIT_ID_AGE";
    public string applovinBannerAdUnitIdAndroid = "YOUR_BANNER_AD_UNIT_ID";
    public string applovinBannerAdUnitIdAndroidAgeRestriction = "YOUR_BANNER_AD_UNIT_ID_AGE";
    public string applovinBannerAdUnitIdIOS = "YOUR_BANNER_AD_UNIT_ID";
    public string applovinBannerAdUnitIdIOSAgeRestriction = "YOUR_BANNER_AD_UNIT_ID_AGE";

    // The app-open ids start with the banner placeholders; the shipped asset replaces every placeholder.
    public string applovinAppOpenAdUnitIdAndroid = "YOUR_BANNER_AD_UNIT_ID";
    public string applovinAppOpenAdUnitIdAndroidAgeRestriction = "YOUR_BANNER_AD_UNIT_ID_AGE";
    public string applovinAppOpenAdUnitIdIOS = "YOUR_BANNER_AD_UNIT_ID";
    public string applovinAppOpenAdUnitIdIOSAgeRestriction = "YOUR_BANNER_AD_UNIT_ID_AGE";
    public string applovinSdkKey = "YOUR_SDK_KEY";
    public bool isApplovinOpenAdsActive;
    public Color bannerBackgroundColor = new(0f, 0f, 1f, 1f);
    public bool isDisableBannerAutoRefresh;
    public bool isBannerAdaptive;
    public BannerPosition applovinBannerPosition = BannerPosition.BottomCenter;
    public int bannerWidth = 320;

    public bool isAppMetricaActive = true;
    public string? appMetricaApiKey;
    public bool exceptionReporting = true;
    public uint sessionTimeoutSec = 120;
    public bool locationTracking;
    public bool logs;
    public bool handleFirstActivationAsUpdate;
    public bool statisticSending = true;

    public bool isTenjinActive = true;

    /// <summary>The attribution service's app-store kind: 0 unspecified, 1 the platform's own store, 2 a second store, 3 other.</summary>
    public int storeType = 1;
    public string? tenjinApiKeyAndroid;
    public string? tenjinApiKeyIos;
    public bool requestATT;
    public bool sendSKAD;
    public bool isSubscribeAppLovinImpressions = true;
    public bool isAppmetricaImportAttributionInfo = true;

    public bool isFacebookSdkActive = true;
    public int fbAppIdCounter;
    public List<string> facebookAppIds = new();
    public List<string> facebookAppLabels = new();
    public List<string> clientTokens = new();

    public bool isFirebaseActive = true;

    /// <summary>The running engine's settings: the asset, or the defaults when it is missing.</summary>
    public static QuillonSettings Current
    {
        get => current.Require();
        set => current.Set(value ?? throw new ArgumentNullException(nameof(value)));
    }

    private static QuillonSettings Load()
    {
        if (!AssetLoader.Exists(AssetPath))
        {
            Log.Error($"Not found options file. Check path: {AssetPaths.FullPath(AssetPath)}. The services use their default settings.");
            return new QuillonSettings();
        }

        return SettingsLoader.Load<QuillonSettings>(AssetPath);
    }
}
