/*
 * Checks when likes are counted during a level and how they are paid out afterwards. Counting
 * depends on the level number and on a time limit standing first among the sub-quests; collecting
 * multiplies the count and writes it to the save.
 */
namespace Liftkeeper.Game.Tests.Outcome;

public sealed class LikesTests : OutcomeTest
{
    [Theory]
    [InlineData(3, false, false, 0)] // below the level likes are counted from
    [InlineData(4, false, false, 7)]
    [InlineData(6, false, false, 7)]
    [InlineData(5, true, false, 7)] // the level opens with a time limit that still has time
    [InlineData(5, true, true, 0)] // its time is out
    public void Likes_count_from_the_fourth_level_and_only_while_an_opening_time_limit_has_time(
        int level, bool opensWithTimeLimit, bool timeIsOut, int counted)
    {
        if (opensWithTimeLimit)
            Play(level, 10, Clients(9), TimeLimit(1));
        else
            Play(level, 10, Clients(9), NoLoss());
        // Each check uses up some of the limit's time, so repeating it runs the clock out without
        // playing.
        while (timeIsOut && TimeLimitQuest.FailTime > 0f)
            TimeLimitQuest.CheckQuestSuccess();

        Game.AddGreenFinger(3);
        Game.AddGreenFinger(4);

        Assert.Equal(counted, Game.GreenFingerCount);
    }

    /// <summary>
    /// The same expired limit as above, but in second place, where it has no say over likes.
    /// </summary>
    [Fact]
    public void A_time_limit_that_is_not_the_first_sub_quest_does_not_hold_likes_back()
    {
        Play(5, 10, Clients(9), NoLoss(), TimeLimit(1));
        while (TimeLimitQuest.FailTime > 0f)
            TimeLimitQuest.CheckQuestSuccess();

        Game.AddGreenFinger(2);

        Assert.Equal(2, Game.GreenFingerCount);
    }

    /// <summary>
    /// On level 2 the 5 likes are not counted, so a target of 1 stays out of reach and the level is
    /// lost.
    /// </summary>
    [Fact]
    public void A_likes_quest_below_the_fourth_level_is_met_only_with_a_target_of_0()
    {
        Play(2, 1, Likes(1));
        Game.AddGreenFinger(5);

        Report("D");

        Assert.Equal(1, Defeats);
    }

    /// <summary>
    /// The 3 likes are multiplied, then doubled if asked: 3 * 2 * 2 = 12.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(2, false, 6)]
    [InlineData(2, true, 12)]
    public void Collecting_the_likes_adds_them_to_the_total_and_records_the_last_levels(int multiplier, bool isDouble, int earned)
    {
        var saved = new SaveAndLoadSystem();
        saved.SaveGoodFingers(10);
        // The 99 must be replaced by the new earnings, while the total of 10 is added to.
        saved.SaveEarnedGoodFingers(99);
        Play(5, 1, Clients(1));
        Game.AddGreenFinger(3);

        Game.UpdatePlayerFingersAndSaveParameters(multiplier, isDouble);

        Assert.Equal(earned, Game.GreenFingerCount);
        Assert.Equal(10 + earned, saved.LoadGoodFingers());
        Assert.Equal(earned, saved.LoadEarnedGoodFingers());
    }
}
