namespace Liftkeeper.Game.Quests;

/// <summary>A main-quest behaviour for the quest class <typeparamref name="T"/>.</summary>
public abstract class MainQuestBehavior<T> : MainQuestBehavior
    where T : MainQuest
{
    public sealed override bool TrySetup(MainQuest quest)
    {
        if (quest is not T typed)
            return false;
        Setup(typed);
        return true;
    }

    protected abstract void Setup(T quest);
}
