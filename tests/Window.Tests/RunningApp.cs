using System.Diagnostics;
using System.Text;

namespace Liftkeeper.Window.Tests;

/// <summary>A started game process whose output is collected as it comes, for tests that stop it themselves.</summary>
public sealed class RunningApp : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly StringBuilder errors = new();
    private readonly object gate = new();

    public RunningApp(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(errors, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output
    {
        get
        {
            lock (gate)
                return output.ToString();
        }
    }

    public string Errors
    {
        get
        {
            lock (gate)
                return errors.ToString();
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>Waits until standard output holds <paramref name="text"/>; false when the process ended or time ran out first.</summary>
    public bool WaitForOutput(string text, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            if (Output.Contains(text, StringComparison.Ordinal))
                return true;
            if (process.HasExited)
            {
                // Lines already read may still be on their way to the handlers.
                process.WaitForExit();
                return Output.Contains(text, StringComparison.Ordinal);
            }

            Thread.Sleep(20);
        }

        return false;
    }

    /// <summary>Ends the process at once, as a crash or a killed task would: no quit handling, no last save.</summary>
    public void Kill()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Append(StringBuilder to, string? line)
    {
        if (line is null)
            return;
        lock (gate)
            to.AppendLine(line);
    }
}
