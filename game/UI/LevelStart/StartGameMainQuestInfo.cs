using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The level's main quest on the level-start window: its icon and the number to reach.</summary>
public sealed class StartGameMainQuestInfo : StartGamePanelQuestInfo
{
    public MainQuestBehavior? LoadedMainQuest { get; private set; }

    protected override void Load()
    {
        LoadedMainQuest = Quests?.MainQuest;
        if (LoadedMainQuest is not { } quest)
            return;
        UpdateQuestIcon(quest.GetQuestSprite());
        UpdateQuestTarget(quest.GetQuestTarget());
    }
}
