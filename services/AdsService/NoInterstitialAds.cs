namespace Module.Services.Ads;

/// <summary>The stand-in until the ad network exists: no interstitial is ever shown, and every request finishes at once.</summary>
public sealed class NoInterstitialAds : IInterstitialAds
{
    public static NoInterstitialAds Instance { get; } = new();

    public bool IsNoAdsActive => false;

    public void ShowInterstitial(Action? onFinished, string placement) => onFinished?.Invoke();
}
