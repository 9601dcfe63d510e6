namespace Liftkeeper.Game;

/// <summary>The main quest of the level just won.</summary>
public sealed class WinPanelMainQuestController : WinPanelQuestController
{
    public override void LoadQuest()
    {
        if (Quests?.MainQuest is not { } quest)
        {
            SetGreenIconSubstrate(null);
            return;
        }

        SetGreenIconSubstrate(SubstrateFor(quest));
        SetIcon(quest.GetQuestSprite());
    }
}
