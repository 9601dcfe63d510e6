using Liftkeeper.Engine;
using Module.Services.Analytics;

namespace Module.Services.Ads;

/// <summary>
/// The entry point of advertising: it asks its providers in priority order and adds the rules no provider knows:
/// the interstitial cooldown (longer in the very first application session), the app-open ad after time in the
/// background, no-ads reasons, test mode, placement names with an optional version suffix and the age restriction.
/// One service is kept across scene loads; a later one destroys its own object.
/// <para>Lifecycle: it registers itself when created and sets itself up just before its first frame
/// (<see cref="Initialize"/>), raising <see cref="OnInitialized"/> once. The cooldown clock is the engine's real time
/// since start-up; it restarts at set-up, when a shown interstitial completes, when an app-open ad is handed to a
/// provider, after a rewarded reward when the settings say so, and whenever <see cref="IsInterstitialsEnabled"/> is set.</para>
/// </summary>
public sealed class AdsService : Behaviour, IAdsService
{
    public const string IS_FIRST_APPLICATION_SESSION = "AdsService_IsFirstApplicationSession";
    public const string IS_AGE_RESTRICTION_SELECTED = "AdsService_IsAgeRestrictionSelected";
    public const string IS_AGE_RESTRICTION = "AdsService_IsAgeRestriction";
    public const string LogPrefix = "[QuillonMaster Ads] ";

    private static readonly EngineScoped<AdsService> instance = new();
    private static readonly EngineScopedEvent<Action> initialized = new();

    private readonly Dictionary<AdsProviderType, AdsProvider> providersByType = new();
    private readonly List<string> noAdsReasons = new();
    private AdsProvider[] adsProviders = Array.Empty<AdsProvider>();
    private AdsSettings? adsSettings;
    private float _lastInterstitialTime;
    private DateTime _lastPausedTime;
    private bool _isBannerShown;
    private float _interstitialCooldown;
    private float _nextInterstitialCooldown;
    private bool _isInterstitialsEnabled = true;
    private bool _isLogging;
    private bool _isInitialized;

    /// <summary>Raised once, when the registered service has set itself up.</summary>
    public static event Action? OnInitialized
    {
        add => initialized.Add(value);
        remove => initialized.Remove(value);
    }

    public event Action<bool>? onBannerState;

    public event Action<AdType, string?>? onAdShowStart;

    public event Action<AdType, string?>? onAdShowComplete;

    public event Action<AdType, string?, string>? onShowAdError;

    /// <summary>The registered service; when none is, the first one in the loaded scenes becomes it. Null when there is none.</summary>
    public static AdsService? Instance
    {
        get => SceneService.Find(instance);
        set => SceneService.Replace(instance, value);
    }

    public bool IsTestModeActive { get; set; }

    /// <summary>Stored only.</summary>
    public bool HasUserConsent { get; set; }

    public bool IsNoAdsActive => noAdsReasons.Count > 0;

    public bool IsInitialized => _isInitialized;

    public bool IsBannerShown
    {
        get => _isBannerShown;
        set
        {
            _isBannerShown = value;
            onBannerState?.Invoke(value);
        }
    }

    public bool WasAgeRestrictionSelected => Prefs.GetInt(IS_AGE_RESTRICTION_SELECTED) == 1;

    public IReadOnlyList<AdsProvider> AdsProviders => adsProviders;

    public bool IsInterstitialCooldownOver => _interstitialCooldown <= Time.RealtimeSinceStartup - _lastInterstitialTime;

    /// <summary>Interstitials pass this gate while true; setting it restarts the cooldown clock.</summary>
    public bool IsInterstitialsEnabled
    {
        get => _isInterstitialsEnabled;
        set
        {
            _isInterstitialsEnabled = value;
            _lastInterstitialTime = Time.RealtimeSinceStartup;
        }
    }

    /// <summary>The providers in priority order; configured with the scene, before the service sets itself up.</summary>
    public void SetProviders(params AdsProvider[] providers) => adsProviders = providers.ToArray();

    public bool TryGetProvider(AdsProviderType type, out AdsProvider? provider) => providersByType.TryGetValue(type, out provider);

    public bool HasAnyNoAdsReason() => IsNoAdsActive;

    public void AddNoAdsReason(string reason)
    {
        if (!noAdsReasons.Contains(reason))
            noAdsReasons.Add(reason);
        HideBanner();
    }

    public void RemoveNoAdsReason(string reason) => noAdsReasons.Remove(reason);

    public bool HasNoAdsReason(string reason) => noAdsReasons.Contains(reason);

