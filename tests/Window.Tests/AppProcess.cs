using System.Diagnostics;

namespace Liftkeeper.Window.Tests;

/// <summary>Runs the built game (copied next to the tests) as a child process and collects what it printed.</summary>
public static class AppProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public sealed record Result(int ExitCode, string Output, string Errors);

    public static Result Run(params string[] args)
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

        using Process process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not exit within {Timeout.TotalSeconds} s.");
        }

        return new Result(process.ExitCode, output.Result, errors.Result);
    }
}
