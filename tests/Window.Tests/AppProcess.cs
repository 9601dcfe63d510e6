using System.Diagnostics;
using Liftkeeper.App;

namespace Liftkeeper.Window.Tests;

/// <summary>Runs the built game (copied next to the tests) as a child process and collects what it printed.</summary>
public static class AppProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public sealed record Result(int ExitCode, string Output, string Errors);

    public static Result Run(params string[] args) => RunWith(null, args);

    /// <summary>Starts the game with <c>--report-first-frame</c> added and returns it running once its main menu shows.</summary>
    public static RunningApp StartToMenu(params string[] args)
    {
        RunningApp app = new(StartProcess([.. args, "--report-first-frame"]));
        if (app.WaitForOutput(FirstMenuFrameReport.Marker, Timeout))
            return app;
        app.Dispose();
        Assert.Fail($"The game did not reach its main menu: {app.Errors}");
        return app;
    }

    /// <summary>Starts the game and returns it running, its output collected as it comes.</summary>
    public static RunningApp Start(params string[] args) => new(StartProcess(args));

    /// <summary>Runs the game with these environment variables set (or replaced) for it.</summary>
    public static Result RunWith(IReadOnlyDictionary<string, string>? environment, params string[] args)
    {
        using Process process = StartProcess(args, environment);
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not exit within {Timeout.TotalSeconds} s.");
        }

        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    private static Process StartProcess(string[] args, IReadOnlyDictionary<string, string>? environment = null)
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
