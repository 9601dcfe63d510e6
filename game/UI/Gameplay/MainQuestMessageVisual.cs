using Liftkeeper.Engine;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The level-start message's main-quest line: the icon of the quest's kind and its target.</summary>
public sealed class MainQuestMessageVisual : QuestMessageVisual
{
    /// <summary>One kind of main quest and its icon.</summary>
    public sealed record MainQuestInfo(MainQuestBehavior MainQuestBehaviors, Sprite? QuestIcon, string QuestKey);

    public MainQuestInfo[] Quests { get; set; } = Array.Empty<MainQuestInfo>();

    /// <summary>False, with the line left as it was, when the quest has no entry.</summary>
    public bool RefreshVisual(MainQuestBehavior quest)
    {
        foreach (MainQuestInfo info in Quests)
        {
            if (!ReferenceEquals(info.MainQuestBehaviors, quest))
                continue;
            GameObject.SetActive(true);
            SetImage(info.QuestIcon);
            SetText(quest.GetQuestTarget());
            return true;
        }

        Log.Error("Not found quest info for main quest message visual!");
        return false;
    }
}
