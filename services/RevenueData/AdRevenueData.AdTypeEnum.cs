namespace Module.Services.Analytics;

public partial struct AdRevenueData
{
    /// <summary>The kind of ad an impression was; app-open impressions report as <see cref="Interstitial"/>.</summary>
    public enum AdTypeEnum
    {
        Banner = 0,
        Interstitial = 1,
        Mrec = 2,
        Native = 3,
        Rewarded = 4,
        Other = 5,
    }
}
