using Microsoft.Data.Sqlite;

namespace Liftkeeper.Engine;

/// <summary>
/// Opens the saved game for a run, never letting a bad location stop the game from starting. One copy of the game
/// writes a data folder at a time: it holds the folder's lock. A copy that cannot write (another copy holds the
/// lock, or the file or folder may not be written) plays with the progress read at start and saves nothing.
/// </summary>
public static class SaveGameStore
{
    /// <inheritdoc cref="Open(string, out string?)"/>
    public static IKeyValueStore Open(string dataDirectory) => Open(dataDirectory, out _);

    /// <summary>
    /// The SQLite store in <paramref name="dataDirectory"/>. When this run cannot save there, <paramref name="notice"/>
    /// tells the player why in a sentence (also logged, once) and the store keeps this run's changes in memory only.
    /// </summary>
    public static IKeyValueStore Open(string dataDirectory, out string? notice)
    {
        notice = null;
        string path = StorePaths.DatabaseFile(dataDirectory);
        try
        {
            Directory.CreateDirectory(dataDirectory);
            switch (FolderLock.TryTake(dataDirectory, out FolderLock? folderLock, out string detail))
            {
                case FolderLock.Outcome.HeldByAnotherCopy:
                    return ReadOnly(path, $"another copy of the game is using the data folder {dataDirectory}", out notice);
                case FolderLock.Outcome.FolderNotWritable:
                    return ReadOnly(path, $"the data folder {dataDirectory} cannot be written ({detail})", out notice);
            }

            try
            {
                return SqliteKeyValueStore.Open(path, folderLock);
            }
            catch (ReadOnlyStoreException e)
            {
                folderLock!.Dispose();
                string what = FolderLock.FolderTakesNewFiles(dataDirectory) ? $"the saved game at {path}" : $"the data folder {dataDirectory}";
                return ReadOnly(path, $"{what} cannot be written ({e.Message})", out notice);
            }
            catch
            {
                folderLock!.Dispose();
                throw;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            notice = $"Could not open the saved game at {path} ({e.Message}); this run keeps its progress in memory only.";
            Log.Error(notice);
            return new MemoryKeyValueStore();
        }
    }

    private static MemoryKeyValueStore ReadOnly(string path, string reason, out string notice)
    {
        MemoryKeyValueStore store = ReadOnlySaveGame.Read(path, out string? problem);
        notice = problem is null
            ? $"Nothing will be saved this time: {reason}. You play with the progress saved so far."
            : $"Nothing will be saved this time: {reason}, and the saved game there cannot be read ({problem}); it is left as it is and this run starts fresh.";
        Log.Warning(notice);
        return store;
    }
}
