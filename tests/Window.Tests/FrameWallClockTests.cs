/*
 * Checks that the clock starts at the instant it is given and advances with engine frames, local
 * time keeping the machine's offset from UTC.
 */
using Liftkeeper.App;

namespace Liftkeeper.Window.Tests;

public sealed class FrameWallClockTests
{
    [Fact]
    public void The_clock_of_a_reproducible_run_moves_with_the_frames_not_with_the_machine()
    {
        var start = new DateTime(2030, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        using var engine = new GameEngine();
        var clock = new FrameWallClock(start);
        Assert.Equal(start, clock.UtcNow);

        // 90 frames at 60 a second make 1.5 seconds.
        engine.Step(90);

        Assert.Equal(1.5, (clock.UtcNow - start).TotalSeconds, 3);
        Assert.Equal(TimeZoneInfo.Local.GetUtcOffset(start), clock.Now - clock.UtcNow);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
    }
}
