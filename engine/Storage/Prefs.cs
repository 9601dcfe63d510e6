namespace Liftkeeper.Engine;

/// <summary>
/// The saved game as game code sees it: one process-wide store. The app points it at the SQLite store at
/// start-up; tests and headless runs keep the in-memory default or install their own.
/// </summary>
public static class Prefs
{
    private static IKeyValueStore store = new MemoryKeyValueStore();

    public static IKeyValueStore Store
    {
        get => store;
        internal set => store = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Makes <paramref name="newStore"/> the saved game. The previous store is not disposed.</summary>
    public static void Use(IKeyValueStore newStore) => Store = newStore;

    public static bool HasKey(string key) => store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static void SetFloat(string key, float value) => store.SetFloat(key, value);

    public static void SetString(string key, string value) => store.SetString(key, value);

    /// <summary>A write saved with the next commit that something else calls for; see <see cref="IKeyValueStore.SetFloatDeferred"/>.</summary>
    public static void SetFloatDeferred(string key, float value) => store.SetFloatDeferred(key, value);

    public static void DeleteKey(string key) => store.DeleteKey(key);

    public static void DeleteAll() => store.DeleteAll();

    public static bool IsDirty => store.IsDirty;

    public static void Save() => store.Save();
}
