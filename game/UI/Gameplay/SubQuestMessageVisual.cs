using Liftkeeper.Engine;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The level-start message's sub-quest line: its icon, and for a time limit the time allowed.</summary>
public sealed class SubQuestMessageVisual : QuestMessageVisual
{
    /// <summary>One kind of sub-quest and its icon.</summary>
    public sealed record SubQuestInfo(SubQuestBehavior SubQuestBehaviors, Sprite? QuestIcon, string QuestKey);

    public SubQuestInfo[] Quests { get; set; } = Array.Empty<SubQuestInfo>();

    public bool RefreshVisual(SubQuestBehavior quest)
    {
        foreach (SubQuestInfo info in Quests)
        {
            if (!ReferenceEquals(info.SubQuestBehaviors, quest))
                continue;
            GameObject.SetActive(true);
            SetImage(info.QuestIcon);
            SetText(quest is TimeIsOverSubQuestBehavior time ? QuestTimeText.MinutesSeconds(time.FailTimeMax) : null);
            return true;
        }

        // The same text as the main line's, as the message has always written it.
        Log.Error("Not found quest info for main quest message visual!");
        return false;
    }
}
