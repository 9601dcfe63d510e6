using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The best-value offer's contents: coins and boosters; any other reward is a mistake in its data, named in the log.</summary>
public sealed class BestSpecialOfferVisualLoader : SpecialOfferVisualLoader
{
    public override void LoadVisual()
    {
        foreach (Reward reward in Rewards)
        {
            if (!ShowMoneyOrBooster(reward))
                Log.ErrorFormat("reward {0} doesn't use in best special offer! Check special offer or reward visual!", reward.rewardType.ToString());
        }
    }
}
