using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using Liftkeeper.Engine;
using Module.Services.Analytics;
using Module.Services.Sdk;

namespace Module.Services.Ads;

public sealed partial class AppLovinAdsProvider
{
    /// <summary>
    /// One ad unit of the SDK. Its SDK events may arrive on any thread: what reaches callers (show results, rewards,
    /// revenue) is put in <see cref="CallbacksQueue"/> and run on the main thread by the provider's frame. Load events
    /// act at once (retry counter, loaded flag, delayed reload); the SDK delivers those on the main thread.
    /// <para>A show holds one pending shown step and one pending failed step; the first show result queues the
    /// matching one and clears both, so a request completes at most once through them.</para>
    /// </summary>
    public abstract class AdUnit
    {
        private readonly object pendingGate = new();
        private AppLovinAdsProvider? holder;

        protected int retryAttempt;
        protected Action? onShownCallback;
        protected Action? onFailedCallback;

        protected AdUnit(AdType kind, AdRevenueData.AdTypeEnum revenueKind)
        {
            Kind = kind;
            RevenueKind = revenueKind;
        }

        public event Action<AdRevenueData>? OnRevenuePaid;

        public AdType Kind { get; }

        /// <summary>The kind this unit's impressions are reported as.</summary>
        public AdRevenueData.AdTypeEnum RevenueKind { get; }

        public bool IsAgeRestriction { get; set; }

        public string AndroidId { get; private set; } = "";

        public string AndroidAgeRestrictionId { get; private set; } = "";

        public string IOSId { get; private set; } = "";

        public string IOSAgeRestrictionId { get; private set; } = "";

        /// <summary>The id in use: the age-restricted one for an age-restricted player.</summary>
        public string Id => IsAgeRestriction ? AndroidAgeRestrictionId : AndroidId;

        /// <summary>Failed loads since the last success.</summary>
        public int RetryAttempt => retryAttempt;

        /// <summary>Steps waiting for the main thread; written from any thread.</summary>
        public ConcurrentQueue<Action> CallbacksQueue { get; } = new();

        protected IAdsService? AdsService { get; private set; }

        protected IAdMediationSdk Sdk { get; private set; } = null!;

        protected AdUnitCallbacks Events => Sdk.Callbacks(Kind);

        public abstract void Load();

        public abstract bool IsReady();

        public virtual bool TryHide() => false;

        internal void SetIds(string android, string androidAgeRestriction, string ios, string iosAgeRestriction)
        {
            AndroidId = android ?? "";
            AndroidAgeRestrictionId = androidAgeRestriction ?? "";
            IOSId = ios ?? "";
            IOSAgeRestrictionId = iosAgeRestriction ?? "";
        }

        internal void Attach(AppLovinAdsProvider provider, IAdsService service, IAdMediationSdk mediation, bool ageRestriction)
        {
            holder = provider;
            AdsService = service;
            Sdk = mediation;
            IsAgeRestriction = ageRestriction;
        }

        /// <summary>A unit without an id stays inert: it subscribes to nothing and never loads.</summary>
        public void Initialize()
        {
            if (!string.IsNullOrEmpty(Id))
                InitializeInternal();
        }

        public void Release()
        {
            if (string.IsNullOrEmpty(Id))
                return;
            OnRevenuePaid = null;
            ReleaseInternal();
        }

        /// <summary>Holds the two steps of this show, then asks the SDK to show.</summary>
        public void Show(Action? shownStep, Action? failedStep, string? placement)
        {
            lock (pendingGate)
            {
                onShownCallback += shownStep;
                onFailedCallback += failedStep;
            }

            Show(placement);
        }

        public void RunQueuedCallbacks()
        {
            while (CallbacksQueue.TryDequeue(out Action? step))
            {
                try
                {
                    step();
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                }
            }
        }

        public void ReleaseCallbacks()
        {
            lock (pendingGate)
            {
                onShownCallback = null;
                onFailedCallback = null;
            }
        }

