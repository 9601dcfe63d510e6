using Liftkeeper.Engine;
using Module.Services.Ads;

namespace Liftkeeper.Game;

/// <summary>
/// The game's side of advertising: every screen that offers or inserts an ad asks here, with a placement and the
/// steps to run afterwards. It decides whether an interstitial may be asked for at all (the level gate, no-ads
/// reasons, an optional time gate), tells the statistics, and hands the request to the ad service. Every request
/// ends by running the caller's step exactly once, when the service reports it over, shown or not; without an ad
/// service the step runs at once (a rewarded request then counts as not watched).
/// <para><see cref="AdTimer"/> grows by game time every frame; a passed time gate and every rewarded request (and
/// its result) set it back to 0.</para>
/// </summary>
public sealed class WatchAdController : Behaviour
{
    /// <summary>Minutes of play between interstitials of the time-gated kind.</summary>
    public float standartInterstitialTime;

    /// <summary>Interstitials are refused while the current level number is below this.</summary>
    public int interstitialMinumalStageNumber;

    /// <summary>Writes this component's log lines.</summary>
    public bool log;

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private IAdsService? adsService;
    private StatisticsManager? statistic;
    private float adTimer;
    private bool wasInterstitialWatched;

    /// <summary>
    /// Where an ad is asked for; the name is the placement text the ad service receives. Rewarded placements whose
    /// screen is not built yet: <see cref="rew_tips_free_store"/> (the shop's free coins, received by its coins-for-an-ad
    /// panel) and <see cref="rew_add_lives"/> (a life, received by the lives window).
    /// </summary>
    public enum InterstitialPlacement
    {
        none = 0,
        int_finish_level = 1,
        int_second_chance = 2,
        int_restart_level = 3,
        int_exit_level = 4,
        rew_double_likes = 5,
        rew_tips_free_store = 6,
        rew_add_lives = 7,
        int_app_open = 8,
    }

    /// <summary>The ad service the requests go to: the registered one unless a test sets another.</summary>
    public IAdsService? AdsService
    {
        get => adsService ?? Module.Services.Ads.AdsService.Instance;
        set => adsService = value;
    }

    /// <summary>Gives the current level number for the level gate; the level root's when not set.</summary>
    public LevelsController? LevelsController { get; set; }

    /// <summary>Set once an interstitial request has passed the gates in this run; never cleared.</summary>
    public bool WasInterstitialWatched => wasInterstitialWatched;

    /// <summary>Seconds of game time since the last passed time gate or rewarded request.</summary>
    public float AdTimer => adTimer;

    public bool IsIntLevelBlocked
        => (LevelsController ?? GameControl.Current?.LevelsController) is { } levels && levels.CurrentLevelNumber < interstitialMinumalStageNumber;

    private static AudioManager? AudioManager => AudioManager.Instance;

    /// <summary>Level-gated interstitial: refused (the step runs at once) below the level gate or with a no-ads reason.</summary>
    public void ActivateInterstitial(Action? action, InterstitialPlacement placement)
    {
        if (IsGateClosed())
        {
            action?.Invoke();
            return;
        }

        wasInterstitialWatched = true;
        WatchInterstitial(action, placement);
    }

    /// <summary>
    /// Time-gated, then level-gated interstitial: refused while less than <see cref="standartInterstitialTime"/>
    /// minutes of play have passed; a passed time gate restarts the timer even if the level gate then refuses.
    /// </summary>
    public void ActivateInterstitialByTime(Action? acceptAction, InterstitialPlacement placement)
    {
        float gate = standartInterstitialTime * 60f;
        if (adTimer < gate)
        {
            if (log)
                Log.ErrorFormat("{0} > adTimer", gate);
            acceptAction?.Invoke();
            return;
        }

        adTimer = 0f;
        ActivateInterstitial(acceptAction, placement);
    }

    /// <summary>
    /// Frequency-gated interstitial: past the same gates, every occasion is counted in the saved game, and the
    /// interstitial is asked for when the count reaches <paramref name="frequency"/>, which starts the count again.
    /// A closed gate leaves the count as it is.
    /// </summary>
    public void ActivateInterstitial(Action? acceptAction, int frequency, InterstitialPlacement placement)
    {
        if (IsGateClosed())
        {
            acceptAction?.Invoke();
            return;
        }

        int count = saveAndLoad.LoadAdsChecker() + 1;
        if (count >= frequency)
        {
            wasInterstitialWatched = true;
            saveAndLoad.SaveAdsChecker(0);
            WatchInterstitial(acceptAction, placement);
            return;
        }

        saveAndLoad.SaveAdsChecker(count);
        acceptAction?.Invoke();
    }

    /// <summary>An interstitial without gates.</summary>
    public void PlayInterstitial(Action? acceptAction, InterstitialPlacement placement)
    {
        wasInterstitialWatched = true;
        WatchInterstitial(acceptAction, placement);
    }

    /// <summary>A rewarded ad; no level or no-ads gate. It postpones the next time-gated interstitial.</summary>
    public void ActivateRewarded(Action? acceptAction, Action? canceledAction, InterstitialPlacement placement)
    {
        WatchRewarded(acceptAction, canceledAction, placement);
        adTimer = 0f;
    }

    /// <summary>A rewarded ad that leaves the time gate's timer as it is until its result.</summary>
    public void PlayRewarded(Action? acceptAction, Action? canceledAction, InterstitialPlacement placement)
        => WatchRewarded(acceptAction, canceledAction, placement);

    /// <summary>The hand-over to the ad service; <paramref name="acceptAction"/> runs when the service is done.</summary>
    public void WatchInterstitial(Action? acceptAction, InterstitialPlacement placement)
    {
        AudioManager?.LimitedMusicOff();
        statistic?.AfAdsAllWatched();
        statistic?.AfAdsSuccessInt();
        LogInfo("Interstitial requested: " + placement);

        void Done()
        {
            acceptAction?.Invoke();
            AudioManager?.LimitedMusicOn();
        }

        if (AdsService is { } service)
            service.ShowInterstitial(Done, placement.ToString());
        else
            Done();
    }

    /// <summary>The hand-over of a rewarded request: <paramref name="acceptAction"/> when it was watched, <paramref name="canceledAction"/> when not.</summary>
    public void WatchRewarded(Action? acceptAction, Action? canceledAction, InterstitialPlacement placement)
    {
        AudioManager?.LimitedMusicOff();
        statistic?.AfAdsAllWatched();
        statistic?.AfAdsSuccessReward();
        LogInfo("Rewarded requested: " + placement);

        void Done(bool success)
        {
            adTimer = 0f;
            if (success)
            {
                acceptAction?.Invoke();
                LogError("Unskipable video complete");
            }
            else
            {
                canceledAction?.Invoke();
                LogError("Unskipable video not complete");
            }

            AudioManager?.LimitedMusicOn();
        }

        if (AdsService is { } service)
            service.ShowRewarded(Done, placement.ToString());
        else
            Done(false);
    }

    public void LogInfo(string message)
    {
        if (log)
            Log.Info(message);
    }

    public void LogError(string message)
    {
        if (log)
            Log.Error(message);
    }

    protected override void Start() => statistic = GameControl.Current?.StatisticManager;

    protected override void Update() => adTimer += Time.DeltaTime;

    private bool IsGateClosed() => IsIntLevelBlocked || AdsService is { IsNoAdsActive: true };
}
