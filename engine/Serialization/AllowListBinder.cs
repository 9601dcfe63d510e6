using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Liftkeeper.Engine;

/// <summary>
/// Maps type names to types through the allow list only, both ways: a record can neither be written with nor
/// read as a type that is not on the list.
/// </summary>
internal sealed class AllowListBinder : ISerializationBinder
{
    private readonly TypeAllowList allowList;

    public AllowListBinder(TypeAllowList allowList)
    {
        this.allowList = allowList;
    }

    public Type BindToType(string? assemblyName, string typeName)
    {
        if (allowList.TryResolve(TypeNames.Normalise(assemblyName, typeName), out Type type))
            return type;
        string named = assemblyName is null ? typeName : typeName + ", " + assemblyName;
        throw new JsonSerializationException($"Type '{named}' is not an allowed record type.");
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        if (!allowList.Allows(serializedType))
            throw new JsonSerializationException($"Type '{TypeNames.Of(serializedType)}' is not an allowed record type, so it cannot be written.");
        assemblyName = serializedType.Assembly.GetName().Name;
        typeName = TypeNames.WithoutAssembly(serializedType);
    }
}
