namespace Liftkeeper.Game;

/// <summary>The lost level's main quest on the restart window, with its target.</summary>
public sealed class RestartPanelMainQuestController : RestartPanelQuestController
{
    public override void LoadQuest(object? failed)
    {
        if (Quests?.MainQuest is not { } quest)
        {
            GameObject.SetActive(false);
            return;
        }

        Show(quest, quest.GetQuestSprite(), Number(quest.GetQuestTarget()), ReferenceEquals(failed, quest));
    }
}
