using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// The economy's tuning that the game's rules leave to its designer: prices, likes per chest and the free grants.
/// Authored in assets/settings/EconomySettings.json and never written at run time; the initialisers are the values
/// used when that file is missing.
/// </summary>
public sealed class EconomySettings : ScriptableSingleton<EconomySettings>
{
    /// <summary>Coins for one life in the lives window.</summary>
    public int lifeCost = 50;

    /// <summary>Likes needed for each likes chest.</summary>
    public int neededLikesCount = 20;

    /// <summary>Coins of the daily VIP grant.</summary>
    public int vipMoneyInDay = 50;

    /// <summary>The first level number at which the daily VIP coins are granted, so a new player's first levels run uninterrupted.</summary>
    public int vipMoneyFromLevel = 4;

    /// <summary>What one rewarded ad of the free-coins window gives.</summary>
    public ShopReward adMoneyReward = new() { rewards = { new Reward(RewardType.Reward.Money, 25) } };

    /// <summary>The free gift, once every twelve hours.</summary>
    public ShopReward dailyGiftReward = new()
    {
        rewards = { new Reward(RewardType.Reward.Money, 30), new Reward(RewardType.Reward.Booster, 1, (int)Boosters.Booster.BoosterType.HappyClients) },
    };
}
