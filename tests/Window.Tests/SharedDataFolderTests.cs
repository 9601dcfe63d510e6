namespace Liftkeeper.Window.Tests;

/// <summary>
/// Two copies of the game on one data folder: the first holds the folder's lock and writes the saved game; the second
/// plays from what is saved, says the folder is in use and writes nothing (the store's own tests show the last part).
/// </summary>
public sealed class SharedDataFolderTests
{
    [SkippableFact]
    public void The_second_copy_says_the_folder_is_in_use_and_saves_nothing()
    {
        Display.Require();
        using var temp = new TempDirectory();
        string data = temp.File("data");

        using (RunningApp first = AppProcess.StartToMenu("--data-dir", data))
        {
            AppProcess.Result second = AppProcess.Run("--data-dir", data, "--frames", "30");

            Assert.True(second.ExitCode == 0, $"exit {second.ExitCode}: {second.Errors}");
            Assert.Contains($"another copy of the game is using the data folder {data}", second.Errors);
            Assert.DoesNotContain("another copy", first.Errors);
        }
    }
}
