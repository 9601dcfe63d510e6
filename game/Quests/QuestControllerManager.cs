using Liftkeeper.Engine;

namespace Liftkeeper.Game.Quests;

/// <summary>The scene's quest behaviours, and the finder of the one that accepts a given quest.</summary>
public sealed class QuestControllerManager : Behaviour
{
    private const string NotFoundMessage = "Not found correct quest controller. Check list of quest controllers.";

    public MainQuestBehavior[] MainQuestBehaviors { get; set; } = Array.Empty<MainQuestBehavior>();

    public SubQuestBehavior[] SubQuestBehaviors { get; set; } = Array.Empty<SubQuestBehavior>();

    /// <summary>The first behaviour that accepts the quest, already set up for it; null, with an error, when none does.</summary>
    public MainQuestBehavior? GetQuestControllerByQuest(MainQuest mainQuest)
    {
        foreach (MainQuestBehavior behaviour in MainQuestBehaviors)
        {
            if (behaviour.TrySetup(mainQuest))
                return behaviour;
        }

        Log.Error(NotFoundMessage);
        return null;
    }

    /// <summary>The first behaviour that accepts the sub-quest, already set up for it; null, with an error, when none does.</summary>
    public SubQuestBehavior? GetQuestControllerByQuest(SubQuest subQuest)
    {
        foreach (SubQuestBehavior behaviour in SubQuestBehaviors)
        {
            if (behaviour.TrySetup(subQuest))
                return behaviour;
        }

        Log.Error(NotFoundMessage);
        return null;
    }
}
