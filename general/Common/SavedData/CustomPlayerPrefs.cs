using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// Whole records in the key-value store, one compact JSON text per key with the type name of every object
/// ("$type", first). Reading admits only the record types registered here: a text that names any other type,
/// or is not valid JSON, is refused with a logged error, set aside under the key + <see cref="UnreadableSuffix"/>
/// and removed, so it does not fail again at the next start; the caller gets the empty value.
/// </summary>
public static class CustomPlayerPrefs
{
    public const string UnreadableSuffix = "_Unreadable";

    private static readonly HashSet<Type> AllowedTypes = new();
    private static TypedJson? json;

    /// <summary>Admits record types (and the types of objects nested in them) for reading and writing.</summary>
    public static void AllowRecordTypes(params Type[] types)
    {
        lock (AllowedTypes)
        {
            foreach (Type type in types)
            {
                if (AllowedTypes.Add(type))
                    json = null;
            }
        }
    }

    public static bool IsAllowed(Type type)
    {
        lock (AllowedTypes)
            return AllowedTypes.Contains(type);
    }

    /// <summary>The record under <paramref name="key"/>; the empty value of <typeparamref name="T"/> when absent or refused.</summary>
    public static T? GetObjectValue<T>(string key)
    {
        if (!Prefs.HasKey(key))
            return default;
        string text = Prefs.GetString(key);
        if (Json().TryDeserialize(text, out T? value, out string error))
            return value;

        Log.Error($"Saved record \"{key}\" could not be read ({error}); it was set aside as \"{key}{UnreadableSuffix}\" and defaults are used.");
        Prefs.SetString(key + UnreadableSuffix, text);
        Prefs.DeleteKey(key);
        return default;
    }

    /// <summary>Writes the record under <paramref name="key"/>, replacing what was there.</summary>
    public static void SetObjectValue<T>(T obj, string key)
    {
        ArgumentNullException.ThrowIfNull(obj);
        Prefs.SetString(key, Json().Serialize(obj));
    }

    private static TypedJson Json()
    {
        lock (AllowedTypes)
            return json ??= TypedJson.Create(AllowedTypes.ToArray());
    }
}
