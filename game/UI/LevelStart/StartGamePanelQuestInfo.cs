using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>One quest shown on the level-start window: its icon and its target. It reloads only for another level.</summary>
public abstract class StartGamePanelQuestInfo : Behaviour
{
    public QuestController? QuestController { get; set; }

    /// <summary>Hidden when the level has no such quest.</summary>
    public GameObject? GoalsObject { get; set; }

    public Image? QuestIcon { get; set; }

    public Text? TargetText { get; set; }

    /// <summary>The level whose quest is shown; -1 before the first.</summary>
    public int LevelNumber { get; private set; } = -1;

    protected QuestController? Quests => QuestController ?? GameControl.Current?.QuestController;

    protected override void OnEnable() => LoadQuest();

    /// <summary>Reads the level's quest unless it is the one already shown.</summary>
    public void LoadQuest()
    {
        if (!IsAnotherLevel())
            return;
        LevelNumber = CurrentLevelNumber;
        Load();
    }

    /// <summary>Forgets the level shown, so the next showing reads the quests again (a level restarted with new quests).</summary>
    public void Forget() => LevelNumber = -1;

    public bool IsAnotherLevel() => CurrentLevelNumber != LevelNumber;

    public void UpdateQuestIcon(Sprite? sprite)
    {
        if (QuestIcon is not null)
            QuestIcon.Sprite = sprite;
    }

    public void UpdateQuestTarget(int target) => UpdateQuestTarget(target.ToString(CultureInfo.InvariantCulture));

    public void UpdateQuestTarget(string target)
    {
        if (TargetText is not null)
            TargetText.Content = target;
    }

    protected abstract void Load();

    private static int CurrentLevelNumber => GameControl.Current?.LevelsController?.CurrentLevelNumber ?? -1;
}
