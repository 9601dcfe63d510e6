using Microsoft.Data.Sqlite;

namespace Liftkeeper.Engine;

/// <summary>
/// The saved game in one SQLite file. Reads are served from memory, loaded at open; writes wait in memory
/// until <see cref="Save"/> commits them in one transaction. A damaged file is set aside at open, never fatal.
/// </summary>
public sealed class SqliteKeyValueStore : MapBackedKeyValueStore
{
    // Error codes meaning the file itself is bad (as opposed to busy, full or missing folders).
    private const int SqlitePermissionDenied = 3;
    private const int SqliteReadOnly = 8;
    private const int SqliteCorrupt = 11;
    private const int SqliteCannotOpen = 14;
    private const int SqliteFormat = 24;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection connection;
    private readonly PrefsWriter writer;
    private bool saveFailureReported;
    private bool disposed;

    private SqliteKeyValueStore(string filePath, SqliteConnection connection)
    {
        FilePath = filePath;
        this.connection = connection;
        writer = new PrefsWriter(connection);
    }

    /// <summary>Full path of the database file.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Opens the store at <paramref name="path"/>, creating the folder and file when needed. A file that is not
    /// a readable saved game is renamed to <c>&lt;name&gt;.damaged-&lt;yyyyMMdd-HHmmss&gt;</c>, logged, and replaced
    /// by an empty store. Throws only when the location itself is unusable (for example a folder that cannot be written).
    /// </summary>
    public static SqliteKeyValueStore Open(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        string fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        try
        {
            return OpenFile(fullPath);
        }
        catch (DamagedStoreException damage)
        {
            string setAsidePath = DamagedFileSetAside.SetAside(fullPath, WallClock.Current.Now);
            Log.Error($"The saved game at {fullPath} is damaged or unreadable ({damage.Message}). "
                + $"It was moved to {setAsidePath} and a new, empty saved game was started.");
            return OpenFile(fullPath);
        }
    }

    private static SqliteKeyValueStore OpenFile(string fullPath)
    {
        bool fileExisted = File.Exists(fullPath);
        if (!ReadsAsDatabase(fullPath))
            throw new DamagedStoreException("it is not an SQLite database");
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = fullPath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Without pooling, disposing closes the file, so it can be set aside or reopened at once.
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString();

        var connection = new SqliteConnection(connectionString);
        SqliteKeyValueStore? store = null;
        try
        {
            connection.Open();
            PrefsSchema.Prepare(connection);
            store = new SqliteKeyValueStore(fullPath, connection);
            PrefsReader.Load(connection, store.Map);
            return store;
        }
        catch (SqliteException e) when (MeansDamagedFile(e, fileExisted))
        {
            Close(store, connection);
            throw new DamagedStoreException(e.Message, e);
        }
        catch
        {
            Close(store, connection);
            throw;
        }
    }

    private static bool ReadsAsDatabase(string fullPath)
    {
        try
        {
            return DatabaseHeader.MayBeDatabase(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DamagedStoreException("it cannot be read: " + e.Message, e);
        }
    }

    private static bool MeansDamagedFile(SqliteException e, bool fileExisted)
    {
        int primaryCode = e.SqliteErrorCode & 0xFF;
        return primaryCode switch
        {
            SqliteCorrupt or SqliteNotADatabase or SqliteFormat => true,
            SqliteCannotOpen or SqlitePermissionDenied or SqliteReadOnly => fileExisted,
            _ => false,
        };
    }

    private static void Close(SqliteKeyValueStore? store, SqliteConnection connection)
    {
        if (store is not null)
            store.Dispose();
        else
            connection.Dispose();
    }

    /// <summary>
    /// Commits pending writes in one transaction. A failed commit (disk full, file removed) is logged once and
    /// the writes stay pending, so the next call tries again.
    /// </summary>
    public override void Save()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!Map.HasUnsavedChanges)
            return;
        try
        {
            writer.Write(Map);
            saveFailureReported = false;
        }
        catch (SqliteException e)
        {
            if (saveFailureReported)
                return;
            saveFailureReported = true;
            Log.Error($"Could not save the game to {FilePath}: {e.Message}. Changes are kept and saving will be retried.");
        }
    }

    /// <summary>Closes the file. Writes not yet saved are dropped: saving is the caller's decision.</summary>
    public override void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        writer.Dispose();
        connection.Dispose();
    }
}
