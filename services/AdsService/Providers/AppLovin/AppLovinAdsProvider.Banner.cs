/*
 * Runs the provider's banner through the SDK. InitializeInternal subscribes, creates the banner
 * and sets its look; the load event then marks it ready and raises OnLoaded, on which the provider
 * shows it if a banner call is waiting.
 */
using Liftkeeper.Engine;
using Module.Services.Analytics;
using Module.Services.Sdk;

namespace Module.Services.Ads;

public sealed partial class AppLovinAdsProvider
{
    /// <summary>The banner unit: the SDK loads a created banner by itself; once loaded it stays ready.</summary>
    public sealed class Banner : AdUnit
    {
        private bool isLoaded;

        public Banner()
            : base(AdType.Banner, AdRevenueData.AdTypeEnum.Banner)
        {
        }

        public event Action? OnLoaded;

        public Color BannerBackgroundColor { get; set; }

        public bool IsDisableBannerAutoRefresh { get; set; }

        public bool IsBannerAdaptive { get; set; }

        public int BannerWidth { get; set; } = 320;

        public BannerPosition BannerPosition { get; set; }

        /// <summary>
        /// Stays empty because creating the banner starts its loading; the base class still calls
        /// this after revenue and after a failed load's delay.
        /// </summary>
        public override void Load()
        {
        }

        public override bool IsReady() => isLoaded;

        public override bool TryHide()
        {
            if (Sdk.IsInitialized)
                Sdk.HideBanner(Id);
            return true;
        }

        protected override void Show(string? placement)
        {
            Sdk.SetBannerPlacement(Id, placement);
            Sdk.ShowBanner(Id);
        }

        protected override void InitializeInternal()
        {
            // Subscribed before CreateBanner, so that a load finishing early is not missed.
            AdUnitCallbacks events = Events;
            events.Loaded += OnLoadedEvent;
            events.LoadFailed += OnLoadFailedEvent;
            events.RevenuePaid += OnRevenuePaidEvent;
            Sdk.CreateBanner(Id, BannerPosition);
            // The fixed width applies only with adaptive sizing switched off.
            if (!IsBannerAdaptive)
            {
                Sdk.SetBannerExtraParameter(Id, "adaptive_banner", "false");
                Sdk.SetBannerWidth(Id, BannerWidth);
            }

            Sdk.SetBannerBackgroundColor(Id, BannerBackgroundColor);
            if (IsDisableBannerAutoRefresh)
                Sdk.StopBannerAutoRefresh(Id);
        }

        protected override void ReleaseInternal()
        {
            AdUnitCallbacks events = Events;
            events.Loaded -= OnLoadedEvent;
            events.LoadFailed -= OnLoadFailedEvent;
            events.RevenuePaid -= OnRevenuePaidEvent;
            OnLoaded = null;
        }

        protected override void OnLoadedEvent(string adUnitId, AdInfo adInfo)
        {
            base.OnLoadedEvent(adUnitId, adInfo);
            // Set before OnLoaded is raised: the provider's handler calls TryShowBanner, which
            // checks IsReady and would otherwise return false without showing.
            isLoaded = true;
            OnLoaded?.Invoke();
        }

        /// <summary>
        /// Not reached from SDK events, since this unit does not subscribe to DisplayFailed.
        /// </summary>
        protected override void SendAdError(AdErrorInfo errorInfo, AdInfo adInfo)
        {
        }
    }
}
