using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The one-line wording of a level's quests, in the current language, as the panels of a level show them.</summary>
public static class QuestLines
{
    public static string Describe(MainQuest quest) => quest switch
    {
        SuccesfullClientsMainQuest q => Format("quest_deliver_guests", q.NeededSuccesfulClientCount),
        GettingLikesMainQuest q => Format("quest_collect_likes", q.NeededGettingLikesCount),
        AngryClientsMainQuest q => Format("quest_lose_fewer", q.FailedClientsCount),
        GettingTipsMainQuest q => Format("quest_earn_tips", q.NeededGettingTipsCount),
        _ => quest.Kind,
    };

    public static string Describe(SubQuest quest) => quest switch
    {
        TimeIsOverSubQuest q => Format("quest_time_limit",
            TimeSpan.FromSeconds(q.FailTime).ToString(@"mm\:ss", CultureInfo.InvariantCulture)),
        LostClientSubQuest => LocalizationManager.GetTermTranslation("quest_lose_none"),
        _ => quest.Kind,
    };

    /// <summary>The main quest's line followed by one line per sub-quest.</summary>
    public static string DescribeAll(Level level)
        => string.Join("\n", level.MainQuests.Take(1).Select(Describe).Concat(level.SubQuests.Select(Describe)));

    private static string Format(string term, object value)
        => string.Format(CultureInfo.CurrentCulture, LocalizationManager.GetTermTranslation(term), value);
}
