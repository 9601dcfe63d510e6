using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// The contents of the offers that also give infinite lives: coins, boosters and the lives' length, in minutes below
/// an hour and in hours and minutes from one, written again when the language changes. Other rewards are not shown.
/// </summary>
public abstract class LivesSpecialOfferVisualLoader : SpecialOfferVisualLoader
{
    private readonly Action writeLives;

    protected LivesSpecialOfferVisualLoader() => writeLives = WriteLives;

    public Text? MoneyText { get; set; }

    public Text? InfinityLifeText { get; set; }

    public List<(Booster.BoosterType Type, Text Text)> BoosterTexts { get; } = new();

    /// <summary>The infinite-lives reward shown, or null.</summary>
    public Reward? TimeReward { get; private set; }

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
                case RewardType.Reward.UnlimitedTime:
                    TimeReward = reward;
                    WriteLives();
                    break;
            }
        }
    }

    protected override void Start()
    {
        base.Start();
        LocalizationManager.OnLocalizeEvent += writeLives;
    }

    protected override void OnDestroy() => LocalizationManager.OnLocalizeEvent -= writeLives;

    private void WriteLives()
    {
        if (TimeReward is not { } reward || InfinityLifeText is null)
            return;
        int minutes = reward.Count;
        InfinityLifeText.Content = minutes < MINUTES_IN_HOURS
            ? TranslateTimeTranslator.GetTimeOnlyMinutes(minutes)
            : TranslateTimeTranslator.GetTimeHoursAndMinutesWithSymbols(minutes);
    }
}
