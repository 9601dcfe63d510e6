/*
 * Checks what the rewards of a second chance change and that the level plays on afterwards. Most
 * tests play into a defeat, through a time limit that runs out or through lost guests, and then
 * call TakeSecondChance, which activates the rewards and resumes the level. The counters, the time
 * limit and the boosters then show the effect. A physics step lasts 0.02 seconds, so 50 steps make
 * one second.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game.Tests.Outcome;

public sealed class SecondChanceTests : OutcomeTest
{
    [Fact]
    public void The_time_reward_adds_60_seconds_to_what_is_left_and_play_resumes_where_the_clock_stood()
    {
        Play(5, 10, Clients(5), TimeLimit(30));
        // 30 seconds take 1500 steps to reach 0, and the step after that decides. Nothing is left
        // at the defeat, so the reward makes it 0 + 60 = 60, while the maximum stays at the
        // level's own 30.
        Steps(1501);
        Assert.Equal(1, Defeats);
        float clockAtDefeat = Game.Timer;

        TakeSecondChance(r => r.AddReward(FailPanelRewardsActivator.RewardType.AddTime));

        Assert.Equal((60f, 30f), (TimeLimitQuest.FailTime, TimeLimitQuest.FailTimeMax));
        Assert.True(Game.IsSpawnTimeActive);
        Assert.Equal(clockAtDefeat, Game.Timer);
        Steps(50);
        Assert.Equal(59f, TimeLimitQuest.FailTime, 3);
        Assert.Equal(1, Defeats);
    }

    [Fact]
    public void A_registered_time_reward_adds_its_own_seconds()
    {
        Play(5, 10, Clients(5), TimeLimit(1));
        // The limit of 1 second is used up after 50 steps and loses on step 51, so 60 steps are
        // enough. With 0 left, the reward gives exactly 15.
        Steps(60);

        TakeSecondChance(r => r.AddTimeReward(15));

        Assert.Equal(15f, TimeLimitQuest.FailTime);
    }

    [Fact]
    public void A_time_reward_on_a_level_without_time_limit_is_an_error_and_the_other_rewards_still_come()
    {
        // The level has a sub-quest but no time limit, so the time reward finds no behaviour to
        // add to. The cleared loss counter shows that the second reward ran all the same.
        Play(5, 10, Angry(1), NoLoss());
        Report("L");

        TakeSecondChance(r =>
        {
            r.AddReward(FailPanelRewardsActivator.RewardType.AddTime);
            r.AddRewardDroppedFailedClient(-1);
        });

        Assert.Contains("Not found TimeIsOverSubQuestBehavior", Errors);
        Assert.Equal(0, Counters.FailedDeliveriedAnyVisitorsCount);
    }

    [Fact]
    public void Forgiving_the_lost_guests_lets_a_no_loss_level_play_on()
    {
        Play(5, 10, Clients(5), NoLoss());
        Report("LL");
        // The losses alone do not fail the no-loss sub-quest; it is judged in a physics step.
        Steps(1);
        Assert.Equal(1, Defeats);

        TakeSecondChance(r => r.AddRewardDroppedFailedClient(-1));
        Steps(100);

        Assert.Equal(1, Defeats);
        Assert.Equal((0, 2), (Counters.FailedDeliveriedAnyVisitorsCount, Counters.ForgottenClients));
        // Forgiven guests do not come back to be served: 10 guests less 0 failed and 2 forgotten
        // leaves 8.
        Assert.Equal(8, Game.CalculateLostClientCount());
    }

    /// <summary>
    /// A negative number forgives every loss, and a number above the losses is cut down to them: 5
    /// against 2 lost forgives 2. Failed and forgotten together keep their sum, so the remaining
    /// count is the same before and after.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, 0, 3)]
    [InlineData(5, 2, 0, 2)]
    [InlineData(1, 3, 2, 1)]
    [InlineData(0, 3, 3, 0)]
    public void Forgiven_losses_are_clamped_to_the_lost_guests_and_leave_the_remaining_guests_alone(int dropped, int lost, int lostAfter, int forgiven)
    {
        Play(5, 10, Clients(5));
        Counters.FailedDeliveriedAnyVisitorsCount = lost;
        int remaining = Game.CalculateLostClientCount();

        Game.DropFailedClientCount(dropped);

        Assert.Equal((lostAfter, forgiven), (Counters.FailedDeliveriedAnyVisitorsCount, Counters.ForgottenClients));
        Assert.Equal(remaining, Game.CalculateLostClientCount());
    }

    [Fact]
    public void The_booster_reward_adds_a_piece_and_applies_it_at_once()
    {
        Play(5, 10, Clients(5), TimeLimit(1));
        Steps(60);
        // Read after the defeat and before the reward. The reward adds one piece and applying it
        // uses one, so the stock must end where it was.
        int stock = BoosterOf<ElevatorSpeedUpBoosterBehavior>().Count;

        TakeSecondChance(r => r.AddUseBooster(Booster.BoosterType.ElevatorSpeedUp));

        Assert.Equal(stock, BoosterOf<ElevatorSpeedUpBoosterBehavior>().Count);
        Assert.Equal("SetElevatorSpeed(1.5)", BoosterScene.Calls[^1]);
    }

    [Fact]
    public void The_stock_reward_only_adds_to_the_stock()
    {
        Play(5, 10, Clients(5), TimeLimit(1));
        Steps(60);

        TakeSecondChance(r => r.AddIncreaseBooster(Booster.BoosterType.VisitorSpeed, 2));

        Assert.Equal(5, BoosterOf<VisitorSpeedBoosterBehavior>().Count);
        Assert.False(BoosterOf<VisitorSpeedBoosterBehavior>().IsActive);
    }

    // The second-chance window's own road: rewards granted, the buttons freed, the level resumed.
    private void TakeSecondChance(Action<FailPanelRewardsActivator> offer)
    {
        FailPanelContinueGame continuePanel = new GameObject("Second chance").AddComponent<FailPanelContinueGame>();
        continuePanel.FailPanelsControl = FailPanels;
        var rewards = new FailPanelRewardsActivator();
        offer(rewards);
        // Rewards come before the level resumes, so that the next step already sees the added
        // seconds or the forgiven losses.
        rewards.ActivateRewards();
        continuePanel.CloseWithContinue();
    }
}
