using System.Collections;
using Liftkeeper.Engine;
using Module.Services.Sdk;

namespace Module.Services.Ads;

/// <summary>
/// The provider that serves ads through the ad-mediation SDK: it starts the SDK with the game's key, keeps four ad
/// units (interstitial, rewarded, banner, app-open), loads them in that first order once the SDK is ready, reloads
/// each after every show and retries failed loads with a growing back-off. Every result that reaches callers passes
/// through its unit's queue, emptied on the main thread each frame, in unit order.
/// <para>The SDK is the local ad network of this build (<see cref="LocalAdNetwork"/>) unless a test hands it another.</para>
/// </summary>
public sealed partial class AppLovinAdsProvider : AdsProvider
{
    /// <summary>The player's interest-based-ads choice, written by the settings window: 1 (the default) allows them.</summary>
    public const string INTEREST_ADS_KEY = "InterestAds";

    private const string UsdCurrency = "USD";
    private const string NetworkLabel = "Applovin";

    private readonly Dictionary<AdType, AdUnit> adUnits = new();
    private string sdkKey = "YOUR_SDK_KEY";
    private bool isOpenAdsActive;
    private Coroutine? waitingCompleteLoadCoroutine;
    private IAdMediationSdk? sdk;
    private bool subscribedToSdk;

    /// <summary>Raised once, when the SDK is ready and the units are set up.</summary>
    public event Action? OnInitializeComplete;

    public override AdsProviderType ProviderType => AdsProviderType.AppLovin;

    /// <summary>The SDK the ads come through; set before the service sets the provider up.</summary>
    public IAdMediationSdk Sdk
    {
        get => sdk ??= LocalAdNetwork.Current;
        set => sdk = value;
    }

    /// <summary>The unit of <paramref name="type"/>, once the provider has made its units.</summary>
    public AdUnit? Unit(AdType type) => adUnits.GetValueOrDefault(type);

    public override void Initialize(IAdsService adsService)
    {
        base.Initialize(adsService);
        IsInitialized = false;
        QuillonSettings settings = QuillonSettings.Current;
        IsEnabled = settings.isAppLovinActive;
        if (!IsEnabled)
            return;
        if (string.IsNullOrEmpty(settings.applovinSdkKey))
        {
            IsEnabled = false;
            Log.Warning("The ad-mediation SDK key is empty in the services settings: the mediation provider is disabled.");
            return;
        }

        sdkKey = settings.applovinSdkKey;
        CreateUnits(settings, adsService);
        isOpenAdsActive = settings.isApplovinOpenAdsActive;

        IAdMediationSdk mediation = Sdk;
        mediation.SdkInitialized += OnSdkInitialized;
        subscribedToSdk = true;
        mediation.SetSdkKey(sdkKey);
        mediation.InitializeSdk();
    }

    public override bool IsAdsReady(AdType type) => adUnits.TryGetValue(type, out AdUnit? unit) && unit.IsReady();

    public override void ShowInterstitial(Action? callback, string? placement)
        => ShowFullScreen(AdType.Interstitial, callback, placement, allowed: true);

    public override void ShowRewarded(Action<bool>? callback, string? placement)
    {
        if (IsInitialized && Unit(AdType.Rewarded) is Rewarded { } unit && unit.IsReady())
            unit.Show(callback, placement);
        else
            callback?.Invoke(false);
    }

    public override void ShowAppOpen(Action? callback, string? placement)
        => ShowFullScreen(AdType.AppOpen, callback, placement, isOpenAdsActive);

    public override bool TryShowBanner(string? placement)
    {
        if (!IsInitialized || Unit(AdType.Banner) is not { } banner)
            return false;
        if (!banner.IsReady())
        {
            LoadAd(AdType.Banner);
            return false;
        }

        banner.Show(null, null, placement);
        adsService?.StopShowBannerProcess(true);
        return true;
    }

    public override bool TryShowAd(AdType type, Action<bool>? callback, string? placement)
    {
        switch (type)
        {
            case AdType.Interstitial:
                ShowInterstitial(() => callback?.Invoke(true), placement);
                return true;
            case AdType.Rewarded:
                ShowRewarded(callback, placement);
                return true;
            case AdType.Banner:
                TryShowBanner(null);
                callback?.Invoke(true);
                return true;
            case AdType.AppOpen:
                ShowAppOpen(() => callback?.Invoke(true), placement);
                return true;
            default:
                Log.ErrorFormat("Ad Type <b>{0}</b> is not supported!", type.ToString());
                return false;
        }
    }

    public override bool TryHideAd(AdType type, Action<bool>? callback)
        => IsInitialized && adUnits.TryGetValue(type, out AdUnit? unit) && unit.TryHide();

    public override void LoadAd(AdType type)
    {
        if (!IsInitialized || SkippedForNoAds(type))
            return;
        Unit(type)?.Load();
    }

    public override void LoadAd(AdType type, Action? onComplete)
    {
        if (!IsInitialized)
            return;
        if (SkippedForNoAds(type))
        {
            onComplete?.Invoke();
            return;
        }

        Unit(type)?.Load();
        waitingCompleteLoadCoroutine = StartCoroutine(WaitingCompleteLoad(type, onComplete));
    }

