using Newtonsoft.Json;

namespace Liftkeeper.Game;

/// <summary>
/// Level files' enumerations: written by name, and read only from names the enumeration defines, spelled exactly. Numbers are refused so that a
/// level file can never silently mean a different kind after the enumeration grows.
/// </summary>
public sealed class EnumNameConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsEnum;

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        string kindName = objectType.Name;
        if (reader.TokenType != JsonToken.String || reader.Value is not string text)
            throw new UnknownKindException($"{kindName} at '{reader.Path}' must be written as a name, not {reader.TokenType}");
        if (Array.IndexOf(Enum.GetNames(objectType), text) < 0)
            throw new UnknownKindException($"unknown {kindName} '{text}' at '{reader.Path}'");
        return Enum.Parse(objectType, text);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
        => writer.WriteValue(value?.ToString());
}
