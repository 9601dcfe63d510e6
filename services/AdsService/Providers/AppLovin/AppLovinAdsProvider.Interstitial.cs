using Module.Services.Analytics;
using Module.Services.Sdk;

namespace Module.Services.Ads;

public sealed partial class AppLovinAdsProvider
{
    /// <summary>The interstitial unit; its display errors reach the service's error event.</summary>
    public sealed class Interstitial : FullScreenAdUnit
    {
        public Interstitial()
            : base(AdType.Interstitial, AdRevenueData.AdTypeEnum.Interstitial)
        {
        }

        protected override void SendAdError(AdErrorInfo errorInfo, AdInfo adInfo) => QueueAdError(errorInfo, adInfo);
    }
}
