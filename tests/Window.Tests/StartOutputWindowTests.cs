namespace Liftkeeper.Window.Tests;

/// <summary>What a normal start prints about sound.</summary>
public sealed class StartOutputWindowTests
{
    [SkippableFact]
    public void The_sound_library_stays_quiet_and_a_missing_device_is_told_in_one_line()
    {
        Display.Require();
        using var temp = new TempDirectory();

        AppProcess.Result run = AppProcess.Run("--frames", "10", "--data-dir", temp.File("data"));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        string[] lines = (run.Output + run.Errors).Split('\n');
        Assert.DoesNotContain(lines, l => l.StartsWith("ALSA lib", StringComparison.Ordinal) || l.Contains("AUDIO:", StringComparison.Ordinal));
        // Where a sound card answers nothing is said at all.
        Assert.True(lines.Count(l => l.Contains("sound", StringComparison.OrdinalIgnoreCase)) <= 1, string.Join('\n', lines));
    }
}
