/*
 * Checks that a save is all or nothing when the process dies. The test starts its own assembly
 * with dotnet exec, and two environment variables lead the runtime through the startup hook into
 * the child's saving loop. Once the child reports its first save, the test sleeps for the given
 * time, kills it and opens the database itself. One generation number then predicts the value of
 * all the other keys.
 */
using System.Diagnostics;

namespace Liftkeeper.Engine.Tests.Storage;

/// <summary>
/// Kills a process in the middle of saving in a loop and checks the file it leaves. The child is this test
/// assembly run as a program, entered through <see cref="StartupHook"/>.
/// </summary>
public sealed class KilledProcessTests : IDisposable
{
    private readonly TempDirectory folder = new();

    public void Dispose() => folder.Dispose();

    [SkippableTheory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(250)]
    public void KilledWhileSavingLeavesTheLastCommittedSave(int millisecondsBeforeKill)
    {
        string? dotnet = FindDotnetHost();
        Skip.If(dotnet is null, "no dotnet host to run the child process with");
        string path = folder.File("save.db");
        string assembly = typeof(KilledProcessTests).Assembly.Location;

        var start = new ProcessStartInfo(dotnet!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(assembly);
        start.Environment["DOTNET_STARTUP_HOOKS"] = assembly;
        start.Environment[SavingLoopChild.DatabaseVariable] = path;

        using Process child = Process.Start(start)!;
        try
        {
            Task<string?> firstLine = child.StandardOutput.ReadLineAsync();
            Assert.True(firstLine.Wait(TimeSpan.FromSeconds(60)), "the child never reported its first save");
            Assert.Equal(SavingLoopChild.ReadyLine, firstLine.Result);
            Thread.Sleep(millisecondsBeforeKill);
        }
        finally
        {
            // Runs even when an assertion above fails, because the child loops forever. Waiting
            // for the exit makes sure the child no longer holds the database when it is opened
            // below.
            child.Kill();
            child.WaitForExit();
        }

        using var log = new LogCapture();
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(path);
        Assert.Empty(log.Mentioning(path));
        // A missing counter reads as 0, so the next assertion also catches a lost first save. If
        // this gives 57, the other counters, the label and the ratio must all belong to generation
        // 57.
        int generation = store.GetInt("counter-0");
        Assert.True(generation >= 1, "the first save was reported done, so it must be there");
        for (int i = 0; i < SavingLoopChild.CounterCount; i++)
            Assert.Equal(generation, store.GetInt("counter-" + i));
        Assert.Equal(SavingLoopChild.Label(generation), store.GetString("label"));
        Assert.Equal(SavingLoopChild.Ratio(generation), store.GetFloat("ratio"));
    }

    /// <summary>
    /// The running process may be a test host and not dotnet itself, so DOTNET_ROOT is tried next.
    /// Null makes the test skip.
    /// </summary>
    private static string? FindDotnetHost()
    {
        string? current = Environment.ProcessPath;
        if (current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet")
            return current;
        string? root = Environment.GetEnvironmentVariable("DOTNET_ROOT");
        if (root is not null && File.Exists(Path.Combine(root, "dotnet")))
            return Path.Combine(root, "dotnet");
        return null;
    }
}
