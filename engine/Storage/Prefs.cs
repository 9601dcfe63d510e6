namespace Liftkeeper.Engine;

/// <summary>
/// The saved game as game code sees it: the running engine's store (<see cref="EngineOptions.Store"/>: the SQLite
/// store in the app, an in-memory one by default).
/// </summary>
public static class Prefs
{
    /// <exception cref="InvalidOperationException">No engine is running.</exception>
    public static IKeyValueStore Store => GameEngine.Current.Store;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>
    /// The whole number under <paramref name="key"/> when it lies in <paramref name="min"/> to <paramref name="max"/>;
    /// a value out of that range or of another kind reads as <paramref name="defaultValue"/>, with a warning naming the
    /// key (once per key in each engine). What a damaged or edited saved game holds must never reach game code unchecked.
    /// </summary>
    public static int GetInt(string key, int defaultValue, int min, int max) => SavedValueCheck.Int(Store, key, defaultValue, min, max);

    /// <summary>Like the checked <see cref="GetInt(string, int, int, int)"/>; NaN and infinities are out of every range.</summary>
    public static float GetFloat(string key, float defaultValue, float min, float max) => SavedValueCheck.Float(Store, key, defaultValue, min, max);

    /// <summary>
    /// The text under <paramref name="key"/> when <paramref name="isValid"/> accepts it; other texts and other kinds read
    /// as <paramref name="defaultValue"/>, with a warning naming the key and <paramref name="expected"/> (once per key in each engine).
    /// </summary>
    public static string GetString(string key, string defaultValue, Func<string, bool> isValid, string expected)
        => SavedValueCheck.String(Store, key, defaultValue, isValid, expected);

    /// <summary>A write saved with the next commit that something else calls for; see <see cref="IKeyValueStore.SetFloatDeferred"/>.</summary>
    public static void SetFloatDeferred(string key, float value) => Store.SetFloatDeferred(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static bool IsDirty => Store.IsDirty;

    public static void Save() => Store.Save();
}
