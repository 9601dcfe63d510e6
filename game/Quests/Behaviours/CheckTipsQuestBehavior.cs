using Liftkeeper.Engine;

namespace Liftkeeper.Game.Quests;

/// <summary>Met once the level's money reaches the needed count.</summary>
public sealed class CheckTipsQuestBehavior : MainQuestBehavior<GettingTipsMainQuest>
{
    public int NeededGettingTipsCount { get; set; }

    public override bool CheckQuestSuccess() => LevelMoney >= NeededGettingTipsCount;

    public override int GetQuestTarget() => NeededGettingTipsCount;

    public override int GetQuestProgress() => LevelMoney;

    protected override void Setup(GettingTipsMainQuest quest)
    {
        NeededGettingTipsCount = quest.NeededGettingTipsCount;
        // Deliveries earn no level money, so such a level can only be lost: worth a word to whoever made it.
        if (NeededGettingTipsCount > 0)
            Log.WarningFormat("A tips quest with a target of {0} cannot be met: no delivery earns level money.", NeededGettingTipsCount);
    }

    private int LevelMoney => Game?.LevelProgress.LevelMoney ?? 0;
}
