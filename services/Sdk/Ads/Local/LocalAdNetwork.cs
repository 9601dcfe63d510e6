using Liftkeeper.Engine;
using Module.Services.Ads;

namespace Module.Services.Sdk;

/// <summary>
/// The ad-mediation SDK of this build: a local ad network that serves the game's own test adverts, drawn in the
/// window by <see cref="LocalAdScreen"/>. Nothing leaves the machine: there is no account, no download and no
/// report; the key it is given is only checked for presence.
/// <para>Loads take <see cref="LocalAdNetworkSettings.loadSeconds"/> of real time and fill at the configured rate.
/// A shown interstitial or app-open ad can be closed once its seconds have run; it then reports its revenue and
/// closes. A rewarded ad pays its reward when its countdown ends and reports revenue at the close; skipped before
/// the end, it closes without the reward. Without an internet connection (<see cref="DeviceServices.Reachability"/>)
/// nothing loads and nothing is ready.</para>
/// <para>Tests script it: the outcome of the next loads per kind (<see cref="ScriptLoad"/>), the events of the next
/// shows (<see cref="ScriptShow"/>, one event per frame instead of the card), and whether events arrive on a worker
/// thread as a real SDK's may.</para>
/// Time runs at the engine's input step, in unscaled time, so ads load and count down while the game stands still.
/// </summary>
public sealed class LocalAdNetwork : IAdMediationSdk, IEngineModule
{
    public const string NetworkName = "Liftkeeper Test Network";

    private static readonly EngineScoped<LocalAdNetwork> current = new(static engine => Install(engine));

    private readonly object gate = new();
    private readonly Dictionary<AdType, AdUnitCallbacks> callbacks = new()
    {
        [AdType.Interstitial] = new AdUnitCallbacks(),
        [AdType.Rewarded] = new AdUnitCallbacks(),
        [AdType.Banner] = new AdUnitCallbacks(),
        [AdType.AppOpen] = new AdUnitCallbacks(),
    };

    private readonly List<LocalAdUnit> units = new();
    private readonly Dictionary<AdType, Queue<LocalAdLoad>> loadScripts = new();
    private readonly Dictionary<AdType, Queue<LocalAdStep[]>> showScripts = new();
    private readonly Queue<(LocalAdUnit Unit, LocalAdStep Step)> scriptedSteps = new();
    private readonly Random fill = new(1);
    private LocalAdScreen? screen;
    private LocalAdUnit? onScreen;
    private string? sdkKey;
    private bool initializing;
    private float initializeSecondsLeft;
    private volatile bool initialized;

    private LocalAdNetwork(LocalAdNetworkSettings settings)
    {
        Settings = settings;
    }

    public event Action? SdkInitialized;

    /// <summary>The running engine's network, installed with the settings asset on first use.</summary>
    public static LocalAdNetwork Current => current.Require();

    public LocalAdNetworkSettings Settings { get; }

    public bool IsInitialized => initialized;

    /// <summary>Whether the device counts as having no internet connection now.</summary>
    public static bool IsOffline => DeviceServices.Reachability.Reachability == NetworkReachability.NotReachable;

    /// <summary>Test hook: raise the ad events on a worker thread, as a real SDK may.</summary>
    public bool RaiseEventsOnWorkerThread { get; set; }

    public bool? HasUserConsent { get; private set; }

    public bool? DoNotSell { get; private set; }

    /// <summary>Whether a key was given; the key itself is not kept.</summary>
    public bool HasSdkKey => !string.IsNullOrEmpty(sdkKey);

    /// <summary>The test adverts' window, kept across scene loads; made again if something destroyed it.</summary>
    public LocalAdScreen Screen => screen is { IsAlive: true } ? screen : screen = LocalAdScreen.Create(this);

    /// <summary>The kind of the full-screen ad on screen, or <see cref="AdType.None"/>.</summary>
    public AdType Showing => onScreen?.Kind ?? AdType.None;

