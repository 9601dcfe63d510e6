using System.Diagnostics;
using Liftkeeper.App;

namespace Liftkeeper.Window.Tests;

/// <summary>Runs the built game (copied next to the tests) as a child process and collects what it printed.</summary>
public static class AppProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public sealed record Result(int ExitCode, string Output, string Errors);

    // Under a heavily loaded virtual X server a connection is now and then refused, before the game runs (the
    // game gives up after a few tries, or raylib crashes inside window creation). That says nothing about the
    // game, so such a start is retried.
    private const int StartAttempts = 3;

    public static Result Run(params string[] args) => Run(null, args);

    /// <summary>Runs the game with <paramref name="environment"/> added to the test's own environment.</summary>
    public static Result Run(IReadOnlyDictionary<string, string>? environment, params string[] args)
    {
        Result result = RunOnce(args, environment);
        for (int attempt = 1; attempt < StartAttempts && DisplayRefused(result); attempt++)
            result = RunOnce(args, environment);
        return result;
    }

    /// <summary>
    /// Starts the game with <c>--report-first-frame</c> added and returns it running once its main menu shows,
    /// retrying a start the display refused like <see cref="Run"/> does.
    /// </summary>
    public static RunningApp StartToMenu(params string[] args)
    {
        string[] reporting = [.. args, "--report-first-frame"];
        for (int attempt = 1; ; attempt++)
        {
            RunningApp app = new(Start(reporting));
            if (app.WaitForOutput(FirstMenuFrameReport.Marker, Timeout))
                return app;
            app.Dispose();
            if (attempt >= StartAttempts || !DisplayRefused(app.Output + app.Errors))
                Assert.Fail($"The game did not reach its main menu: {app.Errors}");
        }
    }

    // Raylib writes its own messages to standard output.
    private static bool DisplayRefused(Result result)
        => result.ExitCode != 0 && DisplayRefused(result.Output + result.Errors);

    private static bool DisplayRefused(string printed)
        => printed.Contains("GLFW: Failed to initialize GLFW", StringComparison.Ordinal)
            || printed.Contains("no X display answers", StringComparison.Ordinal);

    private static Result RunOnce(string[] args, IReadOnlyDictionary<string, string>? environment)
    {
        using Process process = Start(args, environment);
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not exit within {Timeout.TotalSeconds} s.");
        }

        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    private static Process Start(string[] args, IReadOnlyDictionary<string, string>? environment = null)
    {
        string app = Path.Combine(AppContext.BaseDirectory, "Liftkeeper.dll");
        Assert.True(File.Exists(app), $"The game is not built next to the tests: {app}");

        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(app);
        foreach (string arg in args)
            start.ArgumentList.Add(arg);
        foreach ((string name, string value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;

        return Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
    }
}
