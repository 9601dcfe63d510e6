using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// A panel that sells a product for money: its button shows the price and asks the store for the purchase; while the
/// store waits for the player's answer the button is idle and the waiting indicator shows. The goods are granted by
/// <see cref="ShopPurchases"/>, as every purchase's are.
/// </summary>
public abstract class PaidBuyPanel : BuyPanel
{
    private ShopProduct? product;

    public ShopProduct? Product
    {
        get => product;
        set
        {
            product = value;
            if (value is not null)
            {
                ShopRewardScriptableObj = value.shopReward;
                ShopRewardName = value.id;
            }
        }
    }

    public ShopPurchases? Purchases { get; set; }

    /// <summary>The product's name.</summary>
    public Localize? TitleText { get; set; }

    /// <summary>Whether the button sells now; a product owned for good says so instead.</summary>
    protected virtual bool IsOnSale => true;

    public override void BuyOfferBtnClick()
    {
        if (Product is null || Purchases is null || !IsOnSale)
            return;
        UiButtonSounds?.PlayInappSound();
        if (!Purchases.Buy(Product, _ => ShowSaleState()))
            return;
        if (BuyButton is not null)
            BuyButton.Interactable = false;
        InappImage?.SetActive(true);
        CostText?.GameObject.SetActive(false);
    }

    /// <summary>The price on the button, or what a product owned for good shows.</summary>
    public virtual void ShowSaleState()
    {
        GiveButtonBack();
        if (CostText is not null && Product is not null)
            CostText.Content = Product.ToStoreProduct().PriceText;
    }

    protected override void Start()
    {
        if (TitleText is not null && Product is not null)
            TitleText.Term = Product.titleTerm;
        base.Start();
        ShowSaleState();
    }
}
