/*
 * Gives a test a private Xvfb process and the display name to reach it by. Start picks a number,
 * launches the server and waits for its socket, moving to the next number if the process exits.
 * The caller owns the returned object, and disposing it ends the server.
 */
using System.Diagnostics;

namespace Liftkeeper.Window.Tests;

/// <summary>A virtual X server of the test's own, started with the given flags on a free display number.</summary>
public sealed class OwnXServer : IDisposable
{
    private const int FirstDisplay = 4100;
    private readonly Process process;

    private OwnXServer(Process process, string display)
    {
        this.process = process;
        Display = display;
    }

    /// <summary>The DISPLAY value that names the server.</summary>
    public string Display { get; }

    /// <summary>Skips the calling test where Xvfb is not installed.</summary>
    public static OwnXServer Start(params string[] flags)
    {
        string? xvfb = FindOnPath("Xvfb");
        Skip.If(xvfb is null, "Xvfb is not installed");
        // The random start, 4100 to 4599, makes it less likely that test processes running
        // together try the same number.
        for (int number = FirstDisplay + Random.Shared.Next(500); ; number++)
        {
            // Either a lock file or a socket marks the number as taken.
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
                continue;
            var start = new ProcessStartInfo(xvfb!) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (string argument in (string[])[$":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", .. flags])
                start.ArgumentList.Add(argument);
            Process process = Process.Start(start)!;
            // Both redirected streams must be drained, or the server could block on a full pipe.
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            var clock = Stopwatch.StartNew();
            while (!File.Exists($"/tmp/.X11-unix/X{number}") && !process.HasExited && clock.Elapsed < TimeSpan.FromSeconds(10))
                Thread.Sleep(20);
            if (!process.HasExited)
                return new OwnXServer(process, $":{number}");
            // Another server took the number first.
            process.Dispose();
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        // Kill only requests the end, so this waits until the process has gone.
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>
    /// Returns the first match in PATH order, or null when no folder holds the file.
    /// </summary>
    private static string? FindOnPath(string name)
        => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
}
