/*
 * Covers what is special to the SQLite store: creating folders, dropping unsaved writes,
 * recovering from the write-ahead log and coping with rows it cannot read. Tests usually write
 * through one store, then open the same file or a copy of it in a second store and check what was
 * loaded. The Sql helper goes around the store to plant rows that the store would not write itself
 * and to count what is left in the table.
 */
namespace Liftkeeper.Engine.Tests.Storage;

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    private readonly TempDirectory folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OpenCreatesMissingFolders()
    {
        // Neither a nor b exists yet, so Open has to create both levels.
        string path = Path.Combine(folder.Path, "a", "b", "save.db");
        using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(path))
        {
            store.SetInt("x", 1);
            store.Save();
        }

        using SqliteKeyValueStore reopened = SqliteKeyValueStore.Open(path);
        Assert.Equal(1, reopened.GetInt("x"));
        Assert.Equal(Path.GetFullPath(path), reopened.FilePath);
    }

    [Fact]
    public void WritesNotSavedAreNotOnDisk()
    {
        string path = folder.File("save.db");
        using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(path))
        {
            store.SetInt("saved", 1);
            store.Save();
            // One new key and one overwritten key are left pending when the store closes. Dispose
            // does not save them, so the file keeps saved at 1 and has no unsaved.
            store.SetInt("unsaved", 2);
            store.SetInt("saved", 3);
        }

        using SqliteKeyValueStore reopened = SqliteKeyValueStore.Open(path);
        Assert.Equal(1, reopened.GetInt("saved"));
        Assert.False(reopened.HasKey("unsaved"));
    }

    [Fact]
    public void SaveWithNothingPendingAllocatesNothing()
    {
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(folder.File("save.db"));
        store.SetInt("x", 1);
        store.Save();
        // This save already has nothing pending, so one-time costs of that path are paid before
        // the measurement starts.
        store.Save();

        // The counter covers the current thread only, so tests running on other threads do not
        // disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            store.Save();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void CopyTakenWhileRunningHoldsExactlyTheCommittedValues()
    {
        // Copying the files of a live store is what a kill leaves on disk: the main file plus the write-ahead log.
        string path = folder.File("save.db");
        string copy = folder.File("copy.db");
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(path);
        store.SetInt("coins", 10);
        store.SetString("name", "first");
        store.Save();
        store.SetInt("coins", 20);
        store.SetFloat("ratio", 0.25f);
        store.Save();
        // Pending at the time of the copy. The copy must therefore give 20, from the second save,
        // and neither 10 nor 999.
        store.SetInt("coins", 999);
        store.SetString("pending", "never saved");

        // If the log had already been merged into the main file, the copy would not exercise
        // recovery at all.
        Assert.True(File.Exists(path + "-wal"), "the committed values should still be in the write-ahead log");
        File.Copy(path, copy);
        // The shared-memory file is not copied, as SQLite rebuilds it from the log when the
        // database is opened.
        File.Copy(path + "-wal", copy + "-wal");

        using SqliteKeyValueStore recovered = SqliteKeyValueStore.Open(copy);
        Assert.Equal(20, recovered.GetInt("coins"));
        Assert.Equal("first", recovered.GetString("name"));
        Assert.Equal(0.25f, recovered.GetFloat("ratio"));
        Assert.False(recovered.HasKey("pending"));
        // Recovering from a log is normal and must not be treated as damage, so no file may have
        // been set aside.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void RowsOfUnknownKindReadAsMissingAndTheRestLoads()
    {
        string path = folder.File("save.db");
        using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(path))
        {
            store.SetInt("good", 5);
            store.Save();
        }

        // The first row has a kind the store does not know, and the second has text where its kind
        // calls for a number. Both count towards the "2 unreadable" in the warning, while good
        // still loads.
        Sql(path, "INSERT INTO prefs(key, kind, value) VALUES ('from-elsewhere', 9, 'x'), ('int-as-text', 1, 'seven')");

        using var log = new LogCapture();
        using SqliteKeyValueStore reopened = SqliteKeyValueStore.Open(path);
        Assert.Equal(5, reopened.GetInt("good"));
        Assert.False(reopened.HasKey("from-elsewhere"));
        Assert.False(reopened.HasKey("int-as-text"));
        Assert.Contains(log.Mentioning(path), e => e.Level == LogLevel.Warning && e.Message.Contains("2 unreadable", StringComparison.Ordinal));
    }

    [Fact]
    public void DeleteAllAlsoRemovesRowsThatCouldNotBeRead()
    {
        string path = folder.File("save.db");
        // Opened and closed only to create the table that the next line inserts into.
        SqliteKeyValueStore.Open(path).Dispose();
        Sql(path, "INSERT INTO prefs(key, kind, value) VALUES ('from-elsewhere', 9, 'x')");

        using (var log = new LogCapture())
        using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(path))
        {
            // The planted row is not among the loaded keys, so deleting key by key would leave it
            // behind. DeleteAll has to empty the table itself.
            store.DeleteAll();
            store.Save();
        }

        // SQLite returns counts as 64-bit integers, hence 0L and not 0.
        Assert.Equal(0L, Sql(path, "SELECT count(*) FROM prefs"));
    }

    /// <summary>
    /// Returns the first column of the first row, or null for a statement without results such as
    /// an INSERT. With pooling off, the file is released before the next store opens it.
    /// </summary>
    internal static object? Sql(string path, string sql)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using Microsoft.Data.Sqlite.SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
