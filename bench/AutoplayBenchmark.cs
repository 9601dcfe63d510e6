using System.Diagnostics;
using Liftkeeper.Engine;
using Liftkeeper.Game;
using Liftkeeper.Game.Tests.Autoplay;
using Liftkeeper.Game.Tests.Support;

namespace Liftkeeper.Bench;

/// <summary>
/// The autoplay driving the real game scene headless, hotel by hotel: level seconds per wall second over every level
/// of the hotel, and the cost of a frame in steady play of its busiest level (the most visitors and events), as
/// shipped; then the first hotel drawn, and its busiest level with floor events that nobody clears (a roaming bee
/// swarm and a thief on screen the whole minute) and with the flying villain coming again and again.
/// </summary>
public static class AutoplayBenchmark
{
    private const int SteadyWarmupFrames = 30 * 60;
    // Guests on floors in trouble wait longer, so the scene's pooled guests take longer to have all come once; a
    // fixture's events (floor or elevator) are warmed up as long.
    private const int FloorEventsWarmupFrames = 60 * 60;
    private const int SteadyFrames = 60 * 60;

    public static BenchmarkResult Run()
    {
        var figures = new List<(string, string)>();
        IReadOnlyList<ShippedLevels.Entry> levels = ShippedLevels.All();
        foreach (IGrouping<Enums.HotelClass, ShippedLevels.Entry> hotel in levels.GroupBy(e => e.Hotel))
        {
            (double speed, string lost) = PlayHotel(hotel.ToList(), drawing: false);
            figures.Add(($"{hotel.Key}: levels {hotel.First().Number}-{hotel.Last().Number}, simulated only", $"{speed:F0} level s per wall s{lost}"));
            ShippedLevels.Entry busiest = ShippedLevels.Busiest(hotel);
            (double us, double bytes, int frames) = SteadyPlay(busiest.Number, null);
            figures.Add(($"{hotel.Key}: level {busiest.Number} ({busiest.File}) steady play", $"{us:F1} µs/frame, {bytes:F1} B/frame over {frames} frames"));
        }

        List<ShippedLevels.Entry> first = levels.Where(e => e.Hotel == Enums.HotelClass.Poor).ToList();
        (double drawnSpeed, string drawnLost) = PlayHotel(first, drawing: true);
        figures.Add(($"Poor: levels 1-{first.Count}, drawn", $"{drawnSpeed:F0} level s per wall s{drawnLost}"));
        (double fus, double fbytes, int fframes) = SteadyPlay(LevelsController.FIRST_LEVEL_INDEX, FixtureLevels.BusiestWithFloorEvents);
        figures.Add(("floor events steady play", $"{fus:F1} µs/frame, {fbytes:F1} B/frame over {fframes} frames"));
        (fus, fbytes, fframes) = SteadyPlay(LevelsController.FIRST_LEVEL_INDEX, ElevatorEventLevels.BusiestWithFlyingVillain);
        figures.Add(("elevator events steady play", $"{fus:F1} µs/frame, {fbytes:F1} B/frame over {fframes} frames"));
        return new BenchmarkResult("autoplay (headless)", figures);
    }

    // Level seconds per wall second over the levels, and the levels the autoplay did not win.
    private static (double Speed, string Lost) PlayHotel(IReadOnlyList<ShippedLevels.Entry> hotel, bool drawing)
    {
        double levelSeconds = 0, wallSeconds = 0;
        var lost = new List<int>();
        foreach (ShippedLevels.Entry level in hotel)
        {
            (AutoplayResult result, double wall) = PlayWholeLevel(level.Number, drawing);
            if (!result.Won)
                lost.Add(level.Number);
            levelSeconds += result.LevelSeconds;
            wallSeconds += wall;
        }

        return (levelSeconds / wallSeconds, lost.Count == 0 ? "" : $" (not won: {string.Join(", ", lost)})");
    }

    private static (AutoplayResult Result, double WallSeconds) PlayWholeLevel(int level, bool drawing)
    {
        using GameEngine engine = NewEngine(drawing);
        AutoplayDriver driver = StartLevel(engine, level);
        var watch = Stopwatch.StartNew();
        AutoplayResult result;
        try
        {
            result = driver.PlayLevel();
        }
        catch (InvalidOperationException)
        {
            // A level the autoplay cannot finish counts its whole time, as lost.
            result = new AutoplayResult(level, false, 900f, 0, 0);
        }

        watch.Stop();
        return (result, watch.Elapsed.TotalSeconds);
    }

    // With the saved game on disk, as the game runs, so the store's commits are counted too. A fixture, when given,
    // is the game's only level.
    private static (double MicrosecondsPerFrame, double BytesPerFrame, int Frames) SteadyPlay(int level, Func<Level>? fixture)
    {
        string dataDirectory = Path.Combine(Path.GetTempPath(), "liftkeeper-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using GameEngine engine = NewEngine(drawing: true, SaveGameStore.Open(dataDirectory));
            return MeasureSteadyPlay(engine, level, fixture);
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    private static (double MicrosecondsPerFrame, double BytesPerFrame, int Frames) MeasureSteadyPlay(GameEngine engine, int level, Func<Level>? fixture)
    {
        AutoplayDriver driver = StartLevel(engine, level, fixture);
        int warmup = fixture is null ? SteadyWarmupFrames : FloorEventsWarmupFrames;
        for (int i = 0; i < warmup && driver.Result is null; i++)
            driver.PlayFrame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        int frames = 0;
        (TimeSpan elapsed, long allocated) = FrameMeasure.Measure(() =>
        {
            for (; frames < SteadyFrames && driver.Result is null; frames++)
                driver.PlayFrame();
        });
        return (elapsed.TotalMilliseconds * 1000.0 / frames, allocated / (double)frames, frames);
    }

    private static GameEngine NewEngine(bool drawing, IKeyValueStore? store = null)
    {
        var engine = new GameEngine(new EngineOptions
        {
            Seed = 1,
            DrawBackend = new RecordingDrawBackend { Enabled = false },
            SkipDrawing = !drawing,
            Store = store,
            AssetRoot = RepositoryFolders.Assets,
            LogToConsole = false,
        });
        engine.Scenes.SetBuildList(new SplashScene(), new GameScene());
        return engine;
    }

    private static AutoplayDriver StartLevel(GameEngine engine, int level, Func<Level>? fixture = null)
    {
        new SaveAndLoadSystem().SaveLevel(level);
        engine.Scenes.LoadSceneNow(GameScene.BuildIndex);
        engine.Step();
        GameControl game = GameControl.Current ?? throw new InvalidOperationException("The game scene made no level root.");
        if (fixture is not null)
            FixtureLevels.Install(game, fixture());
        var driver = new AutoplayDriver(engine, game);
        driver.StartLevelFromMenu();
        return driver;
    }
}
