using System.Diagnostics;
using Liftkeeper.Engine;
using Liftkeeper.Game;
using Liftkeeper.Game.Tests.Autoplay;
using Liftkeeper.Game.Tests.Support;

namespace Liftkeeper.Bench;

/// <summary>
/// The autoplay driving the real game scene headless: level seconds per wall second over every level of the first
/// hotel, and the cost of a frame in steady play of the busiest (last) one, as shipped, with floor events that
/// nobody clears (a roaming bee swarm and a thief on screen the whole minute), and with the flying villain coming
/// again and again.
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
        int levelCount = Directory.GetFiles(Path.Combine(RepositoryFolders.Assets, "levels", "Poor"), "level-*.json").Length;
        var figures = new List<(string, string)>();

        foreach (bool drawing in new[] { true, false })
        {
            double levelSeconds = 0, wallSeconds = 0;
            for (int level = 1; level <= levelCount; level++)
            {
                (AutoplayResult result, double wall) = PlayWholeLevel(level, drawing);
                if (!result.Won)
                    figures.Add(($"level {level}", result.ToString()));
                levelSeconds += result.LevelSeconds;
                wallSeconds += wall;
            }

            string how = drawing ? "drawn" : "simulated only";
            figures.Add(($"levels 1-{levelCount} at full speed, {how}", $"{levelSeconds / wallSeconds:F0} level s per wall s ({levelSeconds:F0} s in {wallSeconds:F2} s)"));
        }

        (double us, double bytes, int frames) = SteadyPlay(levelCount, null);
        figures.Add(($"level {levelCount} steady play: time", $"{us:F1} µs/frame over {frames} frames"));
        figures.Add(($"level {levelCount} steady play: allocated", $"{bytes:F1} B/frame ({bytes * frames:F0} B in all)"));
        (us, bytes, frames) = SteadyPlay(LevelsController.FIRST_LEVEL_INDEX, FixtureLevels.BusiestWithFloorEvents);
        figures.Add(("floor events steady play: time", $"{us:F1} µs/frame over {frames} frames"));
        figures.Add(("floor events steady play: allocated", $"{bytes:F1} B/frame ({bytes * frames:F0} B in all)"));
        (us, bytes, frames) = SteadyPlay(LevelsController.FIRST_LEVEL_INDEX, ElevatorEventLevels.BusiestWithFlyingVillain);
        figures.Add(("elevator events steady play: time", $"{us:F1} µs/frame over {frames} frames"));
        figures.Add(("elevator events steady play: allocated", $"{bytes:F1} B/frame ({bytes * frames:F0} B in all)"));
        return new BenchmarkResult("autoplay (headless)", figures);
    }

    private static (AutoplayResult Result, double WallSeconds) PlayWholeLevel(int level, bool drawing)
    {
        using GameEngine engine = NewEngine(drawing);
        AutoplayDriver driver = StartLevel(engine, level);
        var watch = Stopwatch.StartNew();
        AutoplayResult result = driver.PlayLevel();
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
