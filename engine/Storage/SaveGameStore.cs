namespace Liftkeeper.Engine;

/// <summary>Opens the saved game for a run, never letting a bad location stop the game from starting.</summary>
public static class SaveGameStore
{
    /// <summary>
    /// The SQLite store in <paramref name="dataDirectory"/>; when that location cannot be used at all, an error
    /// is logged and the run goes on with an in-memory store (progress is then not kept).
    /// </summary>
    public static IKeyValueStore Open(string dataDirectory)
    {
        string path = StorePaths.DatabaseFile(dataDirectory);
        try
        {
            return SqliteKeyValueStore.Open(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            Log.Error($"Could not open the saved game at {path} ({e.Message}); this run keeps its progress in memory only.");
            return new MemoryKeyValueStore();
        }
    }
}
