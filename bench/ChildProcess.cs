using System.Diagnostics;

namespace Liftkeeper.Bench;

/// <summary>A dotnet program started by a benchmark, its output read line by line until a wanted line shows.</summary>
public static class ChildProcess
{
    /// <summary>
    /// Runs <c>dotnet</c> with <paramref name="args"/> in the benchmark's folder and returns the first output line
    /// <paramref name="wanted"/> accepts with the wall time it took to come, then ends the process.
    /// </summary>
    /// <exception cref="InvalidOperationException">No such line came within <paramref name="timeout"/>.</exception>
    public static (T Value, TimeSpan Elapsed) RunUntil<T>(IEnumerable<string> args, Func<string, T?> wanted, TimeSpan timeout,
        IReadOnlyDictionary<string, string>? environment = null)
        where T : class
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (string arg in args)
            start.ArgumentList.Add(arg);
        foreach ((string name, string value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;

        var clock = Stopwatch.StartNew();
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        var errors = new System.Collections.Concurrent.ConcurrentQueue<string>();
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
                errors.Enqueue(e.Data);
        };
        process.BeginErrorReadLine();
        try
        {
            Task<T?> found = Task.Run(() => Read(process.StandardOutput, wanted));
            if (!found.Wait(timeout) || found.Result is not T value)
            {
                string tail = string.Join("\n", errors.TakeLast(10));
                throw new InvalidOperationException($"dotnet {string.Join(' ', args)} gave no expected line within {timeout.TotalSeconds} s.\n{tail}");
            }

            return (value, clock.Elapsed);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private static T? Read<T>(StreamReader output, Func<string, T?> wanted)
        where T : class
    {
        while (output.ReadLine() is { } line)
        {
            if (wanted(line) is T value)
                return value;
        }

        return null;
    }
}
