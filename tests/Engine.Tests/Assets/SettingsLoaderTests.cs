/*
 * Checks how settings and text are read from the asset folder, and which paths count as lying
 * inside it. Each test gets its own temporary folder and a headless host whose asset root points
 * there, since xUnit creates a new instance of the class per test. Tests write files with
 * WriteAsset, load them through the static loaders, and compare the result and the host's log. The
 * loaders take no host argument, so the host must be alive while they run.
 */
namespace Liftkeeper.Engine.Tests.Assets;

public sealed class SettingsLoaderTests : IDisposable
{
    private readonly TempDirectory folder = new();
    private readonly HeadlessHost host;
    private readonly LogCapture log;

    public SettingsLoaderTests()
    {
        // The folder's field initialiser has already run by now, so its path is ready to become
        // the asset root.
        host = new HeadlessHost(new EngineOptions { AssetRoot = folder.Path });
        log = host.Logs;
    }

    /// <summary>
    /// The host goes first, so the engine is gone before its asset folder is deleted. One test
    /// disposes the host in its body, so a second Dispose must do no harm.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The default file name comes from this class's name, and the defaults 2 and 4 are what the
    /// tests expect wherever a file supplies no value. Renaming the class or changing a default
    /// breaks them.
    /// </summary>
    public sealed class LiftSettings
    {
        public float Speed { get; set; } = 2f;

        public int Capacity { get; set; } = 4;
    }

    private string WriteAsset(string relativePath, string text)
    {
        string path = Path.Combine(folder.Path, relativePath);
        // File.WriteAllText does not create missing folders, so the parents are made first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void ReadsTheFileNamedAfterTheClass()
    {
        // Speed alone is given, so Capacity must keep its default of 4.
        WriteAsset("settings/LiftSettings.json", "{\"Speed\":3.5}");

        LiftSettings settings = SettingsLoader.Load<LiftSettings>();

        Assert.Equal((3.5f, 4), (settings.Speed, settings.Capacity));
    }

    [Fact]
    public void ReadsAnExplicitPath()
    {
        WriteAsset("levels/one/lift.json", "{\"Capacity\":9}");
        Assert.Equal(9, SettingsLoader.Load<LiftSettings>("levels/one/lift.json").Capacity);
    }

    [Fact]
    public void MissingFileGivesDefaultsAndAnInfoLine()
    {
        LiftSettings settings = SettingsLoader.Load<LiftSettings>();

        Assert.Equal((2f, 4), (settings.Speed, settings.Capacity));
        // Exactly one log entry may mention the full path, and a missing file is reported as
        // information, not as an error.
        LogEntry entry = Assert.Single(log.Mentioning(Path.Combine(folder.Path, "settings", "LiftSettings.json")));
        Assert.Equal(LogLevel.Info, entry.Level);
    }

    /// <summary>
    /// The cases are JSON that breaks off, a value of the wrong type, and a literal null, which
    /// parses correctly but yields no object.
    /// </summary>
    [Theory]
    [InlineData("{\"Speed\":", "Speed")]
    [InlineData("{\"Capacity\":\"many\"}", "Capacity")]
    [InlineData("null", "no value")]
    public void MalformedFileGivesDefaultsAndAnErrorNamingPathAndProblem(string text, string problem)
    {
        string path = WriteAsset("settings/LiftSettings.json", text);

        LiftSettings settings = SettingsLoader.Load<LiftSettings>();

        Assert.Equal((2f, 4), (settings.Speed, settings.Capacity));
        LogEntry entry = Assert.Single(log.Mentioning(path));
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Contains(problem, entry.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ReadTextGivesNullAndTheReasonForAMissingFile()
    {
        WriteAsset("levels/a.txt", "floor plan");

        Assert.Equal("floor plan", AssetLoader.ReadText("levels/a.txt", out string found));
        // On success the reason is an empty string, not null.
        Assert.Equal("", found);
        Assert.Null(AssetLoader.ReadText("levels/b.txt", out string missing));
        Assert.Contains(Path.Combine(folder.Path, "levels", "b.txt"), missing, StringComparison.Ordinal);
    }

    /// <summary>
    /// The second path enters a folder but then climbs two levels, ending one above the root, so
    /// looking at the start of the path is not enough. The third is rooted, and Path.Combine would
    /// drop the asset root in front of it.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("settings/../../outside.json")]
    [InlineData("/etc/passwd")]
    public void PathsOutsideTheAssetsFolderAreRefused(string relativePath)
    {
        Assert.Throws<ArgumentException>(() => AssetPaths.FullPath(relativePath));
    }

    [Fact]
    public void RootIsTheEnginesOwnUntilSetAndTheFolderNextToTheExecutableWithoutAnEngine()
    {
        string elsewhere = Path.Combine(folder.Path, "elsewhere");
        Assert.Equal(folder.Path, AssetPaths.Root);
        // The new root is never created on disk, so setting it must not depend on the folder
        // existing. Setting null returns to the root the engine was given.
        AssetPaths.Root = elsewhere;
        Assert.Equal(elsewhere, AssetPaths.Root);
        AssetPaths.Root = null;
        Assert.Equal(folder.Path, AssetPaths.Root);

        // With no current engine, the root falls back to the "assets" folder beside the
        // executable. A host made without options then uses DefaultRoot.
        host.Dispose();
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "assets"), AssetPaths.Root);
        using (new HeadlessHost())
            Assert.Equal(AssetPaths.DefaultRoot, AssetPaths.Root);
    }
}
