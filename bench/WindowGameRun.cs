using System.Diagnostics;
using System.Globalization;
using Liftkeeper.App;
using Liftkeeper.Engine;
using Liftkeeper.Engine.Raylib;
using Liftkeeper.Game;
using Liftkeeper.Game.Tests.Autoplay;

namespace Liftkeeper.Bench;

/// <summary>
/// The game in its real window, frame rate uncapped, driven through a minute of the busiest level by the autoplay:
/// CPU time per frame (every thread, the software renderer's included), frames per second and resident memory at
/// the end. It saves the first menu frame's and a level frame's drawing calls for the bare loop to replay when
/// <see cref="RecordVariable"/> names a folder. One line starting with <see cref="FiguresMarker"/> carries the
/// figures for <see cref="WindowBenchmark"/>, which runs this as a child process.
/// </summary>
public static class WindowGameRun
{
    public const string FiguresMarker = "window-figures";
    public const string RecordVariable = "LIFTKEEPER_BENCH_RECORD";

    /// <summary>Set (to anything) with <see cref="RecordVariable"/>: stop once the first menu frame is saved, printing <see cref="MenuRecordedMarker"/>.</summary>
    public const string MenuOnlyVariable = "LIFTKEEPER_BENCH_MENU_ONLY";
    public const string MenuRecordedMarker = "menu-frame-recorded";
    public const string MenuFrameFile = "menu.lkdc";
    public const string LevelFramePattern = "level-*.lkdc";
    public const int Level = 24;

    private const int WarmupFrames = 300;

    // The level frames saved for the bare loop are spread over the measured part, one every so many frames.
    private const int RecordEvery = 300;

    // A minute of level time at the driver's 1/60 s per frame, warm-up included.
    private const int LevelFrames = 3600;

    public static BenchmarkResult Run()
    {
        const string name = "the game in the window, level 24";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return new BenchmarkResult(name, new[] { ("skipped", "no DISPLAY: run under xvfb-run") });

        string? recordTo = Environment.GetEnvironmentVariable(RecordVariable);
        string data = Path.Combine(Path.GetTempPath(), "liftkeeper-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            SeedLevel(data);
            FrameFigures figures = Play(data, recordTo);
            Console.WriteLine(figures.ToLine(FiguresMarker));
            return new BenchmarkResult(name, figures.ToTable());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static FrameFigures Play(string data, string? recordTo)
    {
        var window = new RaylibPlatform(new RaylibPlatformOptions { TargetFps = 0 });
        var tee = new DrawCallTee(window.Draw, FontCodepoints.ForTables(new RaylibPlatformOptions().TextTablesDirectory)) { Recording = recordTo is not null };
        using GameEngine engine = GameLauncher.Build(new LaunchOptions { DataDirectory = data, Seed = 1 }, new DrivenWindow(window, tee));
        if (!engine.StepUntil(() => FirstMenuFrameReport.IsMainMenuShown(engine), 60 * 60))
            throw new InvalidOperationException("The main menu never showed.");
        if (recordTo is not null)
        {
            tee.SaveLastFrame(Path.Combine(recordTo, MenuFrameFile));
            if (Environment.GetEnvironmentVariable(MenuOnlyVariable) is not null)
            {
                Console.WriteLine(MenuRecordedMarker);
                return new FrameFigures(0, 0, 0, 0, tee.LastFrameCalls);
            }
        }

        tee.Recording = false;
        GameControl game = GameControl.Current ?? throw new InvalidOperationException("The game scene made no level root.");
        var driver = new AutoplayDriver(engine, game);
        driver.StartLevelFromMenu();
        int frames = 0;
        for (; frames < WarmupFrames && driver.Result is null; frames++)
            driver.PlayFrame();

        using Process self = Process.GetCurrentProcess();
        TimeSpan cpuBefore = self.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        int measured = 0, calls = 0, recorded = 0;
        for (; frames < LevelFrames && driver.Result is null; frames++, measured++)
        {
            bool record = recordTo is not null && measured % RecordEvery == 0;
            tee.Recording = record;
            driver.PlayFrame();
            if (!record)
                continue;
            tee.SaveLastFrame(Path.Combine(recordTo!, LevelFramePattern.Replace("*", recorded++.ToString("D2", CultureInfo.InvariantCulture))));
            calls += tee.LastFrameCalls;
        }

        wall.Stop();
        self.Refresh();
        ResidentMemoryMap.CopyOwnIfAsked();
        if (driver.Result is not null)
            Console.Error.WriteLine($"The level ended after {frames} frames: {driver.Result}");
        GCMemoryInfo heap = GC.GetGCMemoryInfo();
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"managed heap at the last collection {heap.HeapSizeBytes / 1048576.0:F1} MB, committed {heap.TotalCommittedBytes / 1048576.0:F1} MB, collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}, allocated in all {GC.GetTotalAllocatedBytes() / 1048576.0:F1} MB, glyph atlases {((RaylibDrawBackend)window.Draw).AtlasCount}, threads {self.Threads.Count}"));
        return new FrameFigures((self.TotalProcessorTime - cpuBefore).TotalMilliseconds / measured, measured / wall.Elapsed.TotalSeconds,
            self.WorkingSet64 / (1024.0 * 1024.0), measured, recorded > 0 ? calls / recorded : 0);
    }

    private static void SeedLevel(string data)
    {
        Directory.CreateDirectory(data);
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(StorePaths.DatabaseFile(data));
        store.SetInt("Stage", Level);
        store.Save();
    }
}
