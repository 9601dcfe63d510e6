namespace Liftkeeper.Engine;

/// <summary>
/// Recognises an SQLite file by its first bytes. A file that is plainly something else is set aside before
/// SQLite opens it: on close SQLite would otherwise delete the -wal and -shm files lying next to it.
/// </summary>
internal static class DatabaseHeader
{
    private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

    /// <summary>False for a file that exists, is not empty and does not start like an SQLite database.</summary>
    public static bool MayBeDatabase(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length == 0)
            return true;

        Span<byte> start = stackalloc byte[16];
        using FileStream stream = file.OpenRead();
        int read = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        return start[..read].SequenceEqual(Magic);
    }
}
