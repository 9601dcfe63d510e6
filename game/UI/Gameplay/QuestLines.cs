using System.Globalization;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The one-line wording of a level's quests, as the quest message and the win panel show them.</summary>
public static class QuestLines
{
    public static string Describe(MainQuest quest) => quest switch
    {
        SuccesfullClientsMainQuest q => Format("Deliver {0} guests", q.NeededSuccesfulClientCount),
        GettingLikesMainQuest q => Format("Collect {0} likes", q.NeededGettingLikesCount),
        AngryClientsMainQuest q => Format("Lose fewer than {0} guests", q.FailedClientsCount),
        GettingTipsMainQuest q => Format("Earn {0} in tips", q.NeededGettingTipsCount),
        _ => quest.Kind,
    };

    public static string Describe(SubQuest quest) => quest switch
    {
        TimeIsOverSubQuest q => string.Create(CultureInfo.InvariantCulture, $"Within {TimeSpan.FromSeconds(q.FailTime):mm\\:ss}"),
        LostClientSubQuest => "Lose no guest",
        _ => quest.Kind,
    };

    private static string Format(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
