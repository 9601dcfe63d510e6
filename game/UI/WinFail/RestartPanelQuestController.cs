using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>One quest of the lost level on the restart window: its icon and target, on red when it is the one that failed.</summary>
public abstract class RestartPanelQuestController : Behaviour
{
    public QuestController? QuestController { get; set; }

    public Image? QuestIconImage { get; set; }

    public Image? QuestIconRedSubstrateImage { get; set; }

    public Text? QuestTargetText { get; set; }

    public Image? TextSubstrateImage { get; set; }

    /// <summary>Red substrates by quest kind; the last pair matching the quest wins.</summary>
    public List<(Type Quest, Sprite Substrate)> RedSubstrateSprites { get; } = new();

    protected QuestController? Quests => QuestController ?? GameControl.Current?.QuestController;

    /// <summary>Shows the level's quest, on red when <paramref name="failed"/> is it.</summary>
    public abstract void LoadQuest(object? failed);

    protected void Show(object quest, Sprite? icon, string target, bool isFailed)
    {
        GameObject.SetActive(true);
        if (QuestIconImage is not null)
            QuestIconImage.Sprite = icon;
        Sprite? red = null;
        if (isFailed)
        {
            foreach ((Type kind, Sprite substrate) in RedSubstrateSprites)
            {
                if (kind.IsInstanceOfType(quest))
                    red = substrate;
            }
        }

        if (QuestIconRedSubstrateImage is not null)
        {
            QuestIconRedSubstrateImage.GameObject.SetActive(red is not null);
            if (red is not null)
                QuestIconRedSubstrateImage.Sprite = red;
        }

        TextSubstrateImage?.GameObject.SetActive(target.Length > 0);
        if (QuestTargetText is not null)
            QuestTargetText.Content = target;
    }

    protected static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
