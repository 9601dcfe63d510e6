using Liftkeeper.Engine;
using Module.Services.Ads;

namespace Module.Services.Sdk;

/// <summary>
/// The ad-mediation SDK as the mediation provider calls it: start-up with the game's key, privacy flags, and ad units
/// by id that load, report readiness and show. Results come back as the events of <see cref="Callbacks"/>.
/// </summary>
public interface IAdMediationSdk
{
    /// <summary>Raised once the SDK has started, possibly on another thread.</summary>
    event Action? SdkInitialized;

    bool IsInitialized { get; }

    void SetSdkKey(string sdkKey);

    void InitializeSdk();

    void SetHasUserConsent(bool hasUserConsent);

    void SetDoNotSell(bool doNotSell);

    /// <summary>The events of the units of one kind (interstitial, rewarded, banner or app-open).</summary>
    AdUnitCallbacks Callbacks(AdType kind);

    /// <summary>Starts loading a full-screen ad; banners load by themselves once created.</summary>
    void LoadAd(AdType kind, string unitId);

    bool IsAdReady(AdType kind, string unitId);

    void ShowAd(AdType kind, string unitId, string? placement);

    void CreateBanner(string unitId, BannerPosition position);

    void SetBannerExtraParameter(string unitId, string key, string value);

    void SetBannerWidth(string unitId, int width);

    void SetBannerBackgroundColor(string unitId, Color color);

    void StopBannerAutoRefresh(string unitId);

    void SetBannerPlacement(string unitId, string? placement);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);
}
