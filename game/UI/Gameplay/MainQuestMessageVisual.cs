using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The level-start message's main-quest line: the icon of the quest's kind and its target (none for 0).</summary>
public sealed class MainQuestMessageVisual : QuestMessageVisual<MainQuestBehavior>
{
    protected override string? TargetOf(MainQuestBehavior quest)
        => quest.GetQuestTarget() is int target and > 0 ? CounterTexts.Of(target) : null;
}
