using System.Globalization;

namespace Liftkeeper.Bench;

/// <summary>
/// The game's window frame against a bare raylib loop replaying the very calls the game made, side by side: a first
/// game run through level 24 (<see cref="WindowGameRun"/>) records frames spread over a minute of play, and is not
/// counted (recording costs); then game runs and bare runs of those frames alternate, a few rounds, each in a
/// process of its own. Prints CPU per frame, frames per
/// second and resident memory of both and their ratios. With <see cref="BaselineVariable"/> naming another build's
/// Liftkeeper.Bench.dll, that build's game runs in each round too, for a before-and-after ratio. Needs a display.
/// </summary>
public static class WindowBenchmark
{
    public const string BaselineVariable = "LIFTKEEPER_BENCH_BASELINE";
    private const int Rounds = 3;
    private const int BareFrames = 2000;
    private const int MappingsShown = 16;
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(10);

    public static BenchmarkResult Run()
    {
        const string name = "window frame: the game against the bare loop, level 24";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return new BenchmarkResult(name, new[] { ("skipped", "no DISPLAY: run under xvfb-run") });

        string? baseline = Environment.GetEnvironmentVariable(BaselineVariable);
        string recordings = Path.Combine(Path.GetTempPath(), "liftkeeper-frames-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(recordings);
        string gameMaps = Path.Combine(recordings, "game.smaps"), bareMaps = Path.Combine(recordings, "bare.smaps");
        ResidentMemoryMap? gameMap = null, bareMap = null;
        var game = new List<FrameFigures>();
        var bare = new List<FrameFigures>();
        var before = new List<FrameFigures>();
        try
        {
            Report("recording", RunGame(BenchDll, recordings));
            string[] frames = Directory.GetFiles(recordings, WindowGameRun.LevelFramePattern).Order(StringComparer.Ordinal).ToArray();
            for (int round = 0; round < Rounds; round++)
            {
                // The last round's processes leave their memory by mapping behind, to be set side by side.
                bool last = round == Rounds - 1;
                game.Add(Report("game", RunGame(BenchDll, null, last ? gameMaps : null)));
                bare.Add(Report("bare", RunChild(new[] { BareLoopDll, "replay", BareFrames.ToString(CultureInfo.InvariantCulture) }.Concat(frames),
                    last ? new Dictionary<string, string> { [ResidentMemoryMap.CopyVariable] = bareMaps } : null)));
                if (baseline is not null)
                    before.Add(Report("baseline", RunGame(baseline, null)));
            }

            gameMap = ResidentMemoryMap.Read(gameMaps);
            bareMap = ResidentMemoryMap.Read(bareMaps);
        }
        finally
        {
            Directory.Delete(recordings, recursive: true);
        }

        var figures = new List<(string, string)>
        {
            ("rounds, alternating", baseline is null ? $"{Rounds} × (game, bare)" : $"{Rounds} × (game, bare, baseline)"),
            ("drawing calls per recorded frame", bare[^1].CallsPerFrame.ToString(CultureInfo.InvariantCulture)),
        };
        AddPair(figures, "game", game, "bare", bare);
        if (baseline is not null)
            AddPair(figures, "game", game, "baseline", before);
        if (gameMap.TotalMegabytes > 0 && bareMap.TotalMegabytes > 0)
        {
            figures.Add(("resident memory by mapping, last round", string.Create(CultureInfo.InvariantCulture,
                $"game {gameMap.TotalMegabytes:F1} MB, bare {bareMap.TotalMegabytes:F1} MB; where the game holds most more:")));
            figures.AddRange(gameMap.LargestDifferences(bareMap, "game", "bare", MappingsShown));
        }

        return new BenchmarkResult(name, figures);
    }

    private static string BenchDll => Path.Combine(AppContext.BaseDirectory, "Liftkeeper.Bench.dll");

    private static string BareLoopDll => Path.Combine(AppContext.BaseDirectory, "Liftkeeper.BareLoop.dll");

    private static FrameFigures RunGame(string benchDll, string? recordTo, string? mapsTo = null)
    {
        var environment = new Dictionary<string, string>();
        if (recordTo is not null)
            environment[WindowGameRun.RecordVariable] = recordTo;
        if (mapsTo is not null)
            environment[ResidentMemoryMap.CopyVariable] = mapsTo;
        return RunChild(new[] { benchDll, "window-game" }, environment);
    }

    private static FrameFigures RunChild(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
        => ChildProcess.RunUntil(args, line => FrameFigures.Parse(line, WindowGameRun.FiguresMarker), Timeout, environment).Value;

    private static FrameFigures Report(string who, FrameFigures figures)
    {
        Console.Error.WriteLine($"  {who,-9} {figures.ToLine(WindowGameRun.FiguresMarker)}");
        return figures;
    }

    private static void AddPair(List<(string, string)> figures, string aName, List<FrameFigures> a, string bName, List<FrameFigures> b)
    {
        AddFigure(figures, "CPU per frame", "ms", aName, a.Select(f => f.CpuMsPerFrame), bName, b.Select(f => f.CpuMsPerFrame));
        AddFigure(figures, "frames per second", "", aName, a.Select(f => f.FramesPerSecond), bName, b.Select(f => f.FramesPerSecond));
        AddFigure(figures, "resident memory at the end", "MB", aName, a.Select(f => f.ResidentMegabytes), bName, b.Select(f => f.ResidentMegabytes));
        IEnumerable<double> ratios = a.Zip(b, (x, y) => x.CpuMsPerFrame / y.CpuMsPerFrame);
        figures.Add(($"CPU per frame, {aName} / {bName} by round", string.Join(", ", ratios.Select(r => r.ToString("F2", CultureInfo.InvariantCulture)))));
    }

    private static void AddFigure(List<(string, string)> figures, string what, string unit, string aName, IEnumerable<double> a, string bName, IEnumerable<double> b)
    {
        double[] x = a.Order().ToArray(), y = b.Order().ToArray();
        double mx = x[x.Length / 2], my = y[y.Length / 2];
        figures.Add(($"{what}, {aName} / {bName}", string.Create(CultureInfo.InvariantCulture,
            $"{mx:F1} / {my:F1} {unit} (medians; {x[0]:F1}–{x[^1]:F1} / {y[0]:F1}–{y[^1]:F1}), ratio {mx / my:F2}")));
    }
}