    public string? ShowingPlacement => onScreen?.Placement;

    /// <summary>Installs the network on <paramref name="engine"/> with <paramref name="settings"/>, or the asset's.</summary>
    public static LocalAdNetwork Install(GameEngine engine, LocalAdNetworkSettings? settings = null)
    {
        settings ??= SettingsLoader.Load<LocalAdNetworkSettings>();
        var network = new LocalAdNetwork(settings);
        engine.AddModule(network);
        current.Set(network);
        // Made now, not in the middle of a frame's module pass that it would add to.
        network.screen = LocalAdScreen.Create(network);
        if (settings.offline)
            DeviceServices.Reachability = new FixedReachability(NetworkReachability.NotReachable);
        return network;
    }

    /// <summary>The next load of <paramref name="kind"/> ends as given instead of by the settings.</summary>
    public void ScriptLoad(AdType kind, params LocalAdLoad[] loads)
    {
        lock (gate)
        {
            Queue<LocalAdLoad> queue = QueueOf(loadScripts, kind);
            foreach (LocalAdLoad load in loads)
                queue.Enqueue(load);
        }
    }

    /// <summary>The next show of <paramref name="kind"/> raises <paramref name="steps"/>, one per frame, and draws no card.</summary>
    public void ScriptShow(AdType kind, params LocalAdStep[] steps)
    {
        lock (gate)
            QueueOf(showScripts, kind).Enqueue(steps);
    }

    public AdUnitCallbacks Callbacks(AdType kind) => callbacks[kind];

    public void SetSdkKey(string key) => sdkKey = key;

    public void InitializeSdk()
    {
        if (initialized || initializing)
            return;
        if (!HasSdkKey)
        {
            Log.Warning("The local ad network was started without an SDK key and stays off.");
            return;
        }

        initializing = true;
        initializeSecondsLeft = Settings.initializeSeconds;
    }

    public void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    public void LoadAd(AdType kind, string unitId)
    {
        lock (gate)
        {
            LocalAdUnit unit = UnitOf(kind, unitId);
            if (!unit.Ready && !unit.Loading)
                StartLoad(unit);
        }
    }

    public bool IsAdReady(AdType kind, string unitId)
    {
        if (IsOffline)
            return false;
        lock (gate)
            return Find(kind, unitId) is { Ready: true, Showing: false };
    }

    public void ShowAd(AdType kind, string unitId, string? placement)
    {
        LocalAdStep[]? script;
        LocalAdUnit unit;
        lock (gate)
        {
            unit = UnitOf(kind, unitId);
            bool ready = unit.Ready && !unit.Showing && !IsOffline && onScreen is null;
            script = ready ? NextShow(kind) : new[] { LocalAdStep.DisplayFailed };
            unit.Placement = placement;
            unit.Ready = false;
            unit.Showing = true;
            if (script is not null)
            {
                foreach (LocalAdStep step in script)
                    scriptedSteps.Enqueue((unit, step));
                return;
            }

            onScreen = unit;
        }

        Screen.ShowCard(kind, placement, SecondsOf(kind));
    }

    public void CreateBanner(string unitId, BannerPosition position)
    {
        lock (gate)
        {
            LocalAdUnit banner = UnitOf(AdType.Banner, unitId);
            banner.BannerPosition = position;
            if (!banner.Ready && !banner.Loading)
                StartLoad(banner);
        }
    }

    public void SetBannerExtraParameter(string unitId, string key, string value)
    {
    }

    public void SetBannerWidth(string unitId, int width) => WithBanner(unitId, b => b.BannerWidth = width);

    public void SetBannerBackgroundColor(string unitId, Color color) => WithBanner(unitId, b => b.BannerColor = color);

    public void StopBannerAutoRefresh(string unitId) => WithBanner(unitId, b => b.BannerAutoRefresh = false);

