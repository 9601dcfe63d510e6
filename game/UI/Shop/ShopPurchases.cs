using Liftkeeper.Engine;
using Module.Services.Analytics;
using Module.Services.Sdk;

namespace Liftkeeper.Game;

/// <summary>
/// The game's side of the store: asks the store for a product, grants what it holds through the reward activator
/// like every other grant, reports it to analytics, and only then finishes the store's transaction. At start it grants
/// the purchases a previous run confirmed but did not finish, and hands an owned end of ads to the ad service.
/// </summary>
public sealed class ShopPurchases : Behaviour
{
    public const string RevenueEventName = "revenue";

    public RewardActivator? RewardActivator { get; set; }

    /// <summary>Raised after a product's goods were granted, also for one finished at start.</summary>
    public event Action<ShopProduct>? Purchased;

    /// <summary>
    /// Asks the store's confirmation for <paramref name="product"/>; <paramref name="onDone"/> runs with true once its
    /// goods were granted, with false when the player cancelled. False, and nothing asked, while another purchase waits.
    /// </summary>
    public bool Buy(ShopProduct product, Action<bool>? onDone = null)
        => LocalStore.Current.Purchase(product.ToStoreProduct(), purchase =>
        {
            Grant(product, purchase);
            onDone?.Invoke(true);
        }, _ => onDone?.Invoke(false));

    /// <summary>The coin, booster and like elements a product's grant flies: a few coins and one per booster kind.</summary>
    public static int[] ElementCounts(ShopReward reward)
    {
        var counts = new int[RewardActivator.ElementTypeOrder.Length];
        foreach (Reward r in reward.rewards)
        {
            ExpendableElementsManager.ExtendableElementTypes element = r.rewardType switch
            {
                RewardType.Reward.Money => ExpendableElementsManager.ExtendableElementTypes.Money,
                RewardType.Reward.Booster => RewardActivator.GetBoosterRewardByBoosterType((Boosters.Booster.BoosterType)r.Index, out _),
                _ => ExpendableElementsManager.ExtendableElementTypes.Custom,
            };
            int slot = Array.IndexOf(RewardActivator.ElementTypeOrder, element);
            if (slot >= 0 && r.Count > 0)
                counts[slot] = element == ExpendableElementsManager.ExtendableElementTypes.Money ? 3 : 1;
        }

        return counts;
    }

    protected override void Start()
    {
        NoAdsPurchase.Apply();
        LocalStore store = LocalStore.Current;
        foreach (PendingPurchase pending in store.PendingPurchases)
        {
            if (ShopSettings.Instance.Find(pending.ProductId) is not { } product)
            {
                Log.Error("[Store] A purchase of an unknown product " + pending.ProductId + " waits; it is kept for a build that sells it.");
                continue;
            }

            Log.Info("[Store] Granting a purchase the last run did not finish: " + pending.ProductId + " (" + pending.TransactionId + ")");
            Grant(product, new StorePurchase(product.ToStoreProduct(), pending.TransactionId));
        }
    }

    private void Grant(ShopProduct product, StorePurchase purchase)
    {
        if (RewardActivator is { } activator)
        {
            activator.SetElementTypes(ElementCounts(product.shopReward));
            activator.ActivateReward(product.shopReward.rewards);
        }
        else
        {
            Log.Error("[Store] No reward activator: " + product.id + " is left pending.");
            return;
        }

        Report(product, purchase);
        LocalStore.Current.FinishTransaction(purchase.TransactionId);
        Purchased?.Invoke(product);
    }

    private static void Report(ShopProduct product, StorePurchase purchase)
    {
        GameControl? game = GameControl.Current;
        int level = game?.LevelsController?.CurrentLevelNumber ?? 0;
        AppMetricaManager? analytics = game?.AppMetricaManager ?? AppMetricaManager.Instance;
        analytics?.SendMessageBuyInapp(level, product.id);
        if (SpecialOfferSettings.Instance.offers.Find(o => o.productId == product.id) is { } offer)
            analytics?.SendMessageBuySpecialOffer(level, offer.type.ToString());
        var revenue = new RevenueData
        {
            ProductID = product.id,
            ProductType = purchase.Product.Type,
            LocalizedPrice = purchase.Product.Price,
            CurrencyCode = purchase.Product.CurrencyCode,
            UsdPrice = (float)purchase.Product.Price,
            Quantity = 1,
            TransactionID = purchase.TransactionId,
            Payload = purchase.Receipt,
        };
        AnalyticsService.Instance?.SendRevenue(AnalyticsProviderType.AppMetrica | AnalyticsProviderType.Tenjin, RevenueEventName, revenue, null);
    }
}
