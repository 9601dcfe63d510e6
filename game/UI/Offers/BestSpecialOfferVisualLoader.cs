using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>The best-value offer's contents: coins and boosters; any other reward is a mistake in its data, named in the log.</summary>
public sealed class BestSpecialOfferVisualLoader : SpecialOfferVisualLoader
{
    public Text? MoneyText { get; set; }

    public List<(Booster.BoosterType Type, Text Text)> BoosterTexts { get; } = new();

    public override void LoadVisual()
    {
        foreach (Reward reward in Rewards)
        {
            switch (reward.rewardType)
            {
                case RewardType.Reward.Money:
                    if (MoneyText is not null)
                        MoneyText.Content = "{0}".SafeStringFormat(reward.Count);
                    break;
                case RewardType.Reward.Booster:
                    SetBoosterCount(reward, BoosterTexts);
                    break;
                default:
                    Log.ErrorFormat("reward {0} doesn't use in best special offer! Check special offer or reward visual!", reward.rewardType.ToString());
                    break;
            }
        }
    }
}
