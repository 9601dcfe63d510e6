/*
 * Checks where saves go by default: an absolute XDG_DATA_HOME is used, while an unset, empty or
 * relative one falls back to the home folder.
 */
using Liftkeeper.App;

namespace Liftkeeper.Window.Tests;

public sealed class DataDirectoryTests
{
    private static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    [Theory]
    [InlineData("/srv/xdg", "/srv/xdg/Liftkeeper")]
    [InlineData(null, "~/.local/share/Liftkeeper")]
    [InlineData("", "~/.local/share/Liftkeeper")]
    [InlineData("relative/xdg", "~/.local/share/Liftkeeper")]
    public void The_saved_game_goes_to_the_users_data_folder(string? xdgDataHome, string expected)
    {
        // The variable belongs to the whole process, so it is put back even when the assertion
        // fails; restoring null removes it.
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdgDataHome);

            Assert.Equal(expected.Replace("~", Home), DataDirectory.Default());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }
}
