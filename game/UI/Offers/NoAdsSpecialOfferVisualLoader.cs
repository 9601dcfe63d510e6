namespace Liftkeeper.Game;

/// <summary>The no-ads offer's contents: the coins that come with it; the end of ads is its picture.</summary>
public sealed class NoAdsSpecialOfferVisualLoader : SpecialOfferVisualLoader
{
    public override void LoadVisual()
    {
        foreach (Reward reward in Rewards)
        {
            if (reward.rewardType == RewardType.Reward.Money)
                ShowMoneyOrBooster(reward);
        }
    }
}
