namespace Liftkeeper.Engine;

/// <summary>
/// A store whose reads and writes are served by an in-memory map of the current values and the
/// changes not yet saved; subclasses decide what saving means.
/// </summary>
public abstract class MapBackedKeyValueStore : IKeyValueStore
{
    private protected KeyValueMap Map { get; } = new();

    public bool IsDirty => Map.IsDirty;

    public bool HasKey(string key) => Map.HasKey(key);

    public StoredKind? KindOf(string key) => Map.TryGet(key, out StoredValue value) ? value.Kind : null;

    public int GetInt(string key, int defaultValue = 0) => Map.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Map.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Map.GetString(key, defaultValue);

    public void SetInt(string key, int value) => Map.Set(key, StoredValue.FromInt(value));

    public void SetFloat(string key, float value) => Map.Set(key, StoredValue.FromFloat(value));

    public void SetFloatDeferred(string key, float value) => Map.SetDeferred(key, StoredValue.FromFloat(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Map.Set(key, StoredValue.FromString(value));
    }

    public void DeleteKey(string key) => Map.Delete(key);

    public void DeleteAll() => Map.DeleteAll();

    public abstract void Save();

    public abstract void Dispose();
}
