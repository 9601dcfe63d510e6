using System.Diagnostics;
using System.Globalization;
using Liftkeeper.App;

namespace Liftkeeper.Bench;

/// <summary>
/// Start-up of the real game in a window: wall time from starting the process to the end of the first frame of the
/// main menu, which the game marks on its output when asked. Needs a display (run under xvfb-run without one).
/// </summary>
public static class StartupBenchmark
{
    private const int Runs = 5;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public static BenchmarkResult Run()
    {
        const string name = "start-up to the first menu frame (window)";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return new BenchmarkResult(name, new[] { ("skipped", "no DISPLAY: run under xvfb-run") });

        string app = Path.Combine(AppContext.BaseDirectory, "Liftkeeper.dll");
        var wall = new List<double>();
        var inProcess = new List<double>();
        for (int i = 0; i < Runs; i++)
        {
            (double wallMs, double reportedMs) = StartOnce(app);
            wall.Add(wallMs);
            inProcess.Add(reportedMs);
        }

        wall.Sort();
        inProcess.Sort();
        return new BenchmarkResult(name, new[]
        {
            ("runs", Runs.ToString(CultureInfo.InvariantCulture)),
            ("wall, median", $"{wall[Runs / 2]:F0} ms (target < 1500)"),
            ("wall, fastest / slowest", $"{wall[0]:F0} / {wall[^1]:F0} ms"),
            ("reported by the game, median", $"{inProcess[Runs / 2]:F0} ms"),
        });
    }

    private static (double WallMs, double ReportedMs) StartOnce(string app)
    {
        string data = Path.Combine(Path.GetTempPath(), "liftkeeper-startup-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (string arg in new[] { app, "--report-first-frame", "--frames", "1200", "--data-dir", data })
            start.ArgumentList.Add(arg);

        var clock = Stopwatch.StartNew();
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            Task<double?> marker = Task.Run(() => ReadMarker(process.StandardOutput));
            if (!marker.Wait(Timeout) || marker.Result is not double reported)
                throw new InvalidOperationException($"The game printed no \"{FirstMenuFrameReport.Marker}\" line within {Timeout.TotalSeconds} s.");
            return (clock.Elapsed.TotalMilliseconds, reported);
        }
        finally
        {
            // The measurement is taken; the rest of the run is of no interest.
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    // The marker line reads "first-menu-frame N ms after the process started".
    private static double? ReadMarker(StreamReader output)
    {
        while (output.ReadLine() is { } line)
        {
            if (!line.StartsWith(FirstMenuFrameReport.Marker, StringComparison.Ordinal))
                continue;
            string[] words = line.Split(' ');
            return words.Length > 1 && double.TryParse(words[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double ms) ? ms : 0d;
        }

        return null;
    }
}
