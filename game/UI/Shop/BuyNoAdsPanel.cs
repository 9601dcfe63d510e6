using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The end of ads, with the coins that come with it. Once owned its button says so and sells nothing.</summary>
public sealed class BuyNoAdsPanel : PaidBuyPanel
{
    public const string OwnedTerm = "shop_owned";

    public Text? GettingMoneyText { get; set; }

    protected override bool IsOnSale => !NoAdsPurchase.IsOwned;

    public override void LoadFromShopReward()
    {
        if (HasRewards() && GettingMoneyText is not null)
            GettingMoneyText.Content = "+" + ShopRewardScriptableObj.FirstMoney().ToString(CultureInfo.InvariantCulture);
    }

    public override void ShowSaleState()
    {
        base.ShowSaleState();
        if (IsOnSale)
            return;
        if (BuyButton is not null)
            BuyButton.Interactable = false;
        if (CostText is not null)
            CostText.Content = LocalizationManager.GetTermTranslation(OwnedTerm);
    }
}
