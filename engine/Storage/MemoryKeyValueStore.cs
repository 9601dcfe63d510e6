namespace Liftkeeper.Engine;

/// <summary>A store that lives only in memory: the backend of tests and of runs without a saved game.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly KeyValueMap map = new();

    public bool IsDirty => map.IsDirty;

    public bool HasKey(string key) => map.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => map.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => map.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => map.GetString(key, defaultValue);

    public void SetInt(string key, int value) => map.Set(key, StoredValue.FromInt(value));

    public void SetFloat(string key, float value) => map.Set(key, StoredValue.FromFloat(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        map.Set(key, StoredValue.FromString(value));
    }

    public void DeleteKey(string key) => map.Delete(key);

    public void DeleteAll() => map.DeleteAll();

    public void Save() => map.MarkSaved();

    public void Dispose()
    {
    }
}
