/*
 * Checks how pausing, continuing, a second chance and a restart act on a running level. The tests
 * bring the level into play with StartAndTap, attach counters to the events, and then raise pauses
 * and continues through GameControl. IsSpawnTimeActive tells whether the level's time runs, and
 * IsLevelEnd holds it still once the level is decided.
 */
namespace Liftkeeper.Game.Tests.LevelFlow;

public sealed class PauseAndContinueTests : LevelFlowTest
{
    [Fact]
    public void A_pause_is_raised_once_and_a_continue_without_a_pause_does_nothing()
    {
        GameControl game = LoadGameScene();
        StartAndTap(game);
        int paused = 0, continued = 0;
        game.onPaused += () => paused++;
        game.onContinue += () => continued++;

        // The level is running here, so this first continue has no pause to end and must not be
        // counted.
        game.OnContinueEvent();
        game.OnPausedEvent();
        game.OnPausedEvent();
        game.OnContinueEvent();
        game.OnContinueEvent();

        Assert.Equal((1, 1), (paused, continued));
        Assert.True(game.IsSpawnTimeActive);
    }

    [Fact]
    public void A_decided_level_stays_decided_through_a_pause_and_continue_and_only_the_second_chance_resumes_it()
    {
        GameControl game = LoadGameScene();
        StartAndTap(game);
        game.LevelProgress.IsLevelEnd = true;

        game.OnPausedEvent();
        game.OnContinueEvent();
        Assert.True(game.LevelProgress.IsLevelEnd);
        // The pause is over, yet time stays stopped, because the level is still decided.
        Assert.False(game.IsSpawnTimeActive);

        int secondChances = 0;
        game.onSecondChance += () => secondChances++;
        game.FailPanelContinueGame!.CloseWithContinue();

        Assert.Equal(1, secondChances);
        Assert.False(game.LevelProgress.IsLevelEnd);
        Assert.True(game.IsSpawnTimeActive);
    }

    [Fact]
    public void A_restart_after_a_loss_keeps_the_level_decided_until_the_quest_message_is_tapped()
    {
        GameControl game = LoadGameScene();
        StartAndTap(game);
        game.LevelProgress.IsLevelEnd = true;
        var handed = new List<int>();
        game.SecondHandedOut += handed.Add;
        int starts = 0;
        GameControl.onStartGame += () => starts++;

        game.RestartCurrentLevel();
        // The restart is not immediate: the start event comes within the next 0.2 seconds.
        Assert.Equal(0, starts);
        Engine.Advance(0.2f);

        Assert.Equal(1, starts);
        // Second 0 is handed out once, and the clock goes no further while the quest message
        // waits.
        Assert.Equal(new[] { 0 }, handed);
        Assert.True(game.LevelProgress.IsLevelEnd);
        Assert.True(game.InterfaceManager!.GameplayPanel!.GameObject.ActiveSelf);

        TapQuestMessage(game);
        Assert.True(game.IsSpawnTimeActive);
        Assert.Equal(0f, game.Timer);
    }
}
