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
    private const int MeasuredFrames = 60 * 60;
    // Room for a first-time growth of a scratch list in this fresh process, not for anything that recurs.
    private const long AllowedBytes = 256;

    public SteadyPlayAllocationTests()
        : base(recordDrawing: false)
    {
    }

    [Fact]
    public void A_minute_of_the_busiest_level_allocates_next_to_nothing()
    {
        int busiest = EveryLevelTests.FirstHotelLevels().Count;
        new SaveAndLoadSystem().SaveLevel(busiest);
        GameControl game = LoadGameScene();
        Engine.Step();
        AssertSteadyPlayAllocatesNextToNothing(game, $"level {busiest}");
    }

    [Fact]
    public void A_minute_of_the_busiest_level_with_the_flying_villain_coming_again_and_again_allocates_next_to_nothing()
    {
        GameControl game = LoadGameScene();
        FixtureLevels.Install(game, ElevatorEventLevels.BusiestWithFlyingVillain());
        Engine.Step();
        AssertSteadyPlayAllocatesNextToNothing(game, "the busiest level with the flying villain");
    }

    private void AssertSteadyPlayAllocatesNextToNothing(GameControl game, string level)
    {
        var driver = new AutoplayDriver(Engine, game);
        driver.StartLevelFromMenu();
        for (int i = 0; i < WarmupFrames; i++)
            driver.PlayFrame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        int frames = 0;
        for (; frames < MeasuredFrames && driver.Result is null; frames++)
            driver.PlayFrame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(MeasuredFrames, frames);
        Assert.True(allocated <= AllowedBytes, $"{allocated} B in {frames} frames of {level}");
    }
}
