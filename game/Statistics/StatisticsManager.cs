using System.Globalization;
using Liftkeeper.Engine;
using Module.Services.Sdk;

namespace Liftkeeper.Game;

/// <summary>
/// Play-time and level milestones reported straight to Firebase Analytics, and level starts to the Facebook and
/// engine analytics services. A plain object owned by the level root; the milestone indexes and the play clock
/// live in the saved game, so each milestone goes out once per install, in list order.
/// <para>A milestone counts as sent only when Firebase took it: while Firebase is not ready it stays due and goes
/// out at the first chance afterwards.</para>
/// </summary>
public sealed class StatisticsManager
{
    private const string AfUptimeKey = "AfUptime";
    private const string AfUptimeTimeKey = "AfUptimeTime";
    private const string AfLevelProgressKey = "AfLevelProgress";
    private const string AfAdsWatchedIndexKey = "AfAdsWatched1Times";
    private const string AfAdsWatchedCountKey = "AfAdsWatchedAllTimes";
    private const string AfAdsSuccessRvIndexKey = "AfAdsSuccessRv";
    private const string AfAdsSuccessRvCountKey = "AfAdsSuccessRvCount";
    private const string AfAdsSuccessIntIndexKey = "AfAdsSuccessInt";
    private const string AfAdsSuccessIntCountKey = "AfAdsSuccessIntCount";

    /// <summary>The gameplay catalogue; set by the level root when it is created.</summary>
    public AppMetricaManager? appMetricaManager;

    /// <summary>Minutes of play at which an uptime milestone is sent.</summary>
    private readonly int[] afUptime = [5, 6, 7, 8, 9, 10, 12, 15, 17, 20, 25, 30, 40, 50, 70];

    /// <summary>Level numbers at which a level milestone is sent.</summary>
    private readonly int[] afLevels = [5, 10, 15, 20, 25, 30, 40, 50, 60, 70];

    /// <summary>Numbers of ad requests of any kind at which an ads milestone is sent.</summary>
    private readonly int[] afAdsWatchedAll = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 15, 17, 20, 25, 30, 35, 40];

    /// <summary>Rewarded and interstitial request counts that are milestones; counted only, nothing is sent.</summary>
    private readonly int[] afAdsSuccessRv = [2, 3, 4, 5, 6, 7, 8, 9, 10];
    private readonly int[] afAdsSuccessInt = [4, 6, 8, 10, 12, 14, 16];

    /// <summary>Seconds of play across launches; read from the saved game before the first step counts.</summary>
    private float inGameTime;
    private bool inGameTimeLoaded;

    public void Initialize(AppMetricaManager manager) => appMetricaManager = manager;

    /// <summary>Every physics step, in the menu too: counts play time and sends the next uptime milestone once reached.</summary>
    public void AfUptime()
    {
        int index = Prefs.GetInt(AfUptimeKey, 0, 0, afUptime.Length);
        if (index >= afUptime.Length)
            return;
        if (!inGameTimeLoaded)
            LoadInGameTime();
        inGameTime += Time.FixedDeltaTime;
        int minutes = afUptime[index];
        if (inGameTime >= minutes * 60f && SendFirebaseMessage("af_uptime_" + minutes.ToString(CultureInfo.InvariantCulture)))
            Prefs.SetInt(AfUptimeKey, index + 1);
        // Every step changes it: it rides along with the next commit instead of forcing one each frame.
        Prefs.SetFloatDeferred(AfUptimeTimeKey, inGameTime);
    }

    /// <summary>
    /// At each menu preparation with the current level number: sends every level milestone up to that level not sent
    /// yet, in order, so a level reached by a jump still reports the milestones it passed.
    /// </summary>
    public void AppsFlyerLevelProgress(int level)
    {
        int index = Prefs.GetInt(AfLevelProgressKey, 0, 0, afLevels.Length);
        while (index < afLevels.Length && afLevels[index] <= level)
        {
            if (!SendFirebaseMessage("af_lvl_" + afLevels[index].ToString(CultureInfo.InvariantCulture)))
                return;
            index++;
            Prefs.SetInt(AfLevelProgressKey, index);
        }
    }

    /// <summary>At each menu preparation: takes the stored play time as the clock's value.</summary>
    public void LoadInGameTimeAndLvlChecker() => LoadInGameTime();

    /// <summary>A level starts or restarts: "level_start_" + the number to the Facebook and the engine analytics.</summary>
    public void LevelStart(int n) => ReportLevelEvent("level_start_", n);

    /// <summary>The win panel opens: "level_complete_" + the number to the Facebook and the engine analytics.</summary>
    public void LevelComplete(int n) => ReportLevelEvent("level_complete_", n);

    private static void ReportLevelEvent(string prefix, int n)
    {
        string name = prefix + n.ToString(CultureInfo.InvariantCulture);
        AnalyticsSdks sdks = AnalyticsSdks.Current;
        sdks.Facebook.ReportEvent(name);
        sdks.EngineAnalytics.ReportEvent(name);
    }

    /// <summary>
    /// An ad of any kind was asked for: counts it and sends "af_ads_watched_" + n + "_times" at each milestone count
    /// reached. A milestone Firebase could not take stays due and goes out with the next request.
    /// </summary>
    public void AfAdsAllWatched()
    {
        int index = Prefs.GetInt(AfAdsWatchedIndexKey);
        if (index >= afAdsWatchedAll.Length)
            return;
        int count = Prefs.GetInt(AfAdsWatchedCountKey) + 1;
        Prefs.SetInt(AfAdsWatchedCountKey, count);
        while (index < afAdsWatchedAll.Length && afAdsWatchedAll[index] <= count)
        {
            if (!SendFirebaseMessage("af_ads_watched_" + afAdsWatchedAll[index].ToString(CultureInfo.InvariantCulture) + "_times"))
                return;
            index++;
            Prefs.SetInt(AfAdsWatchedIndexKey, index);
        }
    }

    /// <summary>A rewarded ad was asked for: counted towards its milestones, which are not sent.</summary>
    public void AfAdsSuccessReward() => CountMilestone(afAdsSuccessRv, AfAdsSuccessRvIndexKey, AfAdsSuccessRvCountKey);

    /// <summary>An interstitial was asked for: counted towards its milestones, which are not sent.</summary>
    public void AfAdsSuccessInt() => CountMilestone(afAdsSuccessInt, AfAdsSuccessIntIndexKey, AfAdsSuccessIntCountKey);

    private static void CountMilestone(int[] milestones, string indexKey, string countKey)
    {
        int index = Prefs.GetInt(indexKey);
        if (index >= milestones.Length)
            return;
        int count = Prefs.GetInt(countKey) + 1;
        if (milestones[index] == count)
            Prefs.SetInt(indexKey, index + 1);
        Prefs.SetInt(countKey, count);
    }

    /// <summary>A parameterless Firebase event; false, and nothing sent, while Firebase is not ready.</summary>
    private static bool SendFirebaseMessage(string name)
    {
        LocalAnalyticsSdk firebase = AnalyticsSdks.Current.Firebase;
        if (!firebase.IsReady)
            return false;
        firebase.ReportEvent(name);
        return true;
    }

    private void LoadInGameTime()
    {
        inGameTime = Prefs.GetFloat(AfUptimeTimeKey, 0f, 0f, float.MaxValue);
        inGameTimeLoaded = true;
    }
}