    public bool IsAdReady(AdType type)
    {
        if (IsTestModeActive)
            return true;
        if (type == AdType.Interstitial && !IsInterstitialCooldownOver)
            return false;
        foreach (AdsProvider provider in adsProviders)
        {
            if (provider.IsAdsReady(type))
                return true;
        }

        return false;
    }

    public void ShowInterstitial(Action? callback, string? placement)
    {
        placement = PlacementName(placement);
        bool handedOver = false;
        bool completed = false;

        // Runs once per request: when the provider reports the ad finished, or at once when none was shown.
        void Complete()
        {
            if (completed)
                return;
            completed = true;
            _interstitialCooldown = _nextInterstitialCooldown;
            try
            {
                callback?.Invoke();
            }
            finally
            {
                if (handedOver)
                {
                    _lastInterstitialTime = Time.RealtimeSinceStartup;
                    onAdShowComplete?.Invoke(AdType.Interstitial, placement);
                }
            }
        }

        if (IsTestModeActive || !IsInterstitialCooldownOver || IsNoAdsActive || !_isInterstitialsEnabled)
        {
            Complete();
            return;
        }

        if (FirstReady(AdType.Interstitial) is { } provider)
        {
            handedOver = true;
            LogInfo("Try show Interstitial in " + provider.Name + ".");
            onAdShowStart?.Invoke(AdType.Interstitial, placement);
            provider.ShowInterstitial(Complete, placement);
            return;
        }

        LogInfo("Failed to show Interstitial.");
        Complete();
    }

    public void ShowRewarded(Action<bool>? callback, string? placement)
    {
        placement = PlacementName(placement);
        bool started = false;
        bool completed = false;

        // Runs once per request, with the first result a provider reports; later reports are ignored.
        void Complete(bool success)
        {
            if (completed)
                return;
            completed = true;
            if (success && adsSettings is { IsDropIntTimerAfterRewarded: true })
                _lastInterstitialTime = Time.RealtimeSinceStartup;
            try
            {
                callback?.Invoke(success);
            }
            finally
            {
                if (started)
                    onAdShowComplete?.Invoke(AdType.Rewarded, placement);
            }
        }

        if (IsTestModeActive)
        {
            Complete(true);
            return;
        }

        if (FirstReady(AdType.Rewarded) is { } provider)
        {
            started = true;
            LogInfo("Try show Rewarded in " + provider.Name + ".");
            onAdShowStart?.Invoke(AdType.Rewarded, placement);
            provider.ShowRewarded(Complete, placement);
            return;
        }

        LogInfo("Failed to show Rewarded.");
        Complete(false);
    }

    public void ShowBanner(string? placement)
    {
        if (IsTestModeActive || IsNoAdsActive)
            return;
        placement = PlacementName(placement);
        foreach (AdsProvider provider in adsProviders)
        {
            if (provider.IsAdsReady(AdType.Banner) && provider.TryShowBanner(placement))
                return;
        }

        // The first banner that finishes loading is shown.
        foreach (AdsProvider provider in adsProviders)
            provider.SetShowBannerProcessStatus(true);
    }

    public void HideBanner() => TryHideAd(AdType.Banner, null);

    public bool TryHideAd(AdType type, Action<bool>? callback)
    {
        if (adsProviders.Length == 0)
            return false;
        AdsProvider first = adsProviders[0];
        if (type != AdType.Banner)
            return first.TryHideAd(type, callback);
        first.TryHideAd(AdType.Banner, null);
        first.SetShowBannerProcessStatus(false);
        IsBannerShown = false;
        return true;
    }

    public void LoadAd(AdType type)
    {
        foreach (AdsProvider provider in adsProviders)
            provider.LoadAd(type);
    }

    public void LoadAd(AdType type, Action? onComplete)
    {
        foreach (AdsProvider provider in adsProviders)
            provider.LoadAd(type, onComplete);
    }

    public void SendAboutAdError(AdType type, string? placement, string errorText) => onShowAdError?.Invoke(type, placement, errorText);

    public void StopShowBannerProcess(bool bannerIsShown)
    {
        foreach (AdsProvider provider in adsProviders)
            provider.SetShowBannerProcessStatus(false);
        IsBannerShown = bannerIsShown;
    }

    public void SetAgeRestriction(bool isAgeRestriction)
    {
        foreach (AdsProvider provider in adsProviders)
            provider.SetAgeRestriction(isAgeRestriction);
        Prefs.SetInt(IS_AGE_RESTRICTION_SELECTED, 1);
        Prefs.SetInt(IS_AGE_RESTRICTION, isAgeRestriction ? 1 : 0);
    }

    // A subscriber hears revenue from whichever provider earns it.
    public void SubscribeRevenuePaidInterstitial(Action<AdRevenueData> handler) => ForEachProvider(p => p.onAdRevenuePaidInterstitial += handler);

