namespace Liftkeeper.Engine.Tests.Storage;

public sealed class SaveGameStoreTests : IDisposable
{
    private readonly TempDirectory folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void UsableFolderGivesTheFileStore()
    {
        using IKeyValueStore store = SaveGameStore.Open(folder.Path);
        Assert.IsType<SqliteKeyValueStore>(store);
        Assert.True(File.Exists(folder.File("save.db")));
    }

    [Fact]
    public void UnusableFolderGivesAnInMemoryStoreAndAnError()
    {
        string blocker = folder.File("blocker");
        File.WriteAllText(blocker, "a file where the data folder should be");
        string dataDirectory = Path.Combine(blocker, "Liftkeeper");

        using var log = new LogCapture();
        using IKeyValueStore store = SaveGameStore.Open(dataDirectory);

        Assert.IsType<MemoryKeyValueStore>(store);
        Assert.Contains(log.Mentioning(dataDirectory), e => e.Level == LogLevel.Error);
    }
}
