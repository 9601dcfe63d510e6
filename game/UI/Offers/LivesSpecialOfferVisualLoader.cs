using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The contents of the offers that also give infinite lives: coins, boosters and the lives' length, in minutes below
/// an hour and in hours and minutes from one, written again when the language changes. Other rewards are not shown.
/// </summary>
public abstract class LivesSpecialOfferVisualLoader : SpecialOfferVisualLoader
{
    private readonly Action writeLives;

    protected LivesSpecialOfferVisualLoader() => writeLives = WriteLives;

    public Text? InfinityLifeText { get; set; }

    /// <summary>The infinite-lives reward shown, or null.</summary>
    public Reward? TimeReward { get; private set; }

    public override void LoadVisual()
    {
        foreach (Reward reward in Rewards)
        {
            if (!ShowMoneyOrBooster(reward) && reward.rewardType == RewardType.Reward.UnlimitedTime)
            {
                TimeReward = reward;
                WriteLives();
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