        protected abstract void InitializeInternal();

        protected abstract void ReleaseInternal();

        protected abstract void Show(string? placement);

        protected abstract void SendAdError(AdErrorInfo errorInfo, AdInfo adInfo);

        protected virtual void OnLoadedEvent(string adUnitId, AdInfo adInfo) => retryAttempt = 0;

        // Reloads after 2, 4, 8, ... 64 s of game time; the wait stands still while the time scale is 0.
        protected void OnLoadFailedEvent(string adUnitId, AdErrorInfo errorInfo)
        {
            retryAttempt++;
            float delay = MathF.Pow(2f, Math.Min(6, retryAttempt));
            holder?.StartCoroutine(ReloadAfter(delay));
        }

        protected virtual void OnRevenuePaidEvent(string adUnitId, AdInfo adInfo)
        {
            Load();
            QueuePending(shown: true);
            SendRevenue(GetAdRevenueData(adUnitId, adInfo, RevenueKind));
        }

        protected virtual void OnDisplayFailedEvent(string adUnitId, AdErrorInfo errorInfo, AdInfo adInfo)
        {
            Load();
            QueuePending(shown: false);
            SendAdError(errorInfo, adInfo);
        }

        protected virtual void OnHiddenEvent(string adUnitId, AdInfo adInfo)
        {
            Load();
            QueuePending(shown: false);
        }

        protected void SubscribeShowEvents()
        {
            AdUnitCallbacks events = Events;
            events.Loaded += OnLoadedEvent;
            events.LoadFailed += OnLoadFailedEvent;
            events.RevenuePaid += OnRevenuePaidEvent;
            events.DisplayFailed += OnDisplayFailedEvent;
            events.Hidden += OnHiddenEvent;
        }

        protected void UnsubscribeShowEvents()
        {
            AdUnitCallbacks events = Events;
            events.Loaded -= OnLoadedEvent;
            events.LoadFailed -= OnLoadFailedEvent;
            events.RevenuePaid -= OnRevenuePaidEvent;
            events.DisplayFailed -= OnDisplayFailedEvent;
            events.Hidden -= OnHiddenEvent;
        }

        /// <summary>Queues a step that raises <see cref="OnRevenuePaid"/> on the main thread.</summary>
        protected void SendRevenue(AdRevenueData data) => CallbacksQueue.Enqueue(() => OnRevenuePaid?.Invoke(data));

        /// <summary>Queues the service's display-error report: "message     mediated message    code".</summary>
        protected void QueueAdError(AdErrorInfo errorInfo, AdInfo adInfo)
        {
            string text = string.Format(CultureInfo.InvariantCulture, "{0}     {1}    {2}",
                errorInfo.Message, errorInfo.MediatedNetworkErrorMessage, errorInfo.Code.ToString());
            AdType kind = Kind;
            IAdsService? service = AdsService;
            CallbacksQueue.Enqueue(() => service?.SendAboutAdError(kind, adInfo.Placement, text));
        }

        protected static AdRevenueData GetAdRevenueData(string adUnitId, AdInfo adInfo, AdRevenueData.AdTypeEnum kind)
            => new(adInfo.Revenue, UsdCurrency)
            {
                AdType = kind,
                AdNetwork = NetworkLabel,
                Placement = adInfo.Placement,
                AdUnitId = adUnitId,
                NetworkName = adInfo.NetworkName,
                AdUnitIdentifier = adInfo.AdUnitIdentifier,
                NetworkPlacement = adInfo.NetworkPlacement,
                RevenuePrecision = adInfo.RevenuePrecision,
            };

        private void QueuePending(bool shown)
        {
            Action? step;
            lock (pendingGate)
            {
                step = shown ? onShownCallback : onFailedCallback;
                onShownCallback = null;
                onFailedCallback = null;
            }

            if (step is not null)
                CallbacksQueue.Enqueue(step);
        }

        private IEnumerator ReloadAfter(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            Load();
        }
    }
}
