namespace Module.Services.Sdk;

/// <summary>
/// How the local ad network of this build behaves, from assets/settings/LocalAdNetworkSettings.json (these defaults
/// when absent): how long it takes to start and to load, how often a load fills, how long each kind of test ad runs
/// before it can be closed or pays its reward, and the made-up revenue it reports.
/// </summary>
public sealed class LocalAdNetworkSettings
{
    /// <summary>Play as if the device had no internet connection: nothing loads, and offline-only adverts step in.</summary>
    public bool offline;

    public float initializeSeconds = 0.5f;
    public float loadSeconds = 1.5f;

    /// <summary>Share of loads that fill, from 0 to 1.</summary>
    public float fillRate = 1f;

    public float interstitialSeconds = 5f;
    public float rewardedSeconds = 6f;
    public float appOpenSeconds = 3f;

    /// <summary>Seconds before a banner that failed to load tries again by itself.</summary>
    public float bannerRetrySeconds = 10f;

    /// <summary>Height of the banner strip at the 1080 × 1920 reference; the width follows the banner's own setting.</summary>
    public float bannerHeight = 96f;

    public double interstitialRevenue = 0.004;
    public double rewardedRevenue = 0.012;
    public double appOpenRevenue = 0.002;
    public double bannerRevenue = 0.0006;
}
