using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// What the shop sells for money, in the order its panels stand, and the offers' products beside them. A product's
/// <see cref="ShopReward.shopRewardType"/> picks its panel (a coin pack or a bundle; a bundle that ends ads has the
/// no-ads panel), and <see cref="ShopReward.ShopRewardPanelType.SpecialOffer"/> keeps it out of the list, for an
/// offer's window. Authored in assets/settings/ShopSettings.json; the initialisers are used when that file is missing.
/// </summary>
public sealed class ShopSettings : ScriptableSingleton<ShopSettings>
{
    public List<ShopProduct> products = new()
    {
        Coins("coins_small", "shop_coins_small", 0.99m, 500),
        Coins("coins_medium", "shop_coins_medium", 1.99m, 1200),
        Coins("coins_large", "shop_coins_large", 4.99m, 3000),
        Bundle("boosters_pack", "shop_boosters_pack", 1.99m, ShopReward.ShopRewardPanelType.Bundle, 0, 3, 0),
        Bundle("bundle_big", "shop_bundle_big", 6.99m, ShopReward.ShopRewardPanelType.Bundle, 2000, 5, 120),
        NoAds("no_ads", "shop_no_ads", 2.99m, 500),
        Bundle("offer_beginner", "offer_beginner_title", 0.99m, ShopReward.ShopRewardPanelType.SpecialOffer, 800, 2, 60),
        Bundle("offer_lose", "offer_lose_title", 0.99m, ShopReward.ShopRewardPanelType.SpecialOffer, 300, 1, 30),
        Bundle("offer_best", "offer_best_title", 3.99m, ShopReward.ShopRewardPanelType.SpecialOffer, 2500, 5, 0),
        NoAds("offer_no_ads", "offer_no_ads_title", 2.99m, 1000, ShopReward.ShopRewardPanelType.SpecialOffer),
    };

    /// <summary>The product named <paramref name="id"/>, or null.</summary>
    public ShopProduct? Find(string id) => products.Find(p => p.id == id);

    private static ShopProduct Coins(string id, string term, decimal price, int coins) => new()
    {
        id = id,
        titleTerm = term,
        price = price,
        shopReward = new ShopReward { shopRewardType = ShopReward.ShopRewardPanelType.OnlyMoney, rewards = { new Reward(RewardType.Reward.Money, coins) } },
    };

    // Coins, the same count of each booster a reward can fly, and minutes of infinite lives; zeros are left out.
    private static ShopProduct Bundle(string id, string term, decimal price, ShopReward.ShopRewardPanelType kind, int coins, int boosters, int minutes)
    {
        var reward = new ShopReward { shopRewardType = kind };
        if (coins > 0)
            reward.rewards.Add(new Reward(RewardType.Reward.Money, coins));
        if (boosters > 0)
        {
            foreach (Boosters.Booster.BoosterType booster in ShopBoosters.Shown)
                reward.rewards.Add(new Reward(RewardType.Reward.Booster, boosters, (int)booster));
        }

        if (minutes > 0)
            reward.rewards.Add(new Reward(RewardType.Reward.UnlimitedTime, minutes));
        return new ShopProduct { id = id, titleTerm = term, price = price, shopReward = reward };
    }

    private static ShopProduct NoAds(string id, string term, decimal price, int coins, ShopReward.ShopRewardPanelType kind = ShopReward.ShopRewardPanelType.Bundle) => new()
    {
        id = id,
        titleTerm = term,
        price = price,
        shopReward = new ShopReward { shopRewardType = kind, rewards = { new Reward(RewardType.Reward.NoAds, 0), new Reward(RewardType.Reward.Money, coins) } },
    };
}
