/*
 * Checks when the time limit and the no-loss sub-quest decide a level. Both are judged in physics
 * steps, so a test sets up the state, runs a counted number of steps and looks on either side of
 * the deciding one. The time limit also depends on the main quest: at 0 it wins the level if that
 * quest is met and loses it otherwise.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.Outcome;

namespace Liftkeeper.Game.Tests.Quests;

public sealed class SubQuestBehaviorTests : OutcomeTest
{
    [Theory]
    [InlineData(0, 1, 0, "")] // the main quest is met: the time limit itself wins the level
    [InlineData(2, 0, 1, "fail_time")] // not met: the time limit loses it
    public void A_30_second_limit_reaches_0_after_1500_steps_and_decides_on_the_next(int lost, int victories, int defeats, string failKey)
    {
        Play(5, 10, Angry(2), TimeLimit(30));
        // Set directly, because a second reported loss would break the limit of 2 and end the
        // level before the time runs out.
        Counters.FailedDeliveriedAnyVisitorsCount = lost;

        Steps(1500);
        // Compared without tolerance: after 1500 steps of 0.02 seconds exactly 0 must be left, and
        // the level is still open.
        Assert.Equal(0f, TimeLimitQuest.FailTime);
        Assert.False(Game.LevelProgress.IsLevelEnd);

        Steps(1);
        Assert.True(Game.LevelProgress.IsLevelEnd);
        Assert.Equal((victories, defeats), (Victories, Defeats));
        Assert.Equal(failKey, FailPanels.FailDescriptionKey);
    }

    [Fact]
    public void A_time_limit_at_0_with_its_main_quest_met_holds_rather_than_fails()
    {
        Play(5, 10, Angry(2), TimeLimit(30));
        Steps(1500);

        // The check has a side effect: the first call at 0 wins the level. The second call still
        // returns true but must not add another victory.
        Assert.True(TimeLimitQuest.CheckQuestSuccess());
        Assert.Equal(1, Victories);
        Assert.True(TimeLimitQuest.CheckQuestSuccess());
        Assert.Equal(1, Victories);
    }

    [Fact]
    public void The_limit_stands_still_while_play_is_paused()
    {
        Play(5, 10, Clients(3), TimeLimit(10));
        Steps(50);
        Game.OnPausedEvent();
        // 500 running steps would last 10 seconds and use up the 9 that are left, so an unchanged
        // 9 shows that the pause holds.
        Steps(500);

        Assert.Equal(9f, TimeLimitQuest.FailTime, 3);
    }

    [Fact]
    public void The_no_loss_sub_quest_fails_on_the_first_step_after_a_loss_and_turns_the_camera_to_that_guest()
    {
        Play(5, 10, Clients(3), NoLoss());
        var guest = new GameObject("Lost guest");
        Steps(5);
        Assert.Equal(0, Defeats);

        // Reporting the loss only records it together with the guest; the next step fails the
        // quest and passes that guest to the camera.
        Game.FailedDelivery(guest.Transform);
        Assert.Equal(0, Defeats);
        Steps(1);

        Assert.Equal(1, Defeats);
        Assert.Equal("fail_lost_client", FailPanels.FailDescriptionKey);
        Assert.Same(guest.Transform, Assert.Single(Scene.CameraTargets));
    }

    [Fact]
    public void A_loss_reported_without_its_guest_still_fails_but_moves_no_camera()
    {
        Play(5, 10, Clients(3), NoLoss());

        // Report names no guest, so the defeat has nobody to turn the camera to.
        Report("L");
        Steps(1);

        Assert.Equal(1, Defeats);
        Assert.Empty(Scene.CameraTargets);
    }

    [Fact]
    public void After_a_second_chance_that_forgave_every_loss_the_no_loss_sub_quest_holds_again()
    {
        Play(5, 10, Clients(3), NoLoss());
        Report("LL");
        Steps(1);

        // The negative number forgives both losses, which brings the failed counter the quest
        // looks at back to 0.
        Game.DropFailedClientCount(-1);

        Assert.True(NoLossQuest.CheckQuestSuccess());
    }
}
