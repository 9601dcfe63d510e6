using System.Globalization;

namespace Liftkeeper.Engine;

/// <summary>
/// The checked reads of <see cref="Prefs"/>: a value of the wrong kind or out of its range is replaced by the
/// caller's default and reported once per key, so an edited or damaged saved game costs a warning, never an
/// exception in a frame. A valid value is read without allocating.
/// </summary>
internal static class SavedValueCheck
{
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    public static int Int(IKeyValueStore store, string key, int defaultValue, int min, int max)
    {
        StoredKind? kind = store.KindOf(key);
        if (kind is null)
            return defaultValue;
        if (kind != StoredKind.Int)
            return AlreadyReported(key) ? defaultValue : Refuse(key, $"holds a {Describe(kind.Value)} where a whole number belongs", defaultValue, defaultValue.ToString(CultureInfo.InvariantCulture));
        int value = store.GetInt(key, defaultValue);
        if (value >= min && value <= max)
            return value;
        if (AlreadyReported(key))
            return defaultValue;
        return Refuse(key, string.Create(CultureInfo.InvariantCulture, $"holds {value}, outside {min} to {max}"), defaultValue,
            defaultValue.ToString(CultureInfo.InvariantCulture));
    }

    public static float Float(IKeyValueStore store, string key, float defaultValue, float min, float max)
    {
        StoredKind? kind = store.KindOf(key);
        if (kind is null)
            return defaultValue;
        if (kind != StoredKind.Float)
            return AlreadyReported(key) ? defaultValue : Refuse(key, $"holds a {Describe(kind.Value)} where a number belongs", defaultValue, defaultValue.ToString(CultureInfo.InvariantCulture));
        float value = store.GetFloat(key, defaultValue);
        if (value >= min && value <= max)
            return value;
        if (AlreadyReported(key))
            return defaultValue;
        return Refuse(key, string.Create(CultureInfo.InvariantCulture, $"holds {value}, outside {min} to {max}"), defaultValue,
            defaultValue.ToString(CultureInfo.InvariantCulture));
    }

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

    /// <summary>Forgets which keys were reported: a new store may hold the same faults afresh.</summary>
    public static void Forget()
    {
        lock (Reported)
            Reported.Clear();
    }

    private static bool AlreadyReported(string key)
    {
        lock (Reported)
            return Reported.Contains(key);
    }

    private static T Refuse<T>(string key, string problem, T defaultValue, string shownDefault)
    {
        bool first;
        lock (Reported)
            first = Reported.Add(key);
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
