/*
 * Keeps preferences in a dictionary in memory and offers them through the static Prefs, which
 * forwards its calls to one shared, replaceable store. TweenManager stands apart, with a shared
 * instance whose Update does nothing.
 */
namespace Liftkeeper.Engine;
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, object> d = new();
    public bool HasKey(string key) => d.ContainsKey(key);
    /// <summary>
    /// The stored type must match exactly, with no conversion: after SetInt with 3, GetFloat on
    /// that key returns the default.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => d.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => d.TryGetValue(key, out var v) && v is float i ? i : defaultValue;
    public string GetString(string key, string defaultValue = "") => d.TryGetValue(key, out var v) && v is string i ? i : defaultValue;
    public void SetInt(string key, int value) => d[key] = value;
    public void SetFloat(string key, float value) => d[key] = value;
    public void SetString(string key, string value) => d[key] = value;
    public void DeleteKey(string key) => d.Remove(key);
    public void DeleteAll() => d.Clear();
    /// <summary>
    /// Values live only in the dictionary, so there is nothing pending to write.
    /// </summary>
    public bool IsDirty => false;
    public void Save() { }
    public void Dispose() { }
}
public static class Prefs
{
    private static IKeyValueStore store = new MemoryKeyValueStore();
    /// <summary>
    /// Entries are not carried over: values set earlier stay in the former store, so choose the
    /// store before using Prefs.
    /// </summary>
    public static void Use(IKeyValueStore s) => store = s;
    public static bool HasKey(string key) => store.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => store.SetInt(key, value);
    public static void SetString(string key, string value) => store.SetString(key, value);
}
public sealed class TweenManager { public static TweenManager Current { get; set; } = new(); public void Update(float a, float b) { } }
