using Liftkeeper.Engine;
using Module.Services.Sdk;

namespace Liftkeeper.Game;

/// <summary>One thing the shop sells for money: its store identifier, the term of its name, its price and what it gives.</summary>
public sealed class ShopProduct
{
    public string id = "";

    /// <summary>The localisation term of its name, shown on its panel and in the store's confirmation.</summary>
    public string titleTerm = "";

    /// <summary>In US dollars.</summary>
    public decimal price;

    public ShopReward shopReward = new();

    /// <summary>Whether what it gives includes the end of ads.</summary>
    public bool IsNoAds => shopReward.rewards.Exists(r => r.rewardType == RewardType.Reward.NoAds);

    /// <summary>The store's record of it, named in the current language.</summary>
    public StoreProduct ToStoreProduct()
        => new(id, LocalizationManager.GetTermTranslation(titleTerm), price, "USD",
            IsNoAds ? Module.Services.Analytics.ProductType.NonConsumable : Module.Services.Analytics.ProductType.Consumable);
}
