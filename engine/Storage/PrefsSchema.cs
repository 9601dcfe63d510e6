using Microsoft.Data.Sqlite;

namespace Liftkeeper.Engine;

/// <summary>
/// Checks and prepares the saved game's database: integrity, journal mode and the one table
/// <c>prefs(key, kind, value)</c>. A file that fails any check is reported as damaged.
/// </summary>
internal static class PrefsSchema
{
    public const string Table = "prefs";

    private const int ReadOnlyCode = 8;

    private static readonly string[] Columns = ["key", "kind", "value"];

    /// <summary>Makes the database ready to write; throws when it is not a saved game or cannot be written.</summary>
    public static void Prepare(SqliteConnection connection)
    {
        // SQLite opens a file it may not write read-only without a word. Asked before the first read, which would
        // make the -wal and -shm files that a read-only connection leaves behind.
        if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            throw new SqliteException("the file is read-only", ReadOnlyCode);

        // Check before changing anything, so a file that is not ours is set aside exactly as it was found.
        bool tableMissing = Check(connection);

        // WAL keeps the main file untouched until a checkpoint, so a process killed mid-write leaves the last
        // committed state readable. NORMAL syncs at checkpoints only: a killed process loses nothing that was
        // committed (the operating system still holds it), and a frame's save does not wait for the disk.
        string? journalMode = Scalar(connection, "PRAGMA journal_mode=WAL") as string;
        if (!string.Equals(journalMode, "wal", StringComparison.OrdinalIgnoreCase))
            Log.Warning($"The saved game at {connection.DataSource} could not use write-ahead logging (journal mode is {journalMode}).");
        Execute(connection, "PRAGMA synchronous=NORMAL");

        if (tableMissing)
            Execute(connection, $"CREATE TABLE {Table}(key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)");

        // The write lock of a database in write-ahead mode lives in its -shm file: taking it tells whether that can be written.
        Execute(connection, "BEGIN IMMEDIATE");
        Execute(connection, "ROLLBACK");
    }

    /// <summary>
    /// Checks the database without changing it: integrity and the table's shape. True when the table has yet to be
    /// created in an otherwise empty database.
    /// </summary>
    public static bool Check(SqliteConnection connection)
    {
        CheckIntegrity(connection);
        return CheckTable(connection);
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        var problems = new List<string>();
        using (SqliteCommand command = connection.CreateCommand())
        {
            command.CommandText = "PRAGMA quick_check(5)";
            using SqliteDataReader reader = command.ExecuteReader();
            while (reader.Read())
                problems.Add(reader.IsDBNull(0) ? "?" : reader.GetString(0));
        }

        if (problems.Count == 1 && problems[0] == "ok")
            return;
        throw new DamagedStoreException("integrity check failed: " + string.Join("; ", problems));
    }

    /// <summary>True when the table has yet to be created in an otherwise empty database.</summary>
    private static bool CheckTable(SqliteConnection connection)
    {
        var columns = new List<(string Name, long PrimaryKey)>();
        using (SqliteCommand command = connection.CreateCommand())
        {
            command.CommandText = $"PRAGMA table_info({Table})";
            using SqliteDataReader reader = command.ExecuteReader();
            int nameOrdinal = reader.GetOrdinal("name");
            int pkOrdinal = reader.GetOrdinal("pk");
            while (reader.Read())
                columns.Add((reader.GetString(nameOrdinal), reader.GetInt64(pkOrdinal)));
        }

        if (columns.Count == 0)
        {
            long otherTables = (long)(Scalar(connection, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite_%'") ?? 0L);
            if (otherTables > 0)
                throw new DamagedStoreException($"it holds {otherTables} other table(s) and no '{Table}' table");
            return true;
        }

        bool matches = columns.Count == Columns.Length;
        for (int i = 0; matches && i < Columns.Length; i++)
            matches = columns[i].Name == Columns[i] && (columns[i].PrimaryKey == 1) == (i == 0);
        if (!matches)
        {
            string found = string.Join(", ", columns.Select(c => c.PrimaryKey == 1 ? c.Name + " (primary key)" : c.Name));
            throw new DamagedStoreException($"the '{Table}' table has columns {found}, expected key (primary key), kind, value");
        }

        return false;
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
