using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The level-start message's sub-quest line: its icon, and for a time limit the time allowed.</summary>
public sealed class SubQuestMessageVisual : QuestMessageVisual<SubQuestBehavior>
{
    protected override string? TargetOf(SubQuestBehavior quest)
        => quest is TimeIsOverSubQuestBehavior time ? QuestTimeText.MinutesSeconds(time.FailTimeMax) : null;
}
