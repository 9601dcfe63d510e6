using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game.Boosters;

/// <summary>More seconds on the level's time limit. A level without a time limit keeps the booster in stock.</summary>
public sealed class AddedTimerBoosterBehavior : StarterBoosterBehavior
{
    public AddedTimerBoosterBehavior()
        : base(Booster.BoosterType.AddedTime)
    {
    }

    public int BoosterAdditionalTimeSeconds { get; set; } = 60;

    public override void ActivateBoosterEffect()
    {
        TimeIsOverSubQuestBehavior? timeLimit = Game?.QuestController?.TimeLimitSubQuest;
        if (timeLimit is null)
            return;
        base.ActivateBoosterEffect();
        timeLimit.AddFailTime(BoosterAdditionalTimeSeconds);
    }
}
