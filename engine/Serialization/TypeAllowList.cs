using Newtonsoft.Json.Serialization;

namespace Liftkeeper.Engine;

/// <summary>
/// The record types typed JSON may name. Besides the listed types it admits the collection types their members
/// declare (lists, arrays, dictionaries) when what those collections hold is primitive, listed, a base of a
/// listed type, or such a collection in turn. Names are only ever looked up here, never resolved from the data.
/// </summary>
public sealed class TypeAllowList
{
    private readonly HashSet<Type> listed;
    private readonly Dictionary<string, Type> byName = new(StringComparer.Ordinal);

    public TypeAllowList(params Type[] types)
        : this((IEnumerable<Type>)types)
    {
    }

    public TypeAllowList(IEnumerable<Type> types)
    {
        ArgumentNullException.ThrowIfNull(types);
        listed = [.. types];
        foreach (Type type in listed)
        {
            if (type.ContainsGenericParameters)
                throw new ArgumentException($"{type} is an open generic type; list its closed forms.", nameof(types));
            byName[TypeNames.Of(type)] = type;
        }

        foreach (Type type in listed)
        {
            if (Resolver.ResolveContract(type) is JsonObjectContract contract)
            {
                foreach (JsonProperty property in contract.Properties)
                {
                    if (!property.Ignored && property.PropertyType is not null)
                        IsAcceptable(property.PropertyType);
                }
            }
        }
    }

    public IReadOnlyCollection<Type> ListedTypes => listed;

    /// <summary>The contract resolver whose view of members this list was built from; serializers must use it too.</summary>
    internal DefaultContractResolver Resolver { get; } = new ReflectedMembersResolver();

    public bool Allows(Type type) => byName.ContainsKey(TypeNames.Of(type));

    internal bool TryResolve(string? normalisedName, out Type type)
    {
        if (normalisedName is not null && byName.TryGetValue(normalisedName, out Type? found))
        {
            type = found;
            return true;
        }

        type = typeof(void);
        return false;
    }

    /// <summary>Whether a member or element type may appear in a record; admits it when it is a qualifying collection.</summary>
    private bool IsAcceptable(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (listed.Contains(type) || (type != typeof(object) && listed.Any(type.IsAssignableFrom)))
            return true;

        switch (Resolver.ResolveContract(type))
        {
            case JsonPrimitiveContract:
                return true;
            case JsonArrayContract array when array.CollectionItemType is not null && IsAcceptable(array.CollectionItemType):
                Admit(type);
                return true;
            case JsonDictionaryContract dictionary
                when dictionary.DictionaryKeyType is not null && dictionary.DictionaryValueType is not null
                    && Resolver.ResolveContract(dictionary.DictionaryKeyType) is JsonPrimitiveContract
                    && IsAcceptable(dictionary.DictionaryValueType):
                Admit(type);
                // A member declared as a dictionary interface is filled with the plain dictionary.
                if (type.IsInterface || type.IsAbstract)
                    Admit(typeof(Dictionary<,>).MakeGenericType(dictionary.DictionaryKeyType, dictionary.DictionaryValueType));
                return true;
            default:
                return false;
        }
    }

    private void Admit(Type type) => byName.TryAdd(TypeNames.Of(type), type);
}
