namespace Module.Services.Ads;

/// <summary>The kinds of ad the service shows.</summary>
public enum AdType : byte
{
    None = 0,
    Interstitial = 1,
    Rewarded = 2,
    Banner = 3,
    AppOpen = 4,
}
