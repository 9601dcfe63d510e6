using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>One quest of the level just won on the win panel: its icon on a substrate chosen by the quest's kind.</summary>
public abstract class WinPanelQuestController : Behaviour
{
    public QuestController? QuestController { get; set; }

    public GameObject? QuestVisualSubstrate { get; set; }

    public Image? QuestIconImage { get; set; }

    public Image? GreenSubstrateImage { get; set; }

    /// <summary>Substrate sprites by quest kind; the last pair matching the quest wins.</summary>
    public List<(Type Quest, Sprite Substrate)> SubstrateSprites { get; } = new();

    protected QuestController? Quests => QuestController ?? GameControl.Current?.QuestController;

    public abstract void LoadQuest();

    public void SetGreenIconSubstrate(Sprite? sprite)
    {
        if (GreenSubstrateImage is null)
            return;
        GreenSubstrateImage.GameObject.SetActive(sprite is not null);
        if (sprite is not null)
            GreenSubstrateImage.Sprite = sprite;
    }

    public void SetIcon(Sprite? sprite)
    {
        if (QuestIconImage is not null)
            QuestIconImage.Sprite = sprite;
    }

    public void UpdateVisual(Sprite? sprite) => SetIcon(sprite);

    protected Sprite? SubstrateFor(object quest)
    {
        Sprite? found = null;
        foreach ((Type kind, Sprite substrate) in SubstrateSprites)
        {
            if (kind.IsInstanceOfType(quest))
                found = substrate;
        }

        return found;
    }
}
