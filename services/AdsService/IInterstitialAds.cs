namespace Module.Services.Ads;

/// <summary>What the game's ad gate asks of the ad service for interstitials.</summary>
public interface IInterstitialAds
{
    /// <summary>Whether a reason not to show ads holds (bought no-ads and the like).</summary>
    bool IsNoAdsActive { get; }

    /// <summary>
    /// Asks for an interstitial at <paramref name="placement"/>. <paramref name="onFinished"/> runs exactly once, on
    /// the main thread, when the request is over, whether an ad was shown or not.
    /// </summary>
    void ShowInterstitial(Action? onFinished, string placement);
}
