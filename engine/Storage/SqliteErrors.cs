using Microsoft.Data.Sqlite;

namespace Liftkeeper.Engine;

/// <summary>What an SQLite error says about the saved game's file.</summary>
internal static class SqliteErrors
{
    private const int PermissionDenied = 3;
    private const int ReadOnly = 8;
    private const int Corrupt = 11;
    private const int CannotOpen = 14;
    private const int Format = 24;
    private const int NotADatabase = 26;

    /// <summary>SQLite found the file corrupt or not a database: the only reasons to set a file aside.</summary>
    public static bool MeansDamagedFile(SqliteException e) => PrimaryCode(e) is Corrupt or NotADatabase or Format;

    /// <summary>The file, its folder or its log files may not be written (or created).</summary>
    public static bool MeansNotWritable(SqliteException e) => PrimaryCode(e) is ReadOnly or CannotOpen or PermissionDenied;

    private static int PrimaryCode(SqliteException e) => e.SqliteErrorCode & 0xFF;
}
