using Newtonsoft.Json;

namespace Liftkeeper.Engine;

/// <summary>
/// Reads the JSON as tokens only, before any object is built, and checks every "$type" it names against
/// the allow list, wherever in an object it stands. The root's type must also be what the caller asked for.
/// </summary>
internal static class TypeNameScan
{
    private const string TypeProperty = "$type";

    /// <summary>Null when every type name is allowed; otherwise the reason the record is refused.</summary>
    public static string? FindProblem(string json, TypeAllowList allowList, Type expectedRoot)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.PropertyName || !string.Equals(reader.Value as string, TypeProperty, StringComparison.Ordinal))
                continue;

            bool atRoot = reader.Depth == 1;
            if (!reader.Read() || reader.TokenType != JsonToken.String || reader.Value is not string name)
                return $"'{TypeProperty}' at '{reader.Path}' is not a type name.";
            if (!allowList.TryResolve(TypeNames.Normalise(name), out Type type))
                return $"The record names type '{name}' at '{reader.Path}', which is not an allowed record type.";
            if (atRoot && !expectedRoot.IsAssignableFrom(type))
                return $"The record is a '{name}', which is not a {TypeNames.Of(expectedRoot)}.";
        }

        return null;
    }
}
