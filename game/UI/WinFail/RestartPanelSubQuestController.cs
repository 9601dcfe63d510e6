using System.Globalization;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The lost level's sub-quest on the restart window; a time limit shows its minutes and seconds.</summary>
public sealed class RestartPanelSubQuestController : RestartPanelQuestController
{
    public override void LoadQuest(object? failed)
    {
        if (Quests?.SubQuest is not { } quest)
        {
            GameObject.SetActive(false);
            return;
        }

        string target = quest is TimeIsOverSubQuestBehavior timeLimit
            ? string.Format(CultureInfo.InvariantCulture, @"{0:mm\:ss}", TimeSpan.FromSeconds(timeLimit.FailTimeMax))
            : "";
        Show(quest, quest.GetQuestSprite(), target, ReferenceEquals(failed, quest));
    }
}
