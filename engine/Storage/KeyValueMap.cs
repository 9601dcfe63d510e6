namespace Liftkeeper.Engine;

/// <summary>
/// The in-memory side shared by every store: typed values by key plus a record of what changed since the
/// last <see cref="MarkSaved"/>, so a backend writes only the keys that changed. Deferred changes are saved
/// with the next save but do not count as dirty: they alone never call for a commit.
/// </summary>
internal sealed class KeyValueMap
{
    private readonly Dictionary<string, StoredValue> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> changedKeys = new(StringComparer.Ordinal);
    private readonly HashSet<string> deferredKeys = new(StringComparer.Ordinal);

    /// <summary>Every row on disk goes before the changed keys are written.</summary>
    public bool DeleteAllPending { get; private set; }

    public bool IsDirty => DeleteAllPending || changedKeys.Count > 0;

    /// <summary>Anything to write at all, deferred changes included.</summary>
    public bool HasUnsavedChanges => IsDirty || deferredKeys.Count > 0;

    /// <summary>Keys written or deleted since the last save; a key absent from the map was deleted.</summary>
    public HashSet<string> ChangedKeys => changedKeys;

    /// <summary>Keys written deferred since the last save and not also in <see cref="ChangedKeys"/>.</summary>
    public HashSet<string> DeferredKeys => deferredKeys;

    public int Count => values.Count;

    public bool HasKey(string key) => values.ContainsKey(CheckKey(key));

    public bool TryGet(string key, out StoredValue value) => values.TryGetValue(CheckKey(key), out value);

    public int GetInt(string key, int defaultValue) => TryGet(key, out StoredValue value) ? value.IntOr(defaultValue) : defaultValue;

    public float GetFloat(string key, float defaultValue) => TryGet(key, out StoredValue value) ? value.FloatOr(defaultValue) : defaultValue;

    public string GetString(string key, string defaultValue) => TryGet(key, out StoredValue value) ? value.StringOr(defaultValue) : defaultValue;

    public void Set(string key, StoredValue value)
    {
        CheckKey(key);
        // Writing what is already there changes nothing on disk, so it does not make the store dirty.
        if (values.TryGetValue(key, out StoredValue current) && current.Equals(value))
            return;
        values[key] = value;
        changedKeys.Add(key);
        deferredKeys.Remove(key);
    }

    /// <summary>Like <see cref="Set"/>, but the change waits for a save that something else calls for.</summary>
    public void SetDeferred(string key, StoredValue value)
    {
        CheckKey(key);
        if (values.TryGetValue(key, out StoredValue current) && current.Equals(value))
            return;
        values[key] = value;
        if (!changedKeys.Contains(key))
            deferredKeys.Add(key);
    }

    /// <summary>Fills the map from disk without marking anything as changed.</summary>
    public void Load(string key, StoredValue value) => values[key] = value;

    public void Delete(string key)
    {
        if (!values.Remove(CheckKey(key)))
            return;
        changedKeys.Add(key);
        deferredKeys.Remove(key);
    }

    public void DeleteAll()
    {
        values.Clear();
        changedKeys.Clear();
        deferredKeys.Clear();
        // Always, even when the map is empty: the file may hold rows this build could not read.
        DeleteAllPending = true;
    }

    public void MarkSaved()
    {
        changedKeys.Clear();
        deferredKeys.Clear();
        DeleteAllPending = false;
    }

    private static string CheckKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key;
    }
}
