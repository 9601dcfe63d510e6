/*
 * Plays short series of deliveries and losses against one main quest and checks how the level is
 * decided. Play binds the quest, starts the level and sets the guest count, so it comes before the
 * deliveries and losses that Report or a direct call hands in. The outcome is read from outside:
 * Victories and Defeats count the happy and sad calls that reached the recording scene, and
 * IsLevelEnd has to agree with them.
 */
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game.Tests.Outcome;

public sealed class MainQuestDecisionTests : OutcomeTest
{
    /// <summary>
    /// The target alone does not end a level: three deliveries meet Clients(3), yet with 5 guests
    /// two still wait and nothing is decided. A broken loss limit does end it early: with Angry(2)
    /// the second L of "LDL" loses while 7 of 10 guests wait. In "DDL" with 3 guests the one loss
    /// is below 2, so remaining 0 wins.
    /// </summary>
    public static TheoryData<string, MainQuest, int, string, string> Cases => new()
    {
        // name, quest, guests, events (D delivered, W worker, L lost) → outcome
        { "every guest delivered", Clients(3), 3, "DDD", "won" },
        { "last guest delivered, target missed", Clients(3), 3, "DDL", "lost" },
        { "target met, guests still waiting", Clients(3), 5, "DDD", "undecided" },
        { "workers never count as guests", Clients(2), 2, "WWD", "undecided" },
        { "limit broken with guests waiting", Angry(2), 10, "LDL", "lost" },
        { "limit kept with guests waiting", Angry(2), 10, "LDD", "undecided" },
        { "remaining reaches 0 through a loss", Angry(2), 3, "DDL", "won" },
        { "limit of 0 breaks at the first loss", Angry(0), 3, "DL", "lost" },
        { "likes judged when no guest remains", Likes(1), 2, "DD", "lost" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Deliveries_and_losses_decide_the_main_quest(string name, MainQuest quest, int clients, string events, string outcome)
    {
        Play(5, clients, quest);

        Report(events);

        // The last arm also catches a result reported twice, such as (2, 0), so a level decided
        // more than once fails the test.
        string decided = (Victories, Defeats) switch
        {
            (0, 0) => "undecided",
            (1, 0) => "won",
            (0, 1) => "lost",
            _ => "both",
        };
        Assert.True(outcome == decided, $"{name}: {decided}");
        Assert.Equal(outcome != "undecided", Game.LevelProgress.IsLevelEnd);
    }

    [Fact]
    public void The_people_counter_and_remaining_guests_leave_workers_out()
    {
        Play(5, 5, Clients(5));

        // Remaining is 5 guests less 1 delivered and 1 lost, so 3. Forgiving the loss moves it
        // from the failed to the forgotten counter, and the remaining count stays at 3.
        Report("DWLW");
        Game.DropFailedClientCount(1);

        Assert.Equal(3, Game.CalculateLostClientCount());
        Assert.Equal((1, 2, 0, 1), (Counters.DepartedClients, Counters.DepartedWorkers, Counters.FailedDeliveriedAnyVisitorsCount, Counters.ForgottenClients));
    }

    [Fact]
    public void Reports_after_the_decision_are_counted_but_decide_nothing_more()
    {
        Play(5, 10, Angry(1));
        // This first loss already reaches the limit of 1 and ends the level. The two that follow
        // raise the counter to 3 but must not add a second defeat.
        Report("L");

        Report("LL");

        Assert.Equal(3, Counters.FailedDeliveriedAnyVisitorsCount);
        Assert.Equal(1, Defeats);
        Assert.Equal(0, Victories);
    }

    [Fact]
    public void A_delivery_of_money_goes_to_the_level_money()
    {
        Play(5, 10, new GettingTipsMainQuest { NeededGettingTipsCount = 5 });

        Game.SuccessfulDelivery(true, 5);

        Assert.Equal(5, Game.LevelProgress.LevelMoney);
        Assert.True(Quests.IsMainQuestSuccess());
    }

    [Fact]
    public void An_unknown_direction_is_an_error_and_decides_nothing()
    {
        Play(5, 1, Clients(1));
        // The value is set after Play, on the bound behaviour. The one delivery meets the target
        // and leaves no guest, which would win with a known direction, so the missing decision
        // comes from the direction alone.
        MainBehaviour<CheckClientsCountQuestBehavior>().ProgressDirection = (QuestProgressDirection.ProgressDirection)7;

        Report("D");

        Assert.Contains("Not found 7 quest direction!", Errors);
        Assert.False(Game.LevelProgress.IsLevelEnd);
        Assert.False(Game.IsMainQuestSuccessfulComplete());
    }

    [Theory]
    [InlineData(SpaceLevel, 5, true)]
    [InlineData(SpaceLevel, 6, false)]
    [InlineData(5, 1, false)]
    public void Near_the_end_of_a_space_level_the_slugs_left_alone_are_checked(int level, int remainingAfter, bool checkedForSlugs)
    {
        // One guest more than the wanted rest, because the delivery below takes one away. The
        // target of 100 is out of reach, so the quest is not met by that delivery.
        Play(level, remainingAfter + 1, Clients(100));

        Report("D");

        Assert.Equal(checkedForSlugs, Scene.Calls.Contains(nameof(RecordingOutcomeScene.CheckSlimeDrop)));
    }
}
