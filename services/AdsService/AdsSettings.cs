namespace Module.Services.Ads;

/// <summary>The ad service's rules taken from the settings asset when the service sets itself up.</summary>
public sealed class AdsSettings
{
    private readonly float firstSessionInterstitialPlayCooldown;
    private readonly float interstitialPlayCooldown;
    private readonly bool isDropIntTimerAfterRewarded;
    private readonly bool isAppOpenAdsActive;
    private readonly float appOpenAdsCooldown;
    private readonly bool isAddVersionToPlacement;
    private readonly bool isShowBannerOnStartAutomatically;

    public AdsSettings(float firstSessionInterstitialPlayCooldown, float interstitialPlayCooldown, bool isDropIntTimerAfterRewarded,
        bool isAppOpenAdsActive, float appOpenAdsCooldown, string? appOpenPlacement, bool isAddVersionToPlacement, bool isShowBannerOnStartAutomatically)
    {
        this.firstSessionInterstitialPlayCooldown = firstSessionInterstitialPlayCooldown;
        this.interstitialPlayCooldown = interstitialPlayCooldown;
        this.isDropIntTimerAfterRewarded = isDropIntTimerAfterRewarded;
        this.isAppOpenAdsActive = isAppOpenAdsActive;
        this.appOpenAdsCooldown = appOpenAdsCooldown;
        AppOpenPlacement = appOpenPlacement;
        this.isAddVersionToPlacement = isAddVersionToPlacement;
        this.isShowBannerOnStartAutomatically = isShowBannerOnStartAutomatically;
    }

    /// <summary>Seconds between interstitials in the very first application session.</summary>
    public float FirstInterstitialPlayCooldown => firstSessionInterstitialPlayCooldown;

    public float InterstitialPlayCooldown => interstitialPlayCooldown;

    /// <summary>A rewarded ad watched to its reward restarts the interstitial cooldown.</summary>
    public bool IsDropIntTimerAfterRewarded => isDropIntTimerAfterRewarded;

    public bool IsAppOpenAdsActive => isAppOpenAdsActive;

    /// <summary>Seconds the application must have been in the background before an app-open ad.</summary>
    public float AppOpenAdsCooldown => appOpenAdsCooldown;

    public string? AppOpenPlacement { get; set; }

    /// <summary>Every non-empty placement name gets "_" and the application version appended.</summary>
    public bool IsAddVersionToPlacement => isAddVersionToPlacement;

    public bool IsShowBannerOnStartAutomatically => isShowBannerOnStartAutomatically;

    public static AdsSettings From(QuillonSettings settings) => new(
        settings.firstSessionInterstitialPlayCooldown,
        settings.interstitialPlayCooldown,
        settings.isDropIntTimerAfterRewarded,
        settings.isAppOpenAdsActive,
        settings.appOpenAdsCooldown,
        settings.appOpenPlacement,
        settings.isAddVersionToPlacement,
        settings.isShowBannerOnStartAutomatically);
}
