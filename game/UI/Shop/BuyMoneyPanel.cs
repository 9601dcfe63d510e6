/*
 * Keeps the pack's coin amount from the load and writes it to the text once the base start has
 * run.
 */
using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>A coin pack: the coins of its first money reward, for its price.</summary>
public sealed class BuyMoneyPanel : PaidBuyPanel
{
    public Text? GettingMoneyText { get; set; }

    public int Money { get; private set; }

    public override void LoadFromShopReward()
    {
        if (!HasRewards())
            return;
        Money = ShopRewardScriptableObj.FirstMoney();
        // Feeds only the debug line; Money is set whether or not a money reward is found.
        bool found = ShopRewardScriptableObj.rewards.Exists(r => r.rewardType == RewardType.Reward.Money);
        if (Debug)
            Log.Info("Загрузка из ShopReward. Результат: " + found);
    }

    protected override void Start()
    {
        // Runs before the text is written, since Money is 0 until the rewards are loaded.
        base.Start();
        if (GettingMoneyText is not null)
            GettingMoneyText.Content = Money.ToString(CultureInfo.InvariantCulture);
    }
}
