namespace Liftkeeper.Game.Quests;

/// <summary>A sub-quest behaviour for the sub-quest class <typeparamref name="T"/>.</summary>
public abstract class SubQuestBehavior<T> : SubQuestBehavior
    where T : SubQuest
{
    public sealed override bool TrySetup(SubQuest quest)
    {
        if (quest is not T typed)
            return false;
        Setup(typed);
        return true;
    }

    protected abstract void Setup(T quest);
}
