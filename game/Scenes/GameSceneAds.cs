using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The game scene's ad placements: the ad gate with its tuning, and the menu's idle interstitial beside it.</summary>
internal static class GameSceneAds
{
    /// <summary>Interstitials start from this level: the first levels, which go straight on, show none.</summary>
    public const int FirstInterstitialLevel = 4;

    /// <summary>Minutes of play between time-gated interstitials.</summary>
    public const float MinutesBetweenInterstitials = 1f;

    /// <summary>Minutes in the menu without a press before the idle interstitial.</summary>
    public const float MenuIdleMinutes = 2f;

    public static WatchAdController Build(LevelsController levels)
    {
        var holder = new GameObject("Watch Ad");
        WatchAdController watchAd = holder.AddComponent<WatchAdController>();
        watchAd.LevelsController = levels;
        watchAd.interstitialMinumalStageNumber = FirstInterstitialLevel;
        watchAd.standartInterstitialTime = MinutesBetweenInterstitials;
        InterstititalInMainMenu idle = holder.AddComponent<InterstititalInMainMenu>();
        idle.watchAd = watchAd;
        idle.isTimerActive = true;
        idle.timerMinutes = MenuIdleMinutes;
        return watchAd;
    }
}
