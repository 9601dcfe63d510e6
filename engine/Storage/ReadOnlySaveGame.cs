using Microsoft.Data.Sqlite;

namespace Liftkeeper.Engine;

/// <summary>
/// Reads a saved game the game may not write into memory, for a run that plays with that progress and saves
/// nothing. The file is opened read-only, read whole and closed again; nothing on disk changes, nothing is copied.
/// </summary>
internal static class ReadOnlySaveGame
{
    /// <summary>
    /// The file's values in an in-memory store. A file that is missing, unreadable or damaged gives an empty store;
    /// <paramref name="problem"/> then says why (it cannot be set aside either).
    /// </summary>
    public static MemoryKeyValueStore Read(string path, out string? problem)
    {
        problem = null;
        string fullPath = Path.GetFullPath(path);
        try
        {
            if (!File.Exists(fullPath))
                return new MemoryKeyValueStore();
            if (!DatabaseHeader.MayBeDatabase(fullPath))
            {
                problem = "it is not an SQLite database";
                return new MemoryKeyValueStore();
            }

            return new MemoryKeyValueStore(map => Load(fullPath, map));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException or DamagedStoreException)
        {
            problem = e.Message;
            return new MemoryKeyValueStore();
        }
    }

    private static void Load(string fullPath, KeyValueMap map)
    {
        // Without a -wal file everything committed is in the main file, which nobody writes (a copy that may would
        // hold the folder's lock and keep its log open): read as immutable, SQLite makes no -wal or -shm file
        // that it could not remove again. With one, a normal read-only open reads the log too; where the folder
        // does not let SQLite make the -shm file, immutable reads the log into memory instead.
        if (!File.Exists(fullPath + "-wal"))
        {
            LoadWith(Immutable(fullPath), map);
            return;
        }

        try
        {
            LoadWith(new SqliteConnectionStringBuilder { DataSource = fullPath, Mode = SqliteOpenMode.ReadOnly, Pooling = false }, map);
        }
        catch (SqliteException e) when (SqliteErrors.MeansNotWritable(e))
        {
            LoadWith(Immutable(fullPath), map);
        }
    }

    private static SqliteConnectionStringBuilder Immutable(string fullPath)
        => new() { DataSource = new Uri(fullPath).AbsoluteUri + "?immutable=1", Mode = SqliteOpenMode.ReadOnly, Pooling = false };

    private static void LoadWith(SqliteConnectionStringBuilder connectionString, KeyValueMap map)
    {
        using var connection = new SqliteConnection(connectionString.ToString());
        connection.Open();
        if (!PrefsSchema.Check(connection))
            PrefsReader.Load(connection, map);
    }
}
