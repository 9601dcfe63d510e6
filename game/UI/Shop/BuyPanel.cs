using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// One panel of the shop: it shows what its <see cref="ShopReward"/> gives and grants it through the reward activator
/// when it is paid for. The button's click goes to <see cref="BuyOfferBtnClick"/>; the texts are filled when it starts.
/// </summary>
public abstract class BuyPanel : Behaviour, BuyWindow
{
    /// <summary>Writes loading traces to the log.</summary>
    public bool Debug { get; set; }

    /// <summary>The panel's waiting indicator, shown while a purchase is asked.</summary>
    public GameObject? InappImage { get; set; }

    public ShopReward ShopRewardScriptableObj { get; set; } = new();

    /// <summary>A name for the log when the reward data is wrong.</summary>
    public string ShopRewardName { get; set; } = "";

    public UiButtonSoundsController? UiButtonSounds { get; set; }

    public RewardActivator? RewardActivator { get; set; }

    /// <summary>The text on the panel's button.</summary>
    public Text? CostText { get; set; }

    public Button? BuyButton { get; set; }

    /// <summary>Grants the panel's rewards, then gives the button back.</summary>
    public virtual void Buyed()
    {
        RewardActivator?.ActivateReward(ShopRewardScriptableObj.rewards);
        GiveButtonBack();
    }

    public abstract void BuyOfferBtnClick();

    /// <summary>Fills the panel's texts from its rewards; an empty list is named in the error log and changes nothing.</summary>
    public virtual void LoadFromShopReward()
    {
    }

    /// <summary>The button takes presses again, the waiting indicator goes and the cost text shows.</summary>
    public void GiveButtonBack()
    {
        if (BuyButton is not null)
            BuyButton.Interactable = true;
        InappImage?.SetActive(false);
        CostText?.GameObject.SetActive(true);
    }

    /// <summary>False, with the asset named in the error log, when the rewards are empty.</summary>
    protected bool HasRewards()
    {
        if (ShopRewardScriptableObj.rewards.Count > 0)
            return true;
        Log.Error("Shop reward " + ShopRewardName + " has no rewards!");
        return false;
    }

    protected override void Start()
    {
        BuyButton?.OnClick.AddListener(BuyOfferBtnClick);
        LoadFromShopReward();
    }
}