    public void SubscribeRevenueReceivedRewarded(Action<AdRevenueData> handler) => ForEachProvider(p => p.onAdRevenueReceivedRewarded += handler);

    public void SubscribeRevenuePaidBanner(Action<AdRevenueData> handler) => ForEachProvider(p => p.onAdRevenuePaidBanner += handler);

    public void SubscribeRevenuePaidMrec(Action<AdRevenueData> handler) => ForEachProvider(p => p.onAdRevenuePaidMrec += handler);

    public void UnsubscribeRevenuePaidInterstitial(Action<AdRevenueData> handler) => ForEachProvider(p => p.onAdRevenuePaidInterstitial -= handler);

    public void UnsubscribeRevenueReceivedRewarded(Action<AdRevenueData> handler) => ForEachProvider(p => p.onAdRevenueReceivedRewarded -= handler);

    public void UnsubscribeRevenuePaidBanner(Action<AdRevenueData> handler) => ForEachProvider(p => p.onAdRevenuePaidBanner -= handler);

    public void UnsubscribeRevenuePaidMrec(Action<AdRevenueData> handler) => ForEachProvider(p => p.onAdRevenuePaidMrec -= handler);

    /// <summary>Once: the providers by type, the settings, the providers' set-up, the first-session cooldown and the automatic banner.</summary>
    public void Initialize()
    {
        if (_isInitialized)
            return;
        providersByType.Clear();
        foreach (AdsProvider provider in adsProviders)
            providersByType.Add(provider.ProviderType, provider);

        QuillonSettings settings = QuillonSettings.Current;
        _isLogging = settings.isAdsServiceLogging;
        adsSettings = AdsSettings.From(settings);
        ScreenSleep.Timeout = settings.neverSleep ? ScreenSleep.NeverSleep : settings.sleepTimeout;

        bool ageRestricted = WasAgeRestrictionSelected && Prefs.GetInt(IS_AGE_RESTRICTION) == 1;
        foreach (AdsProvider provider in adsProviders)
        {
            provider.SetAgeRestriction(ageRestricted);
            provider.Initialize(this);
        }

        int session = Prefs.GetInt(IS_FIRST_APPLICATION_SESSION);
        if (session == 0)
            Prefs.SetInt(IS_FIRST_APPLICATION_SESSION, 1);

        _lastInterstitialTime = Time.RealtimeSinceStartup;
        _lastPausedTime = WallClock.Now;
        _nextInterstitialCooldown = adsSettings.InterstitialPlayCooldown;
        _interstitialCooldown = session == 1 ? adsSettings.InterstitialPlayCooldown : adsSettings.FirstInterstitialPlayCooldown;

        if (adsSettings.IsShowBannerOnStartAutomatically)
            ShowBanner(null);

        _isInitialized = true;
        initialized.Listeners?.Invoke();
    }

    protected override void Awake() => SceneService.RegisterOrDestroy(this, instance);

    // A duplicate destroyed at its creation may still reach its first frame before it goes.
    protected override void Start()
    {
        if (instance.Value == this)
            Initialize();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            _lastPausedTime = WallClock.Now;
        else
            ShowAppOpenAd();
    }

    private void ShowAppOpenAd()
    {
        if (adsSettings is not { IsAppOpenAdsActive: true })
            return;
        if ((WallClock.Now - _lastPausedTime).TotalSeconds < adsSettings.AppOpenAdsCooldown)
            return;
        string? placement = PlacementName(adsSettings.AppOpenPlacement);
        if (IsTestModeActive || IsNoAdsActive || FirstReady(AdType.AppOpen) is not { } provider)
            return;
        onAdShowStart?.Invoke(AdType.AppOpen, placement);
        provider.ShowAppOpen(() => onAdShowComplete?.Invoke(AdType.AppOpen, placement), placement);
        _lastInterstitialTime = Time.RealtimeSinceStartup;
    }

    private AdsProvider? FirstReady(AdType type)
    {
        foreach (AdsProvider provider in adsProviders)
        {
            if (provider.IsAdsReady(type))
                return provider;
        }

        return null;
    }

    private string? PlacementName(string? placement)
    {
        if (adsSettings is not { IsAddVersionToPlacement: true } || string.IsNullOrEmpty(placement))
            return placement;
        return placement + "_" + Application.Version;
    }

    private void ForEachProvider(Action<AdsProvider> action)
    {
        foreach (AdsProvider provider in adsProviders)
            action(provider);
    }

    private void LogInfo(string message)
    {
        if (_isLogging)
            Log.Info(LogPrefix + message);
    }
}
