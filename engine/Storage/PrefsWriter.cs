/*
 * Saves a key-value map to the prefs table through three reusable commands: an upsert, a delete by
 * key and a delete of all rows. Write attaches them to a new transaction, clears the table if
 * asked, then goes through the changed and the deferred keys before it commits. Upsert and Delete
 * only fill in shared parameters and execute, so calls must not overlap. The connection belongs to
 * the caller and must be open when Write runs.
 */
using Microsoft.Data.Sqlite;

namespace Liftkeeper.Engine;

/// <summary>Writes a map's pending changes in one transaction, through statements prepared once per connection.</summary>
internal sealed class PrefsWriter : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter upsertKey;
    private readonly SqliteParameter upsertKind;
    private readonly SqliteParameter upsertValue;
    private readonly SqliteCommand delete;
    private readonly SqliteParameter deleteKey;
    private readonly SqliteCommand deleteAll;

    public PrefsWriter(SqliteConnection connection)
    {
        this.connection = connection;

        upsert = connection.CreateCommand();
        upsert.CommandText = $"INSERT INTO {PrefsSchema.Table}(key, kind, value) VALUES ($key, $kind, $value) "
            + "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        upsertKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        upsertValue = upsert.Parameters.Add("$value", SqliteType.Integer);

        delete = connection.CreateCommand();
        delete.CommandText = $"DELETE FROM {PrefsSchema.Table} WHERE key = $key";
        deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

        deleteAll = connection.CreateCommand();
        deleteAll.CommandText = $"DELETE FROM {PrefsSchema.Table}";
    }

    /// <summary>Commits the map's changes; on failure nothing is written and the changes stay pending.</summary>
    public void Write(KeyValueMap map)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        // Microsoft.Data.Sqlite refuses to execute a command whose Transaction is not the
        // connection's active one, so each write reassigns them.
        upsert.Transaction = transaction;
        delete.Transaction = transaction;
        deleteAll.Transaction = transaction;

        // Clearing must come first, or it would erase the rows upserted below.
        if (map.DeleteAllPending)
            deleteAll.ExecuteNonQuery();
        foreach (string key in map.ChangedKeys)
        {
            // A changed key with no value in the map was removed; its row needs deleting only if
            // the table was not just cleared.
            if (map.TryGet(key, out StoredValue value))
                Upsert(key, value);
            else if (!map.DeleteAllPending)
                Delete(key);
        }

        foreach (string key in map.DeferredKeys)
        {
            if (map.TryGet(key, out StoredValue value))
                Upsert(key, value);
        }

        transaction.Commit();
        // Reached only after a successful commit; an exception earlier rolls back on dispose and
        // leaves the map's changes pending.
        map.MarkSaved();
    }

    private void Upsert(string key, StoredValue value)
    {
        upsertKey.Value = key;
        upsertKind.Value = (long)value.Kind;
        if (value.Kind == StoredKind.String)
        {
            // The parameter is shared, so its type is set on every call, or the previous value's
            // type would carry over.
            upsertValue.SqliteType = SqliteType.Text;
            upsertValue.Value = value.StringOr("");
        }
        else
        {
            upsertValue.SqliteType = SqliteType.Integer;
            // A float is stored as its bits, so 1.0 is written as the integer 1065353216.
            upsertValue.Value = (long)value.Bits;
        }

        upsert.ExecuteNonQuery();
    }

    private void Delete(string key)
    {
        deleteKey.Value = key;
        delete.ExecuteNonQuery();
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
    }
}
