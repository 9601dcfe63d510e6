namespace Liftkeeper.Engine;

/// <summary>
/// An operating-system lock on a file in the data folder, held by the one copy of the game that writes the saved
/// game there. The operating system drops it when the process ends, however it ends, so a killed game never
/// leaves the folder locked. The lock file itself stays; it is empty.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "save.lock";

    // The result codes .NET gives a file that another process holds locked: EWOULDBLOCK from flock on Unix, the
    // sharing violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream stream;

    private FolderLock(FileStream stream) => this.stream = stream;

    public enum Outcome
    {
        Taken,
        HeldByAnotherCopy,
        FolderNotWritable,
    }

    /// <summary>Takes the lock of <paramref name="dataDirectory"/>, or says why it could not.</summary>
    public static Outcome TryTake(string dataDirectory, out FolderLock? folderLock, out string detail)
    {
        folderLock = null;
        detail = "";
        string path = Path.Combine(dataDirectory, FileName);
        try
        {
            // Read access is enough to lock, so a lock file that cannot be written still serves.
            folderLock = new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
            return Outcome.Taken;
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            return Outcome.HeldByAnotherCopy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            detail = e.Message;
            return Outcome.FolderNotWritable;
        }
    }

    /// <summary>Whether a new file can be made in <paramref name="dataDirectory"/> (and removed again).</summary>
    public static bool FolderTakesNewFiles(string dataDirectory)
    {
        string probe = Path.Combine(dataDirectory, FileName + "." + Guid.NewGuid().ToString("N"));
        try
        {
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose() => stream.Dispose();
}
