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
    public static void Use(IKeyValueStore newStore)
    {
        Store = newStore;
        SavedValueCheck.Forget();
    }

    public static bool HasKey(string key) => store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

    /// <summary>
    /// The whole number under <paramref name="key"/> when it lies in <paramref name="min"/> to <paramref name="max"/>;
    /// a value out of that range or of another kind reads as <paramref name="defaultValue"/>, with a warning naming the
    /// key (once per key and store). What a damaged or edited saved game holds must never reach game code unchecked.
    /// </summary>
    public static int GetInt(string key, int defaultValue, int min, int max) => SavedValueCheck.Int(store, key, defaultValue, min, max);

    /// <summary>Like the checked <see cref="GetInt(string, int, int, int)"/>; NaN and infinities are out of every range.</summary>
    public static float GetFloat(string key, float defaultValue, float min, float max) => SavedValueCheck.Float(store, key, defaultValue, min, max);

    /// <summary>
    /// The text under <paramref name="key"/> when <paramref name="isValid"/> accepts it; other texts and other kinds read
    /// as <paramref name="defaultValue"/>, with a warning naming the key and <paramref name="expected"/> (once per key and store).
    /// </summary>
    public static string GetString(string key, string defaultValue, Func<string, bool> isValid, string expected)
        => SavedValueCheck.String(store, key, defaultValue, isValid, expected);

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
