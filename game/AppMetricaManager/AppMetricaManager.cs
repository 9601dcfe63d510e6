using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Module.Services.Analytics;

namespace Liftkeeper.Game;

/// <summary>
/// The game's catalogue of gameplay analytics events: one operation per occurrence, each building its event name
/// and a fresh parameter map and sending it to AppMetrica through the analytics service. One instance is kept
/// across scene loads; it registers itself just before its first frame. Without an analytics service nothing is sent.
/// </summary>
public sealed class AppMetricaManager : Behaviour
{
    private const string LevelPrefix = "level_";
    private const string UsePrefix = "use_";

    private static readonly EngineScoped<AppMetricaManager> instance = new();

    // Event names; a scene may override them.
    public string levelStart = "level_start";
    public string levelFinish = "level_finish";
    public string levelResult = "result";
    public string buyLife = "life_buy";
    public string buySecondChance = "second_chance";
    public string levelBuyBooster = "level_buy_booster";
    public string useBooster = "booster_use";
    public string levelUseGameBooster = "level_use_gamebooster";
    public string buyInapps = "buy_inapp";
    public string buySpecialOffer = "buy_special_offer";
    public string ads = "ads";
    public string adsThenLevelEnd = "int_finish_level_appm";
    public string adsDiscardLevelContinue = "int_second_chance_appm";
    public string adsLevelRestart = "int_restart_level_appm";
    public string adsLevelPauseExit = "int_exit_level_appm";
    public string adsLevelWinDoubleLikes = "rew_double_likes_appm";
    public string adsLevelFreeTips = "rew_tips_free_store_appm";
    public string adsAddLife = "rew_add_lives_appm";

    /// <summary>The registered manager of the running game, or null before one has started.</summary>
    public static AppMetricaManager? Instance => instance.Value;

    /// <summary>A level starts or restarts.</summary>
    public void SendMessageStartLevel(int levelNumber)
        => SendMessage(levelStart, new Dictionary<string, object?> { ["level"] = levelNumber });

    /// <summary>A level is won.</summary>
    public void SendMessageEndLevel(int levelNumber)
        => SendMessage(levelFinish, new Dictionary<string, object?> { ["level"] = levelNumber });

    /// <summary>The outcome of a level; a loss also carries the number of guests delivered.</summary>
    public void SendMessageResult(int levelNumber, bool isWin, int clientCount)
    {
        var data = new Dictionary<string, object?> { [LevelKey(levelNumber)] = isWin ? "win" : "lose" };
        if (!isWin)
            data["clients_delivered"] = clientCount;
        SendMessage(levelResult, data);
    }

    /// <summary>Coins paid to continue a failed level, with the second chances offered in the attempt.</summary>
    public void SendMessageLevelBuySecondChance(int level, int count)
        => SendMessage(buySecondChance, new Dictionary<string, object?> { [LevelKey(level)] = null, ["use_second_chance"] = count });

    /// <summary>A booster bought during a level or before it.</summary>
    public void SendMessageLevelBuyBooster(int level, Booster.BoosterType boosterType)
        => SendMessage(levelBuyBooster, new Dictionary<string, object?> { [LevelKey(level)] = boosterType.ToString() });

    /// <summary>A booster took effect on a level.</summary>
    public void SendMessageLevelUseBooster(int level, Booster.BoosterType boosterName)
        => SendMessage(levelUseGameBooster, new Dictionary<string, object?> { [LevelKey(level)] = boosterName.ToString() });

    /// <summary>One of the three boosters with a use event took effect; any other kind is refused.</summary>
    public void SendMessageUseBooster(Booster.BoosterType boosterType)
    {
        string? parameter = boosterType switch
        {
            Booster.BoosterType.HappyClients => "firework_booster",
            Booster.BoosterType.ExtraPatience => "patience_booster",
            Booster.BoosterType.VisitorSpeed => "speed_booster",
            _ => null,
        };
        if (parameter is null)
        {
            Log.ErrorFormat("Booster {0} not include in use booster message!", boosterType.ToString());
            return;
        }

        SendMessage(useBooster, new Dictionary<string, object?> { [UsePrefix + parameter] = null });
    }

    /// <summary>The win panel shows, where the interstitial after a won level may come.</summary>
    public void SendMessageAdsThenLevelEnd(int level) => SendAdsMessage(adsThenLevelEnd, level);

    /// <summary>The second chance is declined.</summary>
    public void SendMessageAdsDiscardLevelContinue(int level) => SendAdsMessage(adsDiscardLevelContinue, level);

    /// <summary>A failed level is started again.</summary>
    public void SendMessageAdsLevelRestart(int level) => SendAdsMessage(adsLevelRestart, level);

    /// <summary>The level is left from the pause window or its leave confirmation.</summary>
    public void SendMessageAdsLevelPauseExit(int level) => SendAdsMessage(adsLevelPauseExit, level);

    /// <summary>The won level's likes were multiplied for a rewarded ad.</summary>
    public void SendMessageAdsLevelWinDoubleLikes(int level) => SendAdsMessage(adsLevelWinDoubleLikes, level);

    /// <summary>Coins for a rewarded ad in the free-coins window.</summary>
    public void SendMessageAdsTipsFreeStore(int level) => SendAdsMessage(adsLevelFreeTips, level);

    /// <summary>A life for a rewarded ad, with the lives the player had before it.</summary>
    public void SendMessageAdsAddLife(int level, int lastLifeCount)
        => SendMessage(ads, new Dictionary<string, object?> { [adsAddLife] = LevelKey(level), ["life_count"] = lastLifeCount });

    /// <summary>A life bought, for a rewarded ad or for coins, with the lives the player had before it.</summary>
    public void SendMessageBuyLife(int level, int lastLifeCount, bool isBuyRew)
        => SendMessage(buyLife, new Dictionary<string, object?>
        {
            ["level"] = level,
            ["life_count"] = lastLifeCount,
            [isBuyRew ? "life_buy_rew" : "life_buy_tips"] = null,
        });

    /// <summary>A product bought in the shop.</summary>
    public void SendMessageBuyInapp(int level, string inappName)
        => SendMessage(buyInapps, new Dictionary<string, object?> { [LevelKey(level)] = null, ["inapp_" + inappName] = null });

    /// <summary>A special offer bought, by its kind's name.</summary>
    public void SendMessageBuySpecialOffer(int level, string offerName)
        => SendMessage(buySpecialOffer, new Dictionary<string, object?> { [LevelKey(level)] = offerName });

    public void SendMessage(string message, Dictionary<string, object?> dictionary)
        => AnalyticsService.Instance?.SendEvent(AnalyticsProviderType.AppMetrica, message, dictionary);

    protected override void Start()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(GameObject);
            return;
        }

        instance.Set(this);
        DontDestroyOnLoad(GameObject);
    }

    private void SendAdsMessage(string placementKey, int level)
        => SendMessage(ads, new Dictionary<string, object?> { [placementKey] = LevelKey(level) });

    private static string LevelKey(int level) => LevelPrefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
