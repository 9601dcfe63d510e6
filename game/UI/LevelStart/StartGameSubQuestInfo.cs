using Liftkeeper.Engine;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The level's sub-quest on the level-start window: its icon, and for a time limit the time allowed.</summary>
public sealed class StartGameSubQuestInfo : StartGamePanelQuestInfo
{
    /// <summary>The plate behind the time; only a time limit has one.</summary>
    public GameObject? TextSubstrate { get; set; }

    public SubQuestBehavior? LoadedSubQuest { get; private set; }

    protected override void Load()
    {
        LoadedSubQuest = Quests?.SubQuest;
        if (LoadedSubQuest is not { } quest)
        {
            GoalsObject?.SetActive(false);
            return;
        }

        GoalsObject?.SetActive(true);
        if (quest is TimeIsOverSubQuestBehavior time)
        {
            TextSubstrate?.SetActive(true);
            UpdateQuestTarget(QuestTimeText.MinutesSeconds(time.FailTimeMax));
        }
        else
        {
            TextSubstrate?.SetActive(false);
        }

        UpdateQuestIcon(quest.GetQuestSprite());
    }
}
