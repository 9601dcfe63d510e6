using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.LevelFlow;
using Liftkeeper.Game.Tests.Support;

namespace Liftkeeper.Game.Tests.Autoplay;

/// <summary>
/// Once a level has warmed up (every kind of guest spawned, served and gone once), play allocates nothing per frame:
/// pooled guests, kept tweens and reused animation entries. A minute of the busiest level stays under a small bound
/// that any per-frame or per-guest allocation would break.
/// </summary>
public sealed class SteadyPlayAllocationTests : LevelFlowTest
{
    private const int WarmupFrames = 30 * 60;
    // Guests on floors in trouble wait longer, so the scene's pooled guests take longer to have all come once; a
    // level with elevator events is warmed up as long.
    private const int FloorEventsWarmupFrames = 60 * 60;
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
    [InlineData("", 5)]
    [InlineData("", 2)]
    [InlineData("floor events", 5)]
    [InlineData("elevator events", 5)]
    public void A_minute_of_the_busiest_level_allocates_next_to_nothing(string events, int lives)
    {
        int busiest = EveryLevelTests.FirstHotelLevels().Count;
        new SaveAndLoadSystem().SaveLevel(busiest);
        new SaveAndLoadSystem().SaveLivesCount(lives);
        GameControl game = LoadGameScene();
        Engine.Step();
        // The same guests in the farmer hotel with a roaming bee swarm and a thief nobody clears, or in the superhero
        // hotel with the flying villain coming again and again.
        Level? fixture = events switch
        {
            "floor events" => FixtureLevels.BusiestWithFloorEvents(),
            "elevator events" => ElevatorEventLevels.BusiestWithFlyingVillain(),
            _ => null,
        };
        bool withEvents = fixture is not null;
        if (fixture is not null)
            FixtureLevels.Install(game, fixture);
        var driver = new AutoplayDriver(Engine, game);
        driver.StartLevelFromMenu();
        for (int i = 0; i < (withEvents ? FloorEventsWarmupFrames : WarmupFrames); i++)
            PlayFrame(driver);

        long before = GC.GetAllocatedBytesForCurrentThread();
        int frames = 0;
        for (; frames < MeasuredFrames && driver.Result is null; frames++)
            PlayFrame(driver);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(MeasuredFrames, frames);
        Assert.True(allocated <= AllowedBytes, $"{allocated} B in {frames} frames of level {busiest} {events}");
    }

    private void PlayFrame(AutoplayDriver driver)
    {
        clock.Advance(Frame);
        driver.PlayFrame();
    }
}
