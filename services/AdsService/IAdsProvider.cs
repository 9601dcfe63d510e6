/*
 * Gives the ad service one set of calls for every ad source, with results returned through
 * callbacks or return values.
 */
namespace Module.Services.Ads;

/// <summary>One source of ads behind the ad service.</summary>
public interface IAdsProvider
{
    void Initialize(IAdsService adsService);

    bool IsAdsReady(AdType type);

    void ShowInterstitial(Action? callback, string? placement);

    void ShowRewarded(Action<bool>? callback, string? placement);

    void ShowAppOpen(Action? callback, string? placement);

    /// <summary>
    /// On false, AppLovinAdsProvider may still show the banner when it loads, if isBannerCall is
    /// set.
    /// </summary>
    bool TryShowBanner(string? placement);

    void SetShowBannerProcessStatus(bool isBannerCall);

    bool TryShowAd(AdType type, Action<bool>? callback, string? placement);

    bool TryHideAd(AdType type, Action<bool>? callback);

    void SetAgeRestriction(bool isAgeRestriction);
}