    public void SetBannerPlacement(string unitId, string? placement) => WithBanner(unitId, b => b.Placement = placement);

    public void ShowBanner(string unitId)
    {
        LocalAdUnit? banner;
        bool pays;
        lock (gate)
        {
            banner = Find(AdType.Banner, unitId);
            if (banner is not { Ready: true })
                return;
            banner.BannerVisible = true;
            pays = !banner.BannerPaid;
            banner.BannerPaid = true;
        }

        Screen.ShowBanner(banner, Settings.bannerHeight);
        if (pays)
            Raise(AdType.Banner, c => c.RaiseRevenuePaid(banner.Id, InfoOf(banner)));
    }

    public void HideBanner(string unitId)
    {
        lock (gate)
        {
            if (Find(AdType.Banner, unitId) is not { } banner)
                return;
            banner.BannerVisible = false;
        }

        if (screen is { IsAlive: true })
            screen.HideBanner();
    }

    /// <summary>The rewarded card's countdown has run out: the reward is paid.</summary>
    internal void OnRewardEarned()
    {
        if (onScreen is { Kind: AdType.Rewarded } unit)
            Raise(AdType.Rewarded, c => c.RaiseRewardReceived(unit.Id, InfoOf(unit)));
    }

    /// <summary>The player closed the card (or skipped a rewarded ad): the impression is paid and the ad hidden.</summary>
    internal void OnCardClosed()
    {
        if (onScreen is not { } unit)
            return;
        lock (gate)
        {
            unit.Showing = false;
            onScreen = null;
        }

        Screen.HideCard();
        AdInfo info = InfoOf(unit);
        Raise(unit.Kind, c =>
        {
            c.RaiseRevenuePaid(unit.Id, info);
            c.RaiseHidden(unit.Id, info);
        });
    }

    void IEngineModule.OnInput(GameEngine engine)
    {
        float elapsed = engine.Time.UnscaledDeltaTime;
        if (initializing)
        {
            initializeSecondsLeft -= elapsed;
            if (initializeSecondsLeft <= 0f)
            {
                initializing = false;
                initialized = true;
                SdkInitialized?.Invoke();
            }
        }

        for (int i = 0; i < units.Count; i++)
        {
            LocalAdUnit unit = units[i];
            if (!unit.Loading)
                continue;
            unit.LoadSecondsLeft -= elapsed;
            if (unit.LoadSecondsLeft <= 0f)
                FinishLoad(unit);
        }

        RaiseNextScriptedStep();
    }

    private void StartLoad(LocalAdUnit unit)
    {
        LocalAdLoad load = NextLoad(unit.Kind)
            ?? new LocalAdLoad(Settings.fillRate >= 1f || fill.NextDouble() < Settings.fillRate, Settings.loadSeconds);
        unit.Loading = true;
        unit.LoadFills = load.Fills;
        unit.LoadSecondsLeft = load.Seconds;
    }

    private void FinishLoad(LocalAdUnit unit)
    {
        AdErrorInfo? error = null;
        lock (gate)
        {
            unit.Loading = false;
            if (IsOffline)
                error = new AdErrorInfo(AdErrorCode.NoNetwork, "No internet connection", "offline");
            else if (!unit.LoadFills)
                error = new AdErrorInfo(AdErrorCode.NoFill, "No fill", "no test ad to serve");
            unit.Ready = error is null;
            unit.BannerPaid = false;
            if (error is not null && unit.Kind == AdType.Banner)
            {
                // A created banner keeps trying by itself.
                unit.Loading = true;
                unit.LoadFills = true;
                unit.LoadSecondsLeft = Settings.bannerRetrySeconds;
            }
        }

        if (error is null)
            Raise(unit.Kind, c => c.RaiseLoaded(unit.Id, InfoOf(unit)));
        else
            Raise(unit.Kind, c => c.RaiseLoadFailed(unit.Id, error));
    }

