/*
 * Checks what a decided level does to its surroundings: the calls to the scene, the win and fail
 * panels, the lives and the level scripts. Tests that end the level through a guest use a single
 * guest, so one reported event decides it. The others run a time limit down by physics steps,
 * where the order of the sub-quests and the exact step matter.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Outcome;

public sealed class VictoryAndDefeatTests : OutcomeTest
{
    [Fact]
    public void A_victory_freezes_the_car_cheers_the_boy_and_hands_the_win_panel_its_level()
    {
        Play(5, 1, Clients(1));

        Report("D");

        // The whole list is compared, so the car must freeze before the boy cheers and no other
        // call may come in between.
        Assert.Equal(new[] { "FreezeElevator", "SetFloorBoyHappy" }, Scene.Calls);
        Assert.Equal(5, WinPanel.WonLevelNumber);
        Assert.False(Game.EndGameControl!.IsFailMessagePending);
    }

    [Fact]
    public void A_defeat_saddens_the_boy_and_gives_the_fail_panels_the_failed_quests_text()
    {
        Play(5, 1, Clients(1));

        Report("L");

        Assert.Equal(new[] { "SetFloorBoySad" }, Scene.Calls);
        Assert.Equal("fail_clients", FailPanels.FailDescriptionKey);
        Assert.True(Game.EndGameControl!.IsFailMessagePending);
        Assert.True(Game.LevelProgress.IsLevelEnd);
    }

    [Theory]
    [InlineData(false, 5, 4, 5)] // the start took a life and the victory gives it back
    [InlineData(true, 5, 5, 5)] // infinite lives took none, so none comes back
    [InlineData(false, 1, 0, 1)]
    public void A_victory_gives_back_only_the_life_the_start_took(bool infiniteLives, int livesBefore, int livesInPlay, int livesAfter)
    {
        // The lives are stored before Play, because starting the level takes one of them.
        new SaveAndLoadSystem().SaveLivesCount(livesBefore);
        if (infiniteLives)
        {
            // The infinite period runs from now to an hour ahead, so the level starts inside it.
            Prefs.SetString(LifesCounterControl.INFINITY_TIMER_NAME + "_Start", SaveAndLoadSystem.FormatDate(WallClock.UtcNow));
            Prefs.SetString(LifesCounterControl.INFINITY_TIMER_NAME + "_Finish", SaveAndLoadSystem.FormatDate(WallClock.UtcNow.AddHours(1)));
        }

        Play(5, 1, Clients(1));
        Assert.Equal(livesInPlay, Lifes.LifeCount);
        Report("D");

        Assert.Equal(livesAfter, Lifes.LifeCount);
    }

    [Fact]
    public void A_lost_level_keeps_the_life_it_took()
    {
        new SaveAndLoadSystem().SaveLivesCount(5);
        Play(5, 1, Clients(1));

        Report("L");

        Assert.Equal(4, Lifes.LifeCount);
    }

    [Fact]
    public void A_step_that_won_the_level_through_its_time_limit_is_not_also_lost_by_the_next_sub_quest()
    {
        // The time limit stands before the no-loss quest, so it is judged first. One loss is below
        // the limit of 5, so step 1501 wins; the no-loss quest would fail on that same loss if it
        // were still judged.
        Play(5, 10, Angry(5), TimeLimit(30), NoLoss());
        Steps(1500);
        // Written straight to the counter, so that no reported loss decides anything before the
        // step.
        Counters.FailedDeliveriedAnyVisitorsCount = 1;

        Steps(1);

        Assert.Equal((1, 0), (Victories, Defeats));
        Assert.False(Game.EndGameControl!.IsFailMessagePending);
    }

    [Fact]
    public void A_step_that_decided_the_level_hands_no_second_to_the_level_scripts()
    {
        // 0.99 s runs out on step 50, so step 51 decides: the very step the first whole second gathers.
        Play(5, 10, Clients(5), TimeLimit(0.99f));
        var handed = new List<int>();
        Game.SecondHandedOut += handed.Add;

        Steps(50);
        // Step 50 only brings the limit to 0, since 50 × 0.02 is 1 second against 0.99; the
        // decision waits for the next step.
        Assert.Equal(0, Defeats);
        Steps(1);

        Assert.Equal(1, Defeats);
        Assert.Empty(handed);
    }
}
