/*
 * Pins how the level clock turns physics steps of 0.02 s into handed-out seconds. Each test
 * listens to SecondHandedOut before starting the game, since second 0 comes with the start itself,
 * or reads Timer afterwards. The Steps helper drives the clock directly, and only the last test
 * goes through the engine loop.
 */
namespace Liftkeeper.Game.Tests.LevelFlow;

public sealed class LevelClockTests : LevelFlowTest
{
    [Fact]
    public void Second_0_is_handed_out_at_the_start_and_then_one_second_every_51_steps_without_skipping_a_due_entry()
    {
        GameControl game = LoadGameScene();
        var handed = new List<int>();
        game.SecondHandedOut += handed.Add;

        StartAndTap(game);
        Assert.Equal(new[] { 0 }, handed);

        // Fifty steps make 1.00 s, which is not yet enough; the tick comes with step 51, at 1.02
        // s.
        Steps(game, 50);
        Assert.Equal(new[] { 0 }, handed);
        Steps(game, 1);
        Assert.Equal(new[] { 0, 1 }, handed);

        Steps(game, 2550 - 51);
        // Each tick adds 1.02 s, so the fiftieth tick jumps from 49 to 51; a script starts every entry due by then.
        Assert.Equal(new[] { 0 }.Concat(Enumerable.Range(1, 49)).Append(51), handed);
    }

    [Fact]
    public void The_clock_waits_for_the_quest_message_and_stands_still_while_paused_keeping_its_part_second()
    {
        GameControl game = LoadGameScene();
        var handed = new List<int>();
        game.SecondHandedOut += handed.Add;
        game.GameStart();
        game.InterfaceManager!.GameplayPanel!.StartGamePanelOpen();

        // About two seconds' worth of steps, but the untapped message keeps the level paused, so
        // only second 0 is out.
        Steps(game, 100);
        Assert.Equal(new[] { 0 }, handed);
        Assert.True(game.LevelProgress.IsLevelPaused);

        TapQuestMessage(game);
        Steps(game, 30);
        game.OnPausedEvent();
        Steps(game, 500);
        game.OnContinueEvent();
        // The 30 steps before the pause and these 21 make the 51 a tick needs. The 500 paused
        // steps add nothing, and losing the part second would leave the tick missing.
        Steps(game, 21);

        Assert.Equal(new[] { 0, 1 }, handed);
        Assert.Equal(1.02f, game.Timer, 3);
    }

    [Fact]
    public void The_engine_loop_drives_the_clock_in_its_physics_steps()
    {
        GameControl game = LoadGameScene();
        StartAndTap(game);

        Engine.Advance(2.1f);

        // At least one tick must have happened, and the clock may not run ahead of the time the
        // engine advanced.
        Assert.InRange(game.Timer, 1f, 2.1f);
    }
}
