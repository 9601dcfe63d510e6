using Module.Services.Analytics;
using Module.Services.Sdk;

namespace Module.Services.Ads;

public sealed partial class AppLovinAdsProvider
{
    /// <summary>
    /// The rewarded unit. Each request has one result, latched: true when the reward arrives, false when the ad is
    /// hidden or fails to display with no reward yet; every later event of that request is ignored. A revenue report
    /// before the close clears the pending steps but not the latch, so an ad closed without its reward still answers
    /// false.
    /// </summary>
    public sealed class Rewarded : FullScreenAdUnit
    {
        private Action<bool>? rewardReceivedCallback;

        public Rewarded()
            : base(AdType.Rewarded, AdRevenueData.AdTypeEnum.Rewarded)
        {
        }

        public void Show(Action<bool>? rewardCallback, string? placement)
        {
            bool reported = false;

            // Runs on the main thread only, from the queue.
            void Report(bool earned)
            {
                if (reported)
                    return;
                reported = true;
                rewardCallback?.Invoke(earned);
            }

            Interlocked.Exchange(ref rewardReceivedCallback, Report);
            Show(null, () => Report(false), placement);
        }

        protected override void InitializeInternal()
        {
            base.InitializeInternal();
            Events.RewardReceived += OnRewardReceivedEvent;
        }

        protected override void ReleaseInternal()
        {
            base.ReleaseInternal();
            Events.RewardReceived -= OnRewardReceivedEvent;
        }

        protected override void SendAdError(AdErrorInfo errorInfo, AdInfo adInfo) => QueueAdError(errorInfo, adInfo);

        protected override void OnDisplayFailedEvent(string adUnitId, AdErrorInfo errorInfo, AdInfo adInfo)
        {
            base.OnDisplayFailedEvent(adUnitId, errorInfo, adInfo);
            QueueNoReward();
        }

        protected override void OnHiddenEvent(string adUnitId, AdInfo adInfo)
        {
            base.OnHiddenEvent(adUnitId, adInfo);
            QueueNoReward();
        }

        private void OnRewardReceivedEvent(string adUnitId, AdInfo adInfo)
        {
            if (Volatile.Read(ref rewardReceivedCallback) is { } report)
                CallbacksQueue.Enqueue(() => report(true));
        }

        // The request on screen is over: its latch answers false unless the reward came first.
        private void QueueNoReward()
        {
            if (Interlocked.Exchange(ref rewardReceivedCallback, null) is { } report)
                CallbacksQueue.Enqueue(() => report(false));
        }
    }
}
