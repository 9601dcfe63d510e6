namespace Liftkeeper.Game;

/// <summary>The rewards one shop window, offer or free grant gives, in the order they are credited.</summary>
public sealed class ShopReward
{
    /// <summary>Which kind of shop window shows it.</summary>
    public enum ShopRewardPanelType
    {
        OnlyMoney = 0,
        Bundle = 1,
        SpecialOffer = 2,
    }

    public ShopRewardPanelType shopRewardType;

    public List<Reward> rewards = new();

    /// <summary>The coins of the first money reward, or 0 when it has none.</summary>
    public int FirstMoney()
    {
        foreach (Reward reward in rewards)
        {
            if (reward.rewardType == RewardType.Reward.Money)
                return reward.Count;
        }

        return 0;
    }
}
