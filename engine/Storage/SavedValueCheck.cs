using System.Globalization;

namespace Liftkeeper.Engine;

/// <summary>
/// The checked reads of <see cref="Prefs"/>: a value of the wrong kind or out of its range is replaced by the
/// caller's default and reported once per key, so an edited or damaged saved game costs a warning, never an
/// exception in a frame. A valid value is read without allocating.
/// </summary>
internal static class SavedValueCheck
{
    // Keys already warned of in the running engine; a new engine's store may hold the same faults afresh.
    private static readonly EngineScoped<HashSet<string>> reported = new(static _ => new HashSet<string>(StringComparer.Ordinal));

    private static HashSet<string> Reported => reported.Value ?? new HashSet<string>(StringComparer.Ordinal);

    public static int Int(IKeyValueStore store, string key, int defaultValue, int min, int max)
        => Number(store, key, defaultValue, min, max, StoredKind.Int, "a whole number", static (s, k, d) => s.GetInt(k, d));

    public static float Float(IKeyValueStore store, string key, float defaultValue, float min, float max)
        => Number(store, key, defaultValue, min, max, StoredKind.Float, "a number", static (s, k, d) => s.GetFloat(k, d));

    public static string String(IKeyValueStore store, string key, string defaultValue, Func<string, bool> isValid, string expected)
    {
        StoredKind? kind = store.KindOf(key);
        if (kind is null)
            return defaultValue;
        if (kind != StoredKind.String)
            return AlreadyReported(key) ? defaultValue : Refuse(key, $"holds a {Describe(kind.Value)} where a text belongs", defaultValue, $"\"{defaultValue}\"");
        string value = store.GetString(key, defaultValue);
        if (isValid(value))
            return value;
        if (AlreadyReported(key))
            return defaultValue;
        string shown = value.Length <= 40 ? value : value[..40] + "…";
        return Refuse(key, $"holds \"{shown}\", which is not {expected}", defaultValue, $"\"{defaultValue}\"");
    }

    private static T Number<T>(IKeyValueStore store, string key, T defaultValue, T min, T max, StoredKind expected, string what,
        Func<IKeyValueStore, string, T, T> read)
        where T : struct, IComparable<T>, IFormattable
    {
        StoredKind? kind = store.KindOf(key);
        if (kind is null)
            return defaultValue;
        if (kind != expected)
            return AlreadyReported(key) ? defaultValue : Refuse(key, $"holds a {Describe(kind.Value)} where {what} belongs", defaultValue, Show(defaultValue));
        T value = read(store, key, defaultValue);
        // NaN sorts below every number, so it is never within a range.
        if (value.CompareTo(min) >= 0 && value.CompareTo(max) <= 0)
            return value;
        if (AlreadyReported(key))
            return defaultValue;
        return Refuse(key, $"holds {Show(value)}, outside {Show(min)} to {Show(max)}", defaultValue, Show(defaultValue));
    }

    private static string Show<T>(T value) where T : IFormattable => value.ToString(null, CultureInfo.InvariantCulture);

    private static bool AlreadyReported(string key)
    {
        HashSet<string> keys = Reported;
        lock (keys)
            return keys.Contains(key);
    }

    private static T Refuse<T>(string key, string problem, T defaultValue, string shownDefault)
    {
        bool first;
        HashSet<string> keys = Reported;
        lock (keys)
            first = keys.Add(key);
        if (first)
            Log.Warning($"The saved value \"{key}\" {problem}; it reads as {shownDefault}.");
        return defaultValue;
    }

    private static string Describe(StoredKind kind) => kind switch
    {
        StoredKind.Int => "whole number",
        StoredKind.Float => "number with a fraction",
        _ => "text",
    };
}
