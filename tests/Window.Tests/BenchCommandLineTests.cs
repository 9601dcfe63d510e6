/*
 * Runs the built benchmark runner as a child process and checks its exit code and printed text for
 * listing requests and for unknown names. RunBench turns a test line into arguments and collects
 * both output streams, so the benchmarks must have been built beforehand.
 */
using System.Diagnostics;

namespace Liftkeeper.Window.Tests;

/// <summary>The benchmark runner's command line; no benchmark runs in these.</summary>
public sealed class BenchCommandLineTests
{
    // Those the README names; the list may hold more.
    private static readonly string[] Benchmarks = { "engine", "ui", "game", "autoplay", "startup" };

    [Theory]
    [InlineData("")]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("engine --help")]
    public void Without_a_name_or_with_help_the_benchmarks_are_listed_one_a_line(string line)
    {
        (int exit, string output, _) = RunBench(line);

        Assert.Equal(0, exit);
        string[] lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The space after the name keeps a longer name with the same beginning from matching, and
        // Single also fails on a name listed twice.
        foreach (string name in Benchmarks)
            Assert.Single(lines, l => l.StartsWith($"  {name} ", StringComparison.Ordinal));
        // A benchmark that ran would have printed its result's title at the start of a line.
        Assert.All(lines[2..], l => Assert.StartsWith("  ", l));
    }

    [Theory]
    [InlineData("nope")]
    [InlineData("engine nope")]
    public void An_unknown_name_is_refused_before_anything_runs(string line)
    {
        (int exit, string output, string errors) = RunBench(line);

        // The case "engine nope" starts with a valid name, so the empty output shows that all
        // names are checked before the first benchmark starts.
        Assert.Equal(2, exit);
        Assert.Contains("Unknown benchmark \"nope\"", errors);
        Assert.Equal("", output);
    }

    private static (int Exit, string Output, string Errors) RunBench(string line)
    {
        string bench = Path.Combine(Repository.Root, "bench", "bin", Repository.Configuration, "net10.0", "Liftkeeper.Bench.dll");
        Assert.True(File.Exists(bench), $"The benchmarks are not built: {bench}");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(bench);
        foreach (string arg in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            start.ArgumentList.Add(arg);
        using Process process = Process.Start(start)!;
        // Both streams are read while the child runs; if one pipe filled up unread, the child
        // would block and never exit.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "The benchmark runner did not exit.");
        return (process.ExitCode, output.Result, errors.Result);
    }
}
