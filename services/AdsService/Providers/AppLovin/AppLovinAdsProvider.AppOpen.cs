using Module.Services.Analytics;
using Module.Services.Sdk;

namespace Module.Services.Ads;

public sealed partial class AppLovinAdsProvider
{
    /// <summary>The app-open unit; its impressions report as interstitials and its display errors go unreported.</summary>
    public sealed class AppOpen : FullScreenAdUnit
    {
        public AppOpen()
            : base(AdType.AppOpen, AdRevenueData.AdTypeEnum.Interstitial)
        {
        }

        protected override void SendAdError(AdErrorInfo errorInfo, AdInfo adInfo)
        {
        }
    }
}
