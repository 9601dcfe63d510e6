/*
 * Passes each row of the table through ToValue, which matches the stored kind against the value's
 * type, and puts what fits into the map without marking it changed. Rows that don't fit are only
 * counted, for one warning after the loop. The table must already exist, as PrefsSchema.Prepare
 * leaves it, or the query throws.
 */
using Microsoft.Data.Sqlite;

namespace Liftkeeper.Engine;

/// <summary>Loads every row of the prefs table into memory, skipping (and reporting) rows this build cannot read.</summary>
internal static class PrefsReader
{
    public static void Load(SqliteConnection connection, KeyValueMap map)
    {
        int skipped = 0;
        string? firstSkippedKey = null;
        using (SqliteCommand command = connection.CreateCommand())
        {
            command.CommandText = $"SELECT key, kind, value FROM {PrefsSchema.Table}";
            using SqliteDataReader reader = command.ExecuteReader();
            while (reader.Read())
            {
                // A key stored as a number or blob also becomes null, so its row is skipped.
                string? key = reader.IsDBNull(0) ? null : reader.GetValue(0) as string;
                StoredValue? value = ToValue(reader.GetValue(1), reader.GetValue(2));
                if (key is not null && value is not null)
                {
                    map.Load(key, value.Value);
                    continue;
                }

                skipped++;
                firstSkippedKey ??= key ?? "(no key)";
            }
        }

        if (skipped > 0)
            Log.Warning($"The saved game at {connection.DataSource} has {skipped} unreadable value(s), first '{firstSkippedKey}'; they read as missing.");
    }

    private static StoredValue? ToValue(object kind, object value)
    {
        if (kind is not long kindNumber)
            return null;
        // SQLite integers arrive as long, so the range is checked before the cast: an Int of
        // 2147483648 gives null instead of wrapping to -2147483648. A NULL value arrives as DBNull
        // and matches no typed case.
        return ((StoredKind)kindNumber, value) switch
        {
            (StoredKind.Int, long number) when number is >= int.MinValue and <= int.MaxValue => StoredValue.FromInt((int)number),
            (StoredKind.Float, long bits) when bits is >= int.MinValue and <= int.MaxValue => StoredValue.FromFloatBits((int)bits),
            (StoredKind.String, string text) => StoredValue.FromString(text),
            _ => null,
        };
    }
}
