namespace Liftkeeper.Engine;

/// <summary>
/// The type-name form saved records use: "Namespace.Class+Nested, AssemblySimpleName", generic arguments
/// written the same way in brackets, never with versions or keys.
/// </summary>
public static class TypeNames
{
    public static string Of(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return WithoutAssembly(type) + ", " + type.Assembly.GetName().Name;
    }

    internal static string WithoutAssembly(Type type)
    {
        if (type.IsArray)
        {
            string rank = type.GetArrayRank() == 1 ? "[]" : "[" + new string(',', type.GetArrayRank() - 1) + "]";
            return WithoutAssembly(type.GetElementType()!) + rank;
        }

        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            string arguments = string.Join(",", type.GetGenericArguments().Select(argument => "[" + Of(argument) + "]"));
            return type.GetGenericTypeDefinition().FullName + "[" + arguments + "]";
        }

        return type.FullName ?? throw new ArgumentException($"Type {type} has no full name.", nameof(type));
    }

    /// <summary>
    /// The lookup key for a name as read from JSON: type part and simple assembly name, split at the first
    /// comma outside brackets (as the serializer splits it), with any version or key details dropped.
    /// </summary>
    internal static string? Normalise(string? assemblyName, string typeName)
    {
        if (string.IsNullOrWhiteSpace(assemblyName))
            return null;
        int detailsStart = assemblyName.IndexOf(',', StringComparison.Ordinal);
        string simpleAssembly = (detailsStart < 0 ? assemblyName : assemblyName[..detailsStart]).Trim();
        return typeName.Trim() + ", " + simpleAssembly;
    }

    internal static string? Normalise(string qualifiedName)
    {
        int depth = 0;
        for (int i = 0; i < qualifiedName.Length; i++)
        {
            switch (qualifiedName[i])
            {
                case '[':
                    depth++;
                    break;
                case ']':
                    depth--;
                    break;
                case ',' when depth == 0:
                    return Normalise(qualifiedName[(i + 1)..], qualifiedName[..i]);
            }
        }

        return null;
    }
}
