using Microsoft.Data.Sqlite;

namespace Liftkeeper.Engine;

/// <summary>
/// The saved game in one SQLite file. Reads are served from memory, loaded at open; writes wait in memory
/// until <see cref="Save"/> commits them in one transaction. A damaged file is set aside at open, never fatal.
/// </summary>
public sealed class SqliteKeyValueStore : MapBackedKeyValueStore
{
    private readonly SqliteConnection connection;
    private readonly PrefsWriter writer;
    private FolderLock? folderLock;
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
    /// Opens the store at <paramref name="path"/>, creating the folder and file when needed. A file that SQLite
    /// reports as corrupt or as not a database, or one of another program, is renamed to
    /// <c>&lt;name&gt;.damaged-&lt;yyyyMMdd-HHmmss&gt;</c>, logged, and replaced by an empty store. Throws when the
    /// location itself is unusable (for example a folder that cannot be written), and
    /// <see cref="ReadOnlyStoreException"/> for a file that can be read but not written, which is left as it is.
    /// </summary>
    public static SqliteKeyValueStore Open(string path) => Open(path, null);

    /// <summary>Like <see cref="Open(string)"/>; the store holds <paramref name="folderLock"/> until it is disposed.</summary>
    internal static SqliteKeyValueStore Open(string path, FolderLock? folderLock)
    {
        SqliteKeyValueStore store = OpenOrSetAside(path);
        store.folderLock = folderLock;
        return store;
    }

    private static SqliteKeyValueStore OpenOrSetAside(string path)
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
            string setAsidePath;
            try
            {
                setAsidePath = DamagedFileSetAside.SetAside(fullPath, WallClock.Current.Now);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new IOException($"it is damaged ({damage.Message}) and could not be moved aside ({e.Message})", e);
            }

            Log.Error($"The saved game at {fullPath} is damaged or unreadable ({damage.Message}). "
                + $"It was moved to {setAsidePath} and a new, empty saved game was started.");
            return OpenFile(fullPath);
        }
    }

    private static SqliteKeyValueStore OpenFile(string fullPath)
    {
        if (!DatabaseHeader.MayBeDatabase(fullPath))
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
        catch (SqliteException e) when (SqliteErrors.MeansDamagedFile(e))
        {
            Close(store, connection);
            throw new DamagedStoreException(e.Message, e);
        }
        catch (SqliteException e) when (SqliteErrors.MeansNotWritable(e))
        {
            Close(store, connection);
            throw new ReadOnlyStoreException(e.Message, e);
        }
        catch
        {
            Close(store, connection);
            throw;
        }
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
        folderLock?.Dispose();
    }
}
