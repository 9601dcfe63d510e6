using System.Reflection;

namespace Module.General;

public static partial class Extensions
{
    /// <summary>Names of the assemblies whose classes the lookups see: our own modules only.</summary>
    private const string OwnAssemblyPrefix = "Liftkeeper.";

    /// <summary>Concrete, non-generic classes usable as <paramref name="baseType"/>, other than itself.</summary>
    public static Type[] GetImplementations(Type baseType)
        => OwnTypes().Where(t => t != baseType && baseType.IsAssignableFrom(t) && !t.IsAbstract && !t.IsGenericTypeDefinition).ToArray();

    /// <summary>Every class usable as <paramref name="baseType"/>, other than itself, abstract and generic ones included.</summary>
    public static Type[] GetAllImplementations(Type baseType)
        => OwnTypes().Where(t => t != baseType && baseType.IsAssignableFrom(t)).ToArray();

    /// <summary>Non-abstract classes usable as <paramref name="baseType"/>, itself included when concrete.</summary>
    public static Type[] GetAssignableTypes(Type baseType)
        => OwnTypes().Where(t => baseType.IsAssignableFrom(t) && !t.IsAbstract).ToArray();

    // Module order, then declaration order within a module.
    private static IEnumerable<Type> OwnTypes()
    {
        foreach (Assembly assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            string? name = assembly.GetName().Name;
            if (name is null || !name.StartsWith(OwnAssemblyPrefix, StringComparison.Ordinal))
                continue;
            foreach (Type type in assembly.GetTypes().OrderBy(t => t.MetadataToken))
            {
                if (type.IsClass)
                    yield return type;
            }
        }
    }
}
