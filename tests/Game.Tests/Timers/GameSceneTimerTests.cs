/*
 * Runs a RealtimeTimer inside the loaded game scene instead of a bare test engine, which proves
 * that the scene itself supplies the MonoBehaviourService the timer depends on. The manual clock
 * is installed first, so the timer measures its 60 seconds against a time the test controls.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.LevelFlow;

namespace Liftkeeper.Game.Tests.Timers;

/// <summary>The game scene carries the frame service, so the lives counter's timers can run in it.</summary>
public sealed class GameSceneTimerTests : LevelFlowTest
{
    [Fact]
    public void A_real_time_timer_started_in_the_game_scene_runs_out_there()
    {
        var clock = new ManualWallClock(new DateTime(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc));
        WallClock.Current = clock;
        LoadGameScene();
        Assert.NotNull(MonoBehaviourService.Instance);

        var timer = new RealtimeTimer("scene_timer");
        int over = 0;
        timer.Start(60f);
        timer.OnTimeOver += () => over++;
        Engine.Step();
        // One second more than the timer's length; the expiry is noticed only in the frame that
        // follows.
        clock.Advance(TimeSpan.FromSeconds(61));
        Engine.Step();

        Assert.Equal(1, over);
        Assert.False(timer.IsTimerActive);
        Assert.Empty(Errors);
    }
}
