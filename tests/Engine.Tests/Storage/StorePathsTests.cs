/*
 * Checks that the data folder lies under the XDG data home when that is an absolute path, and
 * under .local/share in the home folder when it is null, empty or relative. Both values are passed
 * as arguments, so no environment variable has to be changed.
 */
namespace Liftkeeper.Engine.Tests.Storage;

public sealed class StorePathsTests
{
    [Theory]
    [InlineData("/data/xdg", "/home/ann", "/data/xdg/Liftkeeper")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/Liftkeeper")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/Liftkeeper")]
    [InlineData("relative/dir", "/home/ann", "/home/ann/.local/share/Liftkeeper")]
    public void DataDirectoryFollowsXdgRules(string? xdgDataHome, string home, string expected)
    {
        Assert.Equal(expected, StorePaths.DefaultDataDirectory(xdgDataHome, home));
    }

    [Fact]
    public void DatabaseFileIsSaveDbInTheDataDirectory()
    {
        Assert.Equal(Path.Combine("/some/dir", "save.db"), StorePaths.DatabaseFile("/some/dir"));
    }
}
