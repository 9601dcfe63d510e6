using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Liftkeeper.Engine;

/// <summary>
/// Plain JSON records: no type names are written or honoured, numbers use the invariant culture, collections
/// in the JSON replace the defaults a record starts with, and members the record does not have are skipped.
/// </summary>
public static class Json
{
    // One resolver for all plain records, so each record's contract is worked out once.
    private static readonly ReflectedMembersResolver Resolver = new();
    private static readonly JsonSerializerSettings Settings = CreateSettings();

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value, Settings);

    public static string Serialize(object? value, bool indented)
        => JsonConvert.SerializeObject(value, indented ? Formatting.Indented : Formatting.None, Settings);

    /// <summary>Reads a record; throws <see cref="JsonException"/> for malformed JSON.</summary>
    public static T? Deserialize<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);

    /// <summary>Reads a record; false with the reason for malformed JSON or JSON that holds no value.</summary>
    public static bool TryDeserialize<T>(string json, [NotNullWhen(true)] out T? value, out string error)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            value = JsonConvert.DeserializeObject<T>(json, Settings);
        }
        catch (JsonException e)
        {
            value = default;
            error = JsonErrors.Describe(e);
            return false;
        }

        if (value is null)
        {
            error = "the JSON holds no value";
            return false;
        }

        error = "";
        return true;
    }

    /// <summary>Settings shared by plain and typed JSON; typed JSON adds its type-name handling on top.</summary>
    internal static JsonSerializerSettings CreateSettings() => new()
    {
        ContractResolver = Resolver,
        Culture = CultureInfo.InvariantCulture,
        TypeNameHandling = TypeNameHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        // Strings that look like dates stay the strings they were.
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Double,
    };
}
