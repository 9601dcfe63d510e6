namespace Liftkeeper.Game.Quests;

/// <summary>Met while fewer guests than the limit have been lost; it can fail before the level is over.</summary>
public sealed class CheckAngryClientsQuestBehavior : MainQuestBehavior<AngryClientsMainQuest>
{
    public CheckAngryClientsQuestBehavior() => ProgressDirection = QuestProgressDirection.ProgressDirection.Decrement;

    public int FailedClientsCount { get; set; }

    public override bool CheckQuestSuccess() => LostClients < FailedClientsCount;

    public override int GetQuestTarget() => FailedClientsCount;

    public override int GetQuestProgress() => FailedClientsCount - LostClients;

    protected override void Setup(AngryClientsMainQuest quest) => FailedClientsCount = quest.FailedClientsCount;

    private int LostClients => Counters?.FailedDeliveriedAnyVisitorsCount ?? 0;
}
