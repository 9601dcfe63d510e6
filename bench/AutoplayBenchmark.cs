using System.Diagnostics;
using Liftkeeper.Engine;
using Liftkeeper.Game;
using Liftkeeper.Game.Tests.Autoplay;
using Liftkeeper.Game.Tests.Support;

namespace Liftkeeper.Bench;

/// <summary>
/// The autoplay driving the real game scene headless: level seconds per wall second over every level of the first
/// hotel, and the cost of a frame in steady play of the busiest (last) one, as shipped and with the flying villain
/// coming again and again.
/// </summary>
public static class AutoplayBenchmark
{
    private const int SteadyWarmupFrames = 30 * 60;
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

        (double us, double bytes, int frames) = SteadyPlay(engine => StartLevel(engine, levelCount));
        figures.Add(($"level {levelCount} steady play: time", $"{us:F1} µs/frame over {frames} frames"));
        figures.Add(($"level {levelCount} steady play: allocated", $"{bytes:F1} B/frame ({bytes * frames:F0} B in all)"));
        (us, bytes, frames) = SteadyPlay(engine => StartFixture(engine, ElevatorEventLevels.BusiestWithFlyingVillain()));
        figures.Add(($"level {levelCount} with the flying villain, steady play: time", $"{us:F1} µs/frame over {frames} frames"));
        figures.Add(($"level {levelCount} with the flying villain, steady play: allocated", $"{bytes:F1} B/frame ({bytes * frames:F0} B in all)"));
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

    // With the saved game on disk, as the game runs, so the store's commits are counted too.
    private static (double MicrosecondsPerFrame, double BytesPerFrame, int Frames) SteadyPlay(Func<GameEngine, AutoplayDriver> start)
    {
        string dataDirectory = Path.Combine(Path.GetTempPath(), "liftkeeper-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using GameEngine engine = NewEngine(drawing: true, SaveGameStore.Open(dataDirectory));
            return MeasureSteadyPlay(start(engine));
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    private static (double MicrosecondsPerFrame, double BytesPerFrame, int Frames) MeasureSteadyPlay(AutoplayDriver driver)
    {
        for (int i = 0; i < SteadyWarmupFrames && driver.Result is null; i++)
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

    // The level as the game's only one, started from the menu.
    private static AutoplayDriver StartFixture(GameEngine engine, Level level)
    {
        engine.Scenes.LoadSceneNow(GameScene.BuildIndex);
        engine.Step();
        GameControl game = GameControl.Current ?? throw new InvalidOperationException("The game scene made no level root.");
        FixtureLevels.Install(game, level);
        engine.Step();
        var driver = new AutoplayDriver(engine, game);
        driver.StartLevelFromMenu();
        return driver;
    }

    private static AutoplayDriver StartLevel(GameEngine engine, int level)
    {
        new SaveAndLoadSystem().SaveLevel(level);
        engine.Scenes.LoadSceneNow(GameScene.BuildIndex);
        engine.Step();
        GameControl game = GameControl.Current ?? throw new InvalidOperationException("The game scene made no level root.");
        var driver = new AutoplayDriver(engine, game);
        driver.StartLevelFromMenu();
        return driver;
    }
}
