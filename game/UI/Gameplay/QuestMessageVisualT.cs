using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// A quest line that shows one kind of quest check: its table says which icon each check of the scene shows, and
/// the line writes the check's target.
/// </summary>
/// <typeparam name="TQuest">The kind of quest check the line shows.</typeparam>
public abstract class QuestMessageVisual<TQuest> : QuestMessageVisual
    where TQuest : class
{
    /// <summary>One quest check of the scene and the icon it shows.</summary>
    public sealed record QuestInfo(TQuest Behaviour, Sprite? QuestIcon, string QuestKey);

    public QuestInfo[] Quests { get; set; } = Array.Empty<QuestInfo>();

    /// <summary>Shows <paramref name="quest"/>; false, with the line left as it was, when the table lacks it.</summary>
    public bool RefreshVisual(TQuest quest)
    {
        foreach (QuestInfo info in Quests)
        {
            if (!ReferenceEquals(info.Behaviour, quest))
                continue;
            GameObject.SetActive(true);
            SetImage(info.QuestIcon);
            SetText(TargetOf(quest));
            return true;
        }

        // Both lines report it in the main line's words, as the message has always done.
        Log.Error("Not found quest info for main quest message visual!");
        return false;
    }

    /// <summary>The target written on the line's plate; none hides the plate.</summary>
    protected abstract string? TargetOf(TQuest quest);
}
