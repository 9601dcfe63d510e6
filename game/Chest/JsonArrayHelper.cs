using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Arrays to and from JSON through a wrapper object with the one member "Items", as the saved game keeps them.</summary>
public static class JsonArrayHelper
{
    public static string ToJson<T>(T[] array) => ToJson(array, false);

    public static string ToJson<T>(T[] array, bool prettyPrint) => Json.Serialize(new Wrapper<T> { Items = array }, prettyPrint);

    /// <summary>The wrapped array; null when the text is not JSON of that shape.</summary>
    public static T[]? FromJsonArray<T>(string json)
        => Json.TryDeserialize(json, out Wrapper<T>? wrapper, out _) ? wrapper.Items : null;

    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
