using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.LevelFlow;
using Liftkeeper.Game.Tests.Support;

namespace Liftkeeper.Game.Tests.Autoplay;

/// <summary>
/// Once a level has warmed up (every kind of guest spawned, served and gone once), play allocates nothing per frame:
/// pooled guests, kept tweens and reused animation entries. A minute of the busiest level stays under a small bound
/// that any per-frame or per-guest allocation would break: the first hotel's busiest level as shipped, with the lives
/// counting back, and with extra floor or elevator events.
/// </summary>
public sealed class SteadyPlayAllocationTests : LevelFlowTest
{
    private const int WarmupSeconds = 30;
    // A kind, a floor event or an elevator event met for the first time draws its icons and fills its caches.
    private const int AfterFirstComingSeconds = 20;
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

    // The figures of every hotel's busiest level are the benchmark's; here the first hotel's stands for them.
    public static TheoryData<int, string, int> Cases()
    {
        var cases = new TheoryData<int, string, int>();
        int firstHotels = ShippedLevels.Busiest(ShippedLevels.All().Where(e => e.Hotel == Enums.HotelClass.Poor)).Number;
        cases.Add(firstHotels, "", 5);
        // Below the maximum the lives' countdown runs all through the level.
        cases.Add(firstHotels, "", 2);
        cases.Add(firstHotels, "floor events", 5);
        cases.Add(firstHotels, "elevator events", 5);
        return cases;
    }

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void A_minute_of_the_busiest_level_allocates_next_to_nothing(int busiest, string events, int lives)
    {
        new SaveAndLoadSystem().SaveLevel(busiest);
        new SaveAndLoadSystem().SaveLivesCount(lives);
        GameControl game = LoadGameScene();
        Engine.Step();
        // The first hotel's guests in the farmer hotel with a roaming bee swarm and a thief nobody clears, or in the
        // superhero hotel with the flying villain coming again and again.
        Level? fixture = events switch
        {
            "floor events" => FixtureLevels.BusiestWithFloorEvents(),
            "elevator events" => ElevatorEventLevels.BusiestWithFlyingVillain(),
            _ => null,
        };
        // A floor event nobody can clear grows its pools on every later one, and a worker who never leaves grows the
        // list of visitors present: that is no steady play.
        string? waits = fixture is null ? ShippedLevels.PlaysWithStandIns(game.LevelsController!.CurrentLevel!) : null;
        Skip.If(waits is not null, "Not steady play yet: " + waits);
        int warmup = fixture is null ? WarmupFrames(game.LevelsController!.CurrentLevel!) : FloorEventsWarmupFrames;
        if (fixture is not null)
            FixtureLevels.Install(game, fixture);
        var driver = new AutoplayDriver(Engine, game);
        driver.StartLevelFromMenu();
        for (int i = 0; i < warmup; i++)
            PlayFrame(driver);

        long before = GC.GetAllocatedBytesForCurrentThread();
        int frames = 0;
        for (; frames < MeasuredFrames && driver.Result is null; frames++)
            PlayFrame(driver);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(MeasuredFrames, frames);
        Assert.True(allocated <= AllowedBytes, $"{allocated} B in {frames} frames of level {busiest} {events}");
    }

    // Until every kind of visitor and event of the level has come once and had time to be served.
    private static int WarmupFrames(Level level)
    {
        var firsts = level.ClientActions.GroupBy(a => a.Client).Select(g => g.Min(a => a.StartTimer))
            .Concat(level.HotelFloorActions.GroupBy(a => a.FloorStatusAction).Select(g => g.Min(a => a.StartTimer)))
            .Concat(level.ElevatorActions.GroupBy(a => a.ElevatorTypeAction).Select(g => g.Min(a => a.StartTimer)));
        float seconds = Math.Max(WarmupSeconds, firsts.DefaultIfEmpty(0f).Max() + AfterFirstComingSeconds);
        return (int)(seconds * 60f);
    }

    private void PlayFrame(AutoplayDriver driver)
    {
        clock.Advance(Frame);
        driver.PlayFrame();
    }
}
