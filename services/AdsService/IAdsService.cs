namespace Module.Services.Ads;

/// <summary>
/// The one way the game shows advertising. Everything runs on the main thread. Every interstitial and rewarded
/// request ends by running its callback exactly once, whether or not an ad could be shown, so game flows continue
/// inside that callback and never wait on an ad.
/// </summary>
public interface IAdsService
{
    /// <summary>Raised with the banner's new state: shown or not.</summary>
    event Action<bool>? onBannerState;

    /// <summary>Raised when an ad handed to a provider has finished, with its kind and placement.</summary>
    event Action<AdType, string?>? onAdShowComplete;

    /// <summary>Raised when a provider reports that an ad could not be displayed: kind, placement and error text.</summary>
    event Action<AdType, string?, string>? onShowAdError;

    /// <summary>Every request succeeds at once without showing anything.</summary>
    bool IsTestModeActive { get; set; }

    /// <summary>At least one reason not to show ads is registered.</summary>
    bool IsNoAdsActive { get; }

    bool IsBannerShown { get; }

    bool WasAgeRestrictionSelected { get; }

    IReadOnlyList<AdsProvider> AdsProviders { get; }

    /// <summary>Registers a reason not to show ads (kept once) and hides the banner.</summary>
    void AddNoAdsReason(string reason);

    /// <summary>Drops a reason; the banner is not shown again by this.</summary>
    void RemoveNoAdsReason(string reason);

    bool HasNoAdsReason(string reason);

    /// <summary>Whether an ad of <paramref name="type"/> could be shown now; an interstitial also waits for its cooldown.</summary>
    bool IsAdReady(AdType type);

    /// <summary>An interstitial at <paramref name="placement"/>, if the cooldown and the no-ads reasons allow one; <paramref name="callback"/> runs once either way.</summary>
    void ShowInterstitial(Action? callback, string? placement);

    /// <summary>A rewarded ad; <paramref name="callback"/> runs once with whether the reward was earned.</summary>
    void ShowRewarded(Action<bool>? callback, string? placement);

    /// <summary>Shows the banner, or has the first banner that loads shown.</summary>
    void ShowBanner(string? placement);

    void HideBanner();

    /// <summary>Asks every provider to load an ad of <paramref name="type"/>.</summary>
    void LoadAd(AdType type);

    /// <summary>Passes a provider's display error to the listeners of <see cref="onShowAdError"/>.</summary>
    void SendAboutAdError(AdType type, string? placement, string errorText);

    /// <summary>A provider has shown (or not) the banner asked for: no provider waits to show one any more.</summary>
    void StopShowBannerProcess(bool bannerIsShown);

    /// <summary>Records the player's age restriction and hands it to every provider.</summary>
    void SetAgeRestriction(bool isAgeRestriction);
}