    public override void SetAgeRestriction(bool isAgeRestriction)
    {
        base.SetAgeRestriction(isAgeRestriction);
        foreach (AdUnit unit in adUnits.Values)
            unit.IsAgeRestriction = isAgeRestriction;
    }

    // Queued results run on the main thread, in the order they were queued per unit.
    protected override void Update()
    {
        foreach (AdUnit unit in adUnits.Values)
            unit.RunQueuedCallbacks();
    }

    protected override void OnDestroy()
    {
        StopCoroutine(waitingCompleteLoadCoroutine);
        if (subscribedToSdk)
            Sdk.SdkInitialized -= OnSdkInitialized;
        foreach (AdUnit unit in adUnits.Values)
            unit.Release();
    }

    private void CreateUnits(QuillonSettings settings, IAdsService service)
    {
        var interstitial = new Interstitial();
        interstitial.SetIds(settings.applovinInterstitialAdUnitIdAndroid, settings.applovinInterstitialAdUnitIdAndroidAgeRestriction,
            settings.applovinInterstitialAdUnitIdIOS, settings.applovinInterstitialAdUnitIdIOSAgeRestriction);
        interstitial.OnRevenuePaid += SendRevenuePaidInterstitial;

        var rewarded = new Rewarded();
        rewarded.SetIds(settings.applovinRewardedAdUnitIdAndroid, settings.applovinRewardedAdUnitIdAndroidAgeRestriction,
            settings.applovinRewardedAdUnitIdIOS, settings.applovinRewardedAdUnitIdIOSAgeRestriction);
        rewarded.OnRevenuePaid += SendRevenueReceivedRewarded;

        var banner = new Banner
        {
            BannerBackgroundColor = settings.bannerBackgroundColor,
            IsDisableBannerAutoRefresh = settings.isDisableBannerAutoRefresh,
            IsBannerAdaptive = settings.isBannerAdaptive,
            BannerPosition = settings.applovinBannerPosition,
            BannerWidth = settings.bannerWidth,
        };
        banner.SetIds(settings.applovinBannerAdUnitIdAndroid, settings.applovinBannerAdUnitIdAndroidAgeRestriction,
            settings.applovinBannerAdUnitIdIOS, settings.applovinBannerAdUnitIdIOSAgeRestriction);
        banner.OnRevenuePaid += SendRevenuePaidBanner;
        banner.OnLoaded += OnBannerLoadedEvent;

        var appOpen = new AppOpen();
        appOpen.SetIds(settings.applovinAppOpenAdUnitIdAndroid, settings.applovinAppOpenAdUnitIdAndroidAgeRestriction,
            settings.applovinAppOpenAdUnitIdIOS, settings.applovinAppOpenAdUnitIdIOSAgeRestriction);
        appOpen.OnRevenuePaid += SendRevenuePaidInterstitial;

        adUnits.Clear();
        foreach (AdUnit unit in new AdUnit[] { interstitial, rewarded, banner, appOpen })
        {
            unit.Attach(this, service, Sdk, isAgeRestriction);
            adUnits.Add(unit.Kind, unit);
        }
    }

    // Once; a later report while ready does nothing.
    private void OnSdkInitialized()
    {
        if (IsInitialized)
            return;
        // The player's stored choice holds at every start.
        bool consent = Prefs.GetInt(INTEREST_ADS_KEY, 1) > 0;
        Sdk.SetHasUserConsent(consent);
        Sdk.SetDoNotSell(!consent);
        foreach (AdUnit unit in adUnits.Values)
            unit.Initialize();
        IsInitialized = true;
        LoadAd(AdType.Banner, () => LoadAd(AdType.Interstitial, () => LoadAd(AdType.Rewarded, () => LoadAd(AdType.AppOpen))));
        OnInitializeComplete?.Invoke();
    }

    private void OnBannerLoadedEvent()
    {
        if (isBannerCall)
            TryShowBanner(null);
    }

    private void ShowFullScreen(AdType type, Action? callback, string? placement, bool allowed)
    {
        if (!allowed || !IsInitialized || Unit(type) is not { } unit || !unit.IsReady())
        {
            callback?.Invoke();
            return;
        }

        Action once = Once(callback);
        unit.Show(once, once, placement);
    }

    private bool SkippedForNoAds(AdType type)
    {
        if (type == AdType.Rewarded || adsService is not { IsNoAdsActive: true })
            return false;
        Log.Info("No ads detected, skipping ad load.");
        return true;
    }

    // Counts game time (it stands still at time scale 0); checks readiness once a whole second has gathered.
    private IEnumerator WaitingCompleteLoad(AdType type, Action? onComplete)
    {
        float counter = 0f;
        while (true)
        {
            yield return null;
            counter += Time.DeltaTime;
            if (counter < 1f)
                continue;
            if (!IsAdsReady(type))
            {
                counter = 0f;
                continue;
            }

            yield return null;
            onComplete?.Invoke();
            yield break;
        }
    }

    private static Action Once(Action? callback)
    {
        bool ran = false;
        return () =>
        {
            if (ran)
                return;
            ran = true;
            callback?.Invoke();
        };
    }
}
