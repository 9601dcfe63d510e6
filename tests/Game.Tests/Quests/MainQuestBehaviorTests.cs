/*
 * Checks how each kind of main quest turns the running level's counters into a verdict, a target,
 * a progress value and a direction. The table test starts a level, sets the counters without
 * reporting deliveries or losses, and then asks the quest controller. The remaining tests look at
 * setting up a behaviour: refusing a quest of another kind, and the message for a tips target that
 * cannot be met.
 */
using Liftkeeper.Game.Quests;
using Liftkeeper.Game.Tests.Outcome;

namespace Liftkeeper.Game.Tests.Quests;

public sealed class MainQuestBehaviorTests : OutcomeTest
{
    /// <summary>
    /// A loss limit is met while the losses are below it, and its progress is what is left: limit 3
    /// with 2 lost gives 1. Angry(0) is therefore unmet even without a loss, as 0 is not below 0.
    /// Deliveries and likes count up and are met on reaching the target; the 5 losses beside
    /// Clients(4) do not matter.
    /// </summary>
    public static TheoryData<MainQuest, int, int, int, bool, int, int, QuestProgressDirection.ProgressDirection> Cases => new()
    {
        // quest, lost, delivered, likes → met, target, progress, direction
        { Angry(3), 2, 0, 0, true, 3, 1, QuestProgressDirection.ProgressDirection.Decrement },
        { Angry(3), 3, 0, 0, false, 3, 0, QuestProgressDirection.ProgressDirection.Decrement },
        { Angry(0), 0, 0, 0, false, 0, 0, QuestProgressDirection.ProgressDirection.Decrement },
        { Clients(4), 0, 3, 0, false, 4, 3, QuestProgressDirection.ProgressDirection.Increment },
        { Clients(4), 5, 4, 0, true, 4, 4, QuestProgressDirection.ProgressDirection.Increment },
        { Likes(5), 0, 0, 4, false, 5, 4, QuestProgressDirection.ProgressDirection.Increment },
        { Likes(5), 0, 0, 5, true, 5, 5, QuestProgressDirection.ProgressDirection.Increment },
        // No delivery earns money: a tips quest is met only with a target of 0.
        { new GettingTipsMainQuest { NeededGettingTipsCount = 10 }, 0, 9, 9, false, 10, 0, QuestProgressDirection.ProgressDirection.Increment },
        { new GettingTipsMainQuest { NeededGettingTipsCount = 0 }, 0, 0, 0, true, 0, 0, QuestProgressDirection.ProgressDirection.Increment },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_main_quest_is_judged_on_the_running_levels_counters(
        MainQuest quest, int lost, int delivered, int likes, bool met, int target, int progress, QuestProgressDirection.ProgressDirection direction)
    {
        Play(5, 100, quest);
        Counters.FailedDeliveriedAnyVisitorsCount = lost;
        Counters.DepartedClients = delivered;
        Game.AddGreenFinger(likes);

        Assert.Equal(met, Quests.IsMainQuestSuccess());
        Quests.GetMainQuestProgress(out int shownProgress, out int needed);
        Assert.Equal((target, progress), (needed, shownProgress));
        Assert.Equal(direction, Quests.GetMainQuestProgressDirection());
        // Asked a second time to show that reading progress and direction leaves the verdict
        // unchanged.
        Assert.Equal(met, Quests.IsMainQuestSuccess());
    }

    [Fact]
    public void A_behaviour_refuses_another_kind_and_keeps_its_parameters()
    {
        var clients = MainBehaviour<CheckClientsCountQuestBehavior>();
        Assert.True(clients.TrySetup(Clients(7)));

        // A refusal must not touch the earlier setup, so the target is still 7 afterwards.
        Assert.False(clients.TrySetup(Angry(2)));

        Assert.Equal(7, clients.GetQuestTarget());
    }

    [Fact]
    public void A_tips_quest_that_cannot_be_met_is_pointed_out_when_bound()
    {
        // Prepare binds the quest without starting play, so the message has to come from the
        // binding itself.
        Prepare(5, new GettingTipsMainQuest { NeededGettingTipsCount = 10 });

        Assert.Contains(Logged, e => e.Message.Contains("cannot be met", StringComparison.Ordinal));
    }
}
