/*
 * Checks which store SaveGameStore.Open picks for a usable and an unusable folder, and when the
 * engine commits values written through Prefs. The commit test reads the database over a separate
 * connection, so it sees only what has reached the file and not what the store holds in memory.
 */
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
    public void The_engine_commits_a_deferred_write_only_along_with_other_writes_or_on_pause()
    {
        string file = folder.File("save.db");
        using var engine = new GameEngine(new EngineOptions { Store = SqliteKeyValueStore.Open(file) });

        // A deferred write alone does not make a step save, so the file has no row yet. The plain
        // write of money does, and the waiting 1 is committed with it. The later 2 stays in memory
        // through another step until the pause saves it.
        Prefs.SetFloatDeferred("uptime", 1f);
        engine.Step();
        Assert.Null(ReadFromDisk(file, "uptime"));

        Prefs.SetInt("money", 5);
        engine.Step();
        Assert.Equal(1f, ReadFromDisk(file, "uptime"));

        Prefs.SetFloatDeferred("uptime", 2f);
        engine.Step();
        engine.SendApplicationPause(true);
        Assert.Equal(2f, ReadFromDisk(file, "uptime"));
    }

    // What another process would find in the file: committed rows only.
    private static float? ReadFromDisk(string file, string key)
    {
        // Pooling is off so that the connection really closes on return and does not keep the file
        // open.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT value FROM {PrefsSchema.Table} WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        object? bits = command.ExecuteScalar();
        // Floats are stored as their bit pattern in an integer column: 1f is 1065353216 in the
        // file and is turned back into 1f here. A missing row gives null.
        return bits is long value ? BitConverter.Int32BitsToSingle((int)value) : null;
    }

    [Fact]
    public void UnusableFolderGivesAnInMemoryStoreAndAnError()
    {
        // A plain file stands where a parent folder is needed, so the data folder cannot be
        // created.
        string blocker = folder.File("blocker");
        File.WriteAllText(blocker, "a file where the data folder should be");
        string dataDirectory = Path.Combine(blocker, "Liftkeeper");

        using var log = new LogCapture();
        using IKeyValueStore store = SaveGameStore.Open(dataDirectory);

        Assert.IsType<MemoryKeyValueStore>(store);
        Assert.Contains(log.Mentioning(dataDirectory), e => e.Level == LogLevel.Error);
    }
}
