namespace Liftkeeper.Game;

/// <summary>The sub-quest of the level just won; hidden when the level had none.</summary>
public sealed class WinPanelSubQuestController : WinPanelQuestController
{
    public override void LoadQuest()
    {
        if (Quests?.SubQuest is not { } quest)
        {
            QuestVisualSubstrate?.SetActive(false);
            return;
        }

        QuestVisualSubstrate?.SetActive(true);
        GameObject.SetActive(true);
        SetGreenIconSubstrate(SubstrateFor(quest));
        SetIcon(quest.GetQuestSprite());
    }
}
