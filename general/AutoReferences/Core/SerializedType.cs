using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Module.General.AutoReferences;

/// <summary>
/// A stored reference to a type: "Namespace.Name, Assembly". Stored names are resolved only through
/// <see cref="typeMap"/>, which holds the types our modules registered (<see cref="RegisterType"/>) or set in code,
/// never by asking the runtime for whatever type a stored text names.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SerializedType : ISerializationCallbackReceiver
{
    public const string SEPARATOR = ", ";
    public const string EMPTY_CLASS = "(None)";
    public const string DESERIALIZE_EXCEPTION_MESSAGE = "Serialized class cannot be deserialized";

    private static readonly Dictionary<string, Type> typeMap = new(StringComparer.Ordinal);

    [JsonProperty("serializedName")]
    private string serializedName = "";

    private Type? type;

    /// <summary>An empty reference, filled by the stored-data reader.</summary>
    public SerializedType()
    {
    }

    public SerializedType(Type type) => Type = type;

    /// <summary>From a stored name; an empty name or one no registered type has is refused.</summary>
    public SerializedType(string assemblyQualifiedName)
    {
        Type = Resolve(assemblyQualifiedName) ?? throw new NullReferenceException();
    }

    public Type? Type
    {
        get => type;
        set
        {
            type = value ?? throw new NullReferenceException();
            serializedName = NameOf(value);
            lock (typeMap)
                typeMap[serializedName] = value;
        }
    }

    public string SerializedName => serializedName;

    /// <summary>Makes a type findable by its stored name.</summary>
    public static void RegisterType(Type type)
    {
        lock (typeMap)
            typeMap[NameOf(type)] = type;
    }

    public static string NameOf(Type type) => type.FullName + SEPARATOR + type.Assembly.GetName().Name;

    public static implicit operator Type?(SerializedType? reference) => reference?.type;

    public static implicit operator string(SerializedType? reference) => reference?.serializedName ?? "";

    public static implicit operator SerializedType(Type type) => new(type);

    public void OnBeforeSerialize()
    {
    }

    /// <summary>An empty name loads as an empty reference; a name no registered type has fails the load.</summary>
    public void OnAfterDeserialize()
    {
        if (string.IsNullOrEmpty(serializedName))
        {
            type = null;
            return;
        }

        type = Resolve(serializedName) ?? throw new ArgumentException(DESERIALIZE_EXCEPTION_MESSAGE, serializedName);
    }

    public override string ToString() => string.IsNullOrEmpty(type?.FullName) ? EMPTY_CLASS : type.FullName!;

    [OnDeserialized]
    private void OnDeserializedHook(StreamingContext context) => OnAfterDeserialize();

    private static Type? Resolve(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        lock (typeMap)
            return typeMap.TryGetValue(name, out Type? found) ? found : null;
    }
}
