using Module.Services.Analytics;

namespace Module.Services.Ads;

public sealed partial class AppLovinAdsProvider
{
    /// <summary>A unit whose ads cover the screen: loaded, checked and shown through the SDK by its id.</summary>
    public abstract class FullScreenAdUnit : AdUnit
    {
        protected FullScreenAdUnit(AdType kind, AdRevenueData.AdTypeEnum revenueKind)
            : base(kind, revenueKind)
        {
        }

        public override void Load() => Sdk.LoadAd(Kind, Id);

        public override bool IsReady() => Sdk.IsAdReady(Kind, Id);

        protected override void Show(string? placement) => Sdk.ShowAd(Kind, Id, placement);

        protected override void InitializeInternal() => SubscribeShowEvents();

        protected override void ReleaseInternal() => UnsubscribeShowEvents();
    }
}
