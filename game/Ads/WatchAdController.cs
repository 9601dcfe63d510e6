using Liftkeeper.Engine;
using Module.Services.Ads;

namespace Liftkeeper.Game;

/// <summary>
/// The game's gate for interstitial ads: it decides whether an interstitial may be asked for at all and hands the
/// request to the ad service. Every request ends by running the caller's step exactly once, shown or not.
/// Until the ad network exists the service is <see cref="NoInterstitialAds"/>: nothing is shown and the step runs at once.
/// </summary>
public sealed class WatchAdController : Behaviour
{
    /// <summary>Interstitials are refused while the current level number is below this.</summary>
    public int interstitialMinumalStageNumber;

    /// <summary>Writes this component's log lines.</summary>
    public bool log;

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private bool wasInterstitialWatched;

    /// <summary>Where the placements are named, as the ad service receives them.</summary>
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

    /// <summary>The ad service the requests go to.</summary>
    public IInterstitialAds AdsService { get; set; } = NoInterstitialAds.Instance;

    /// <summary>Gives the current level number for the level gate; without it no level blocks an interstitial.</summary>
    public LevelsController? LevelsController { get; set; }

    /// <summary>Set once an interstitial request has passed the gates in this run; never cleared.</summary>
    public bool WasInterstitialWatched => wasInterstitialWatched;

    public bool IsIntLevelBlocked
        => LevelsController is { } levels && levels.CurrentLevelNumber < interstitialMinumalStageNumber;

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
            count = 0;
            saveAndLoad.SaveAdsChecker(count);
            WatchInterstitial(acceptAction, placement);
            return;
        }

        saveAndLoad.SaveAdsChecker(count);
        acceptAction?.Invoke();
    }

    /// <summary>The hand-over to the ad service; <paramref name="acceptAction"/> runs when the service is done.</summary>
    public void WatchInterstitial(Action? acceptAction, InterstitialPlacement placement)
    {
        if (log)
            Log.Info("Interstitial requested: " + placement);
        AdsService.ShowInterstitial(acceptAction, placement.ToString());
    }

    private bool IsGateClosed() => IsIntLevelBlocked || AdsService.IsNoAdsActive;
}
