/*
 * Measures the game scene in two states on one engine, first its menu and then a started level, so
 * the order of the steps matters. Each FrameMeasure.Run steps its warm-up frames uncounted and
 * then averages time and allocated bytes over 3,000 more.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game;

namespace Liftkeeper.Bench;

/// <summary>The game scene headless: the menu, and a started level of the first hotel with nobody driving.</summary>
public static class GameSceneBenchmark
{
    public static BenchmarkResult Run()
    {
        var figures = new List<(string, string)>();
        using var engine = new GameEngine(new EngineOptions { DrawBackend = new RecordingDrawBackend { Enabled = false }, LogToConsole = false });
        engine.Scenes.SetBuildList(new SplashScene(), new GameScene());
        engine.Scenes.LoadSceneNow(GameScene.BuildIndex);

        (double us, double bytes) = FrameMeasure.Run(engine, 120, 3_000);
        figures.Add(("menu: time", $"{us:F1} µs/frame"));
        figures.Add(("menu: allocated", $"{bytes:F1} B/frame"));

        // The menu has to be measured before this call, because the same engine carries on into
        // the level.
        GameControl.Current!.GameStart();
        (us, bytes) = FrameMeasure.Run(engine, 240, 3_000);
        figures.Add(("level 1 started: time", $"{us:F1} µs/frame"));
        figures.Add(("level 1 started: allocated", $"{bytes:F1} B/frame"));
        return new BenchmarkResult("game scene (headless)", figures);
    }
}
