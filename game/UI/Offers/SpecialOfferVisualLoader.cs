using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>Writes an offer's contents into its part of the offer window, once, when it starts; each kind reads the rewards it shows.</summary>
public abstract class SpecialOfferVisualLoader : Behaviour
{
    public const int MINUTES_IN_HOURS = 60;

    private SimpleTimeTranslator? translateTimeTranslator;

    /// <summary>The offer's contents.</summary>
    public ShopReward? LoadedVisualRewards { get; set; }

    public Text? MoneyText { get; set; }

    /// <summary>The texts of the boosters the kind shows, by booster kind; empty for a kind that shows none.</summary>
    public List<(Booster.BoosterType Type, Text Text)> BoosterTexts { get; } = new();

    protected SimpleTimeTranslator TranslateTimeTranslator => translateTimeTranslator ??= new SimpleTimeTranslator();

    public abstract void LoadVisual();

    /// <summary>The first text paired with the reward's booster kind shows its count; without a pair nothing is written.</summary>
    public void SetBoosterCount(Reward reward, IReadOnlyList<(Booster.BoosterType Type, Text Text)> boosterTexts)
    {
        foreach ((Booster.BoosterType type, Text text) in boosterTexts)
        {
            if ((int)type == reward.Index)
            {
                text.Content = "{0}".SafeStringFormat(reward.Count);
                return;
            }
        }
    }

    protected override void Start() => LoadVisual();

    /// <summary>Coins into the money text, boosters into their texts; false for any other kind of reward.</summary>
    protected bool ShowMoneyOrBooster(Reward reward)
    {
        switch (reward.rewardType)
        {
            case RewardType.Reward.Money:
                if (MoneyText is not null)
                    MoneyText.Content = "{0}".SafeStringFormat(reward.Count);
                return true;
            case RewardType.Reward.Booster:
                SetBoosterCount(reward, BoosterTexts);
                return true;
            default:
                return false;
        }
    }

    protected IEnumerable<Reward> Rewards => LoadedVisualRewards?.rewards ?? Enumerable.Empty<Reward>();
}
