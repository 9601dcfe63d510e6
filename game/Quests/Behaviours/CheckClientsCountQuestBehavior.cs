/*
 * Compares the level's live delivered-guest count with a target copied from the quest at binding,
 * so each new binding replaces the target.
 */
namespace Liftkeeper.Game.Quests;

/// <summary>Met once the needed number of guests has been delivered.</summary>
public sealed class CheckClientsCountQuestBehavior : MainQuestBehavior<SuccesfullClientsMainQuest>
{
    public int NeededSuccessfullClientCount { get; set; }

    public override bool CheckQuestSuccess() => DeliveredClients >= NeededSuccessfullClientCount;

    public override int GetQuestTarget() => NeededSuccessfullClientCount;

    public override int GetQuestProgress() => DeliveredClients;

    protected override void Setup(SuccesfullClientsMainQuest quest) => NeededSuccessfullClientCount = quest.NeededSuccesfulClientCount;

    /// <summary>
    /// Without a level root this reads 0, which already meets a target of 0.
    /// </summary>
    private int DeliveredClients => Counters?.DepartedClients ?? 0;
}
