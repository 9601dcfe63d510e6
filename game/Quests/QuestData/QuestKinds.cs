/*
 * Pairs each tag with a factory, in separate tables for main quests and sub-quests. QuestConverter
 * calls the create methods while reading and lists the known tags in its error when they return
 * null. A new kind needs an entry here before level files can name it.
 */
namespace Liftkeeper.Game.Quests;

/// <summary>The quest kinds a level file may name, by tag.</summary>
public static class QuestKinds
{
    /// <summary>
    /// Keys are class names, equal to each Kind, so renaming a class breaks level files that use
    /// the old tag; case counts too.
    /// </summary>
    private static readonly Dictionary<string, Func<MainQuest>> MainQuests = new(StringComparer.Ordinal)
    {
        [nameof(AngryClientsMainQuest)] = () => new AngryClientsMainQuest(),
        [nameof(GettingLikesMainQuest)] = () => new GettingLikesMainQuest(),
        [nameof(GettingTipsMainQuest)] = () => new GettingTipsMainQuest(),
        [nameof(SuccesfullClientsMainQuest)] = () => new SuccesfullClientsMainQuest(),
    };

    private static readonly Dictionary<string, Func<SubQuest>> SubQuests = new(StringComparer.Ordinal)
    {
        [nameof(LostClientSubQuest)] = () => new LostClientSubQuest(),
        [nameof(TimeIsOverSubQuest)] = () => new TimeIsOverSubQuest(),
    };

    public static IEnumerable<string> MainQuestTags => MainQuests.Keys;

    public static IEnumerable<string> SubQuestTags => SubQuests.Keys;

    /// <summary>
    /// Each call creates a new instance, because the converter then fills it with one quest's
    /// parameters.
    /// </summary>
    public static MainQuest? CreateMainQuest(string tag) => MainQuests.TryGetValue(tag, out var create) ? create() : null;

    public static SubQuest? CreateSubQuest(string tag) => SubQuests.TryGetValue(tag, out var create) ? create() : null;
}
