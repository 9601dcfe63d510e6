using Liftkeeper.Engine;

namespace Liftkeeper.Game.Quests;

/// <summary>
/// Binds the level's quests to the scene's quest behaviours at every preparation and restart, and answers for them:
/// is the main quest met, are the sub-quests kept, how far along is the main quest.
/// </summary>
public sealed class QuestController : Behaviour
{
    private GameControl? game;
    private MainQuestBehavior? mainQuest;
    private SubQuestBehavior?[] subQuests = Array.Empty<SubQuestBehavior?>();
    private SubQuestBehavior? failedSubQuest;

    public QuestControllerManager? QuestControllerManager { get; set; }

    /// <summary>The texts that show the failed quest's description.</summary>
    public Localize[] FailDescriptions { get; set; } = Array.Empty<Localize>();

    /// <summary>The level root; the current one unless set.</summary>
    public GameControl? Game
    {
        get => game ??= GameControl.Current;
        set => game = value;
    }

    public MainQuestBehavior? MainQuest => mainQuest;

    /// <summary>The first bound sub-quest; null when the level has none.</summary>
    public SubQuestBehavior? SubQuest => subQuests.Length > 0 ? subQuests[0] : null;

    /// <summary>The bound sub-quests in the level's order; an entry no behaviour accepted is null.</summary>
    public IReadOnlyList<SubQuestBehavior?> SubQuests => subQuests;

    /// <summary>The first bound time limit, if the level has one.</summary>
    public TimeIsOverSubQuestBehavior? TimeLimitSubQuest
    {
        get
        {
            foreach (SubQuestBehavior? subQuest in subQuests)
            {
                if (subQuest is TimeIsOverSubQuestBehavior timeLimit)
                    return timeLimit;
            }

            return null;
        }
    }

    public MainQuestBehavior? GetMainQuest() => mainQuest;

    /// <summary>Binds the level's first main quest and every sub-quest; a time limit starts its countdown anew.</summary>
    public void InitializeQuests(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        failedSubQuest = null;

        mainQuest = null;
        if (level.MainQuests.Count == 0)
            Log.Error("Not found quests! Fix your level that named <b>" + level.Name + "</b>");
        else
            mainQuest = QuestControllerManager?.GetQuestControllerByQuest(level.MainQuests[0]);
        // A level whose quest no behaviour judges could never end: it plays the first level's quest instead.
        if (mainQuest is null)
            mainQuest = BindFirstLevelMainQuest(level);

        subQuests = new SubQuestBehavior?[level.SubQuests.Count];
        for (int i = 0; i < subQuests.Length; i++)
            subQuests[i] = QuestControllerManager?.GetQuestControllerByQuest(level.SubQuests[i]);
    }

    public QuestProgressDirection.ProgressDirection GetMainQuestProgressDirection()
        => mainQuest?.GetProgressDirection() ?? QuestProgressDirection.ProgressDirection.Increment;

    public void GetMainQuestProgress(out int progress, out int needed)
    {
        progress = mainQuest?.GetQuestProgress() ?? 0;
        needed = mainQuest?.GetQuestTarget() ?? 0;
    }

    public void GetMainQuestIcon(out Sprite? picture) => picture = mainQuest?.GetQuestSprite();

    public void GetSubQuestIcon(out Sprite? picture) => picture = SubQuest?.GetQuestSprite();

    public bool IsMainQuestSuccess() => mainQuest?.CheckQuestSuccess() ?? false;

    /// <summary>
    /// Tests the sub-quests in order, each behaviour at most once, and stops at the first that fails (false). A
    /// sub-quest that decided the level itself ends the pass too: the step has nothing more to decide.
    /// </summary>
    public bool IsSubQuestsComplete()
    {
        failedSubQuest = null;
        for (int i = 0; i < subQuests.Length; i++)
        {
            SubQuestBehavior? subQuest = subQuests[i];
            if (subQuest is null || IsTestedEarlierInPass(i))
                continue;
            if (!subQuest.CheckQuestSuccess())
            {
                failedSubQuest = subQuest;
                return false;
            }

            if (Game?.LevelProgress.IsLevelEnd == true)
                return true;
        }

        return true;
    }

    /// <summary>The sub-quest at which the latest test stopped, without testing again.</summary>
    public SubQuestBehavior? GetFailedSubQuest()
    {
        if (failedSubQuest is null)
            Log.Error("Not found failed subquest!");
        return failedSubQuest;
    }

    /// <summary>Every fail-description text shows the term at once.</summary>
    public void SetFailDescriptions(string localizationKey)
    {
        foreach (Localize text in FailDescriptions)
            text.Term = localizationKey;
    }

    private MainQuestBehavior? BindFirstLevelMainQuest(Level level)
    {
        IReadOnlyList<Level>? allLevels = Game?.LevelsController?.AllLevels;
        if (allLevels is null || allLevels.Count == 0 || ReferenceEquals(allLevels[0], level) || allLevels[0].MainQuests.Count == 0)
            return null;
        return QuestControllerManager?.GetQuestControllerByQuest(allLevels[0].MainQuests[0]);
    }

    // Two sub-quests of one kind share a behaviour; a time limit must not count down twice in one step.
    private bool IsTestedEarlierInPass(int index)
    {
        for (int i = 0; i < index; i++)
        {
            if (ReferenceEquals(subQuests[i], subQuests[index]))
                return true;
        }

        return false;
    }
}