    // Every frame: the lambda's captures live in RaiseStep, so a frame without a step allocates nothing.
    private void RaiseNextScriptedStep()
    {
        LocalAdUnit unit;
        LocalAdStep step;
        lock (gate)
        {
            if (scriptedSteps.Count == 0)
                return;
            (unit, step) = scriptedSteps.Dequeue();
            if (!ScriptContinues(unit))
                unit.Showing = false;
        }

        RaiseStep(unit, step);
    }

    private void RaiseStep(LocalAdUnit unit, LocalAdStep step)
    {
        AdInfo info = InfoOf(unit);
        Raise(unit.Kind, c =>
        {
            switch (step)
            {
                case LocalAdStep.RevenuePaid:
                    c.RaiseRevenuePaid(unit.Id, info);
                    break;
                case LocalAdStep.Reward:
                    c.RaiseRewardReceived(unit.Id, info);
                    break;
                case LocalAdStep.Hidden:
                    c.RaiseHidden(unit.Id, info);
                    break;
                case LocalAdStep.DisplayFailed:
                    c.RaiseDisplayFailed(unit.Id, new AdErrorInfo(AdErrorCode.DisplayFailed, "The test ad could not be displayed", "display failed"), info);
                    break;
            }
        });
    }

    private bool ScriptContinues(LocalAdUnit unit)
    {
        foreach ((LocalAdUnit next, LocalAdStep _) in scriptedSteps)
        {
            if (next == unit)
                return true;
        }

        return false;
    }

    private void Raise(AdType kind, Action<AdUnitCallbacks> raise)
    {
        AdUnitCallbacks events = callbacks[kind];
        if (RaiseEventsOnWorkerThread)
            Task.Run(() => raise(events)).Wait();
        else
            raise(events);
    }

    private AdInfo InfoOf(LocalAdUnit unit) => new(unit.Id, RevenueOf(unit.Kind), unit.Placement, NetworkName, unit.Placement, "estimated");

    private double RevenueOf(AdType kind) => kind switch
    {
        AdType.Interstitial => Settings.interstitialRevenue,
        AdType.Rewarded => Settings.rewardedRevenue,
        AdType.AppOpen => Settings.appOpenRevenue,
        _ => Settings.bannerRevenue,
    };

    private float SecondsOf(AdType kind) => kind switch
    {
        AdType.Rewarded => Settings.rewardedSeconds,
        AdType.AppOpen => Settings.appOpenSeconds,
        _ => Settings.interstitialSeconds,
    };

    private void WithBanner(string unitId, Action<LocalAdUnit> change)
    {
        lock (gate)
            change(UnitOf(AdType.Banner, unitId));
    }

    private LocalAdUnit? Find(AdType kind, string unitId)
    {
        for (int i = 0; i < units.Count; i++)
        {
            if (units[i].Kind == kind && units[i].Id == unitId)
                return units[i];
        }

        return null;
    }

    private LocalAdUnit UnitOf(AdType kind, string unitId)
    {
        if (Find(kind, unitId) is { } found)
            return found;
        var unit = new LocalAdUnit(kind, unitId);
        units.Add(unit);
        return unit;
    }

    private static Queue<T> QueueOf<T>(Dictionary<AdType, Queue<T>> queues, AdType kind)
    {
        if (!queues.TryGetValue(kind, out Queue<T>? queue))
            queues[kind] = queue = new Queue<T>();
        return queue;
    }

    private LocalAdLoad? NextLoad(AdType kind)
        => loadScripts.TryGetValue(kind, out Queue<LocalAdLoad>? queue) && queue.TryDequeue(out LocalAdLoad load) ? load : null;

    private LocalAdStep[]? NextShow(AdType kind)
        => showScripts.TryGetValue(kind, out Queue<LocalAdStep[]>? queue) && queue.TryDequeue(out LocalAdStep[]? steps) ? steps : null;
}
