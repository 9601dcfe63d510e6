using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.LevelFlow;

namespace Liftkeeper.Game.Tests.Autoplay;

/// <summary>
/// Once a level has warmed up (every kind of guest spawned, served and gone once), play allocates nothing per frame:
/// pooled guests, kept tweens and reused animation entries. A minute of the busiest level stays under a small bound
/// that any per-frame or per-guest allocation would break.
/// </summary>
public sealed class SteadyPlayAllocationTests : LevelFlowTest
{
    private const int WarmupFrames = 30 * 60;
    private const int MeasuredFrames = 60 * 60;
    // Room for a first-time growth of a scratch list in this fresh process, not for anything that recurs.
    private const long AllowedBytes = 256;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60.0);
    private readonly ManualWallClock clock;

    public SteadyPlayAllocationTests()
        : this(new ManualWallClock(new DateTime(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc)))
    {
    }

    // The device clock moves with the frames, so the countdowns on it change as they would in play.
    private SteadyPlayAllocationTests(ManualWallClock clock)
        : base(GameOptions(recordDrawing: false) with { WallClock = clock })
        => this.clock = clock;

    // Below the maximum the lives' countdown runs all through the level.
    [Theory]
    [InlineData(5)]
    [InlineData(2)]
    public void A_minute_of_the_busiest_level_allocates_next_to_nothing(int lives)
    {
        int busiest = EveryLevelTests.FirstHotelLevels().Count;
        new SaveAndLoadSystem().SaveLevel(busiest);
        new SaveAndLoadSystem().SaveLivesCount(lives);
        GameControl game = LoadGameScene();
        Engine.Step();
        var driver = new AutoplayDriver(Engine, game);
        driver.StartLevelFromMenu();
        for (int i = 0; i < WarmupFrames; i++)
            PlayFrame(driver);

        long before = GC.GetAllocatedBytesForCurrentThread();
        int frames = 0;
        for (; frames < MeasuredFrames && driver.Result is null; frames++)
            PlayFrame(driver);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(MeasuredFrames, frames);
        Assert.True(allocated <= AllowedBytes, $"{allocated} B in {frames} frames of level {busiest}");
    }

    private void PlayFrame(AutoplayDriver driver)
    {
        clock.Advance(Frame);
        driver.PlayFrame();
    }
}
