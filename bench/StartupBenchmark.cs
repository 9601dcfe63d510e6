using System.Globalization;
using Liftkeeper.App;

namespace Liftkeeper.Bench;

/// <summary>
/// Start-up of the real game in a window against a bare raylib program opening the same window, building the same
/// fonts and drawing the game's own first menu frame (recorded first): wall time from starting each process to the
/// end of that frame, which both mark on their output, runs alternating. The game is the README's play build
/// (app/bin/Release) when it is there. With <see cref="BaselineVariable"/> naming another build's Liftkeeper.dll,
/// that build starts in each round too. Needs a display (run under xvfb-run without one).
/// </summary>
public static class StartupBenchmark
{
    public const string BaselineVariable = "LIFTKEEPER_BENCH_BASELINE_APP";
    private const int Rounds = 7;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public static BenchmarkResult Run()
    {
        const string name = "start-up to the first menu frame (window): the game against the bare loop";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return new BenchmarkResult(name, new[] { ("skipped", "no DISPLAY: run under xvfb-run") });

        string app = BuiltProgram(Path.Combine("app", "bin", "Release", "net10.0"), "Liftkeeper.dll");
        string bareLoop = BuiltProgram(Path.Combine("bench", "BareLoop", "bin", "Release", "net10.0"), "Liftkeeper.BareLoop.dll");
        string? baseline = Environment.GetEnvironmentVariable(BaselineVariable);
        string recordings = Path.Combine(Path.GetTempPath(), "liftkeeper-menu-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(recordings);
        var game = new List<double>();
        var bare = new List<double>();
        var before = new List<double>();
        try
        {
            string menuFrame = RecordMenuFrame(recordings);
            for (int round = 0; round < Rounds; round++)
            {
                game.Add(StartGame(app));
                bare.Add(StartOnce(new[] { bareLoop, "first-frame", menuFrame }));
                if (baseline is not null)
                    before.Add(StartGame(baseline));
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  round {round + 1}: game {game[^1]:F0} ms, bare {bare[^1]:F0} ms{(baseline is null ? "" : $", baseline {before[^1]:F0} ms")}"));
            }
        }
        finally
        {
            Directory.Delete(recordings, recursive: true);
        }

        var figures = new List<(string, string)>
        {
            ("game", app),
            ("rounds, alternating", baseline is null ? $"{Rounds} × (game, bare)" : $"{Rounds} × (game, bare, baseline)"),
            ("game, median (fastest–slowest)", Spread(game)),
            ("bare loop, median (fastest–slowest)", Spread(bare)),
            ("game / bare, medians", Ratio(game, bare)),
            ("game / bare, by round", string.Join(", ", game.Zip(bare, (g, b) => (g / b).ToString("F2", CultureInfo.InvariantCulture)))),
        };
        if (baseline is not null)
        {
            figures.Add(("baseline, median (fastest–slowest)", Spread(before)));
            figures.Add(("game / baseline, medians", Ratio(game, before)));
        }

        return new BenchmarkResult(name, figures);
    }

    private static double StartGame(string app)
    {
        string data = Path.Combine(Path.GetTempPath(), "liftkeeper-startup-" + Guid.NewGuid().ToString("N"));
        try
        {
            return StartOnce(new[] { app, "--report-first-frame", "--frames", "1200", "--data-dir", data });
        }
        finally
        {
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
        }
    }

    // Wall time from starting the process to its marker line, the measurement itself; the rest of the run is of no interest.
    private static double StartOnce(string[] args)
        => ChildProcess.RunUntil(args, line => line.StartsWith(FirstMenuFrameReport.Marker, StringComparison.Ordinal) ? line : null, Timeout)
            .Elapsed.TotalMilliseconds;

    private static string RecordMenuFrame(string folder)
    {
        var environment = new Dictionary<string, string>
        {
            [WindowGameRun.RecordVariable] = folder,
            [WindowGameRun.MenuOnlyVariable] = "1",
        };
        ChildProcess.RunUntil(new[] { Path.Combine(AppContext.BaseDirectory, "Liftkeeper.Bench.dll"), "window-game" },
            line => line == WindowGameRun.MenuRecordedMarker ? line : null, Timeout, environment);
        return Path.Combine(folder, WindowGameRun.MenuFrameFile);
    }

    // The program as its own Release build left it (precompiled there), else the copy beside the benchmark.
    private static string BuiltProgram(string buildFolder, string file)
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Liftkeeper.slnx")))
            {
                string built = Path.Combine(dir.FullName, buildFolder, file);
                return File.Exists(built) ? built : Path.Combine(AppContext.BaseDirectory, file);
            }
        }

        return Path.Combine(AppContext.BaseDirectory, file);
    }

    private static string Spread(List<double> ms)
    {
        double[] sorted = ms.Order().ToArray();
        return string.Create(CultureInfo.InvariantCulture, $"{sorted[sorted.Length / 2]:F0} ms ({sorted[0]:F0}–{sorted[^1]:F0})");
    }

    private static string Ratio(List<double> a, List<double> b)
        => (a.Order().ElementAt(a.Count / 2) / b.Order().ElementAt(b.Count / 2)).ToString("F2", CultureInfo.InvariantCulture);
}
