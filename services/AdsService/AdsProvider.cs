using Liftkeeper.Engine;
using Module.Services.Analytics;

namespace Module.Services.Ads;

/// <summary>
/// Base of every ad provider the service asks, in its priority order. A provider's show calls end by running their
/// callback once, on the main thread; its revenue events carry one impression's <see cref="AdRevenueData"/>.
/// </summary>
public abstract class AdsProvider : Behaviour, IAdsProvider
{
    /// <summary>A banner was asked for and is to be shown as soon as one has loaded.</summary>
    protected bool isBannerCall;

    protected bool isAgeRestriction;

    protected IAdsService? adsService;

    public event Action<AdRevenueData>? onAdRevenueReceivedRewarded;

    public event Action<AdRevenueData>? onAdRevenuePaidInterstitial;

    public event Action<AdRevenueData>? onAdRevenuePaidBanner;

    public event Action<AdRevenueData>? onAdRevenuePaidMrec;

    public bool IsEnabled { get; protected set; }

    public bool IsInitialized { get; protected set; }

    public abstract AdsProviderType ProviderType { get; }

    public virtual void Initialize(IAdsService adsService) => this.adsService = adsService;

    public abstract bool IsAdsReady(AdType type);

    public abstract void ShowInterstitial(Action? callback, string? placement);

    public abstract void ShowRewarded(Action<bool>? callback, string? placement);

    public abstract void ShowAppOpen(Action? callback, string? placement);

    public abstract bool TryShowBanner(string? placement);

    public abstract bool TryShowAd(AdType type, Action<bool>? callback, string? placement);

    public abstract bool TryHideAd(AdType type, Action<bool>? callback);

    public abstract void LoadAd(AdType type);

    /// <summary>Loads; <paramref name="onComplete"/> may run once the ad is ready.</summary>
    public abstract void LoadAd(AdType type, Action? onComplete);

    public virtual void SetAgeRestriction(bool isAgeRestriction) => this.isAgeRestriction = isAgeRestriction;

    public void SetShowBannerProcessStatus(bool isBannerCall) => this.isBannerCall = isBannerCall;

    public void SendRevenuePaidInterstitial(AdRevenueData data) => onAdRevenuePaidInterstitial?.Invoke(data);

    public void SendRevenueReceivedRewarded(AdRevenueData data) => onAdRevenueReceivedRewarded?.Invoke(data);

    public void SendRevenuePaidBanner(AdRevenueData data) => onAdRevenuePaidBanner?.Invoke(data);

    public void SendRevenuePaidMrec(AdRevenueData data) => onAdRevenuePaidMrec?.Invoke(data);
}
