using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Finds members by name on a type and its base types, public or not.</summary>
public static class SerializedTypeConverter
{
    private const BindingFlags DeclaredInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static FieldInfo?[] GetFieldInfos(Type type, IReadOnlyList<string> names)
    {
        var result = new FieldInfo?[names.Count];
        for (int i = 0; i < names.Count; i++)
        {
            for (Type? t = type; t is not null && result[i] is null; t = t.BaseType)
                result[i] = t.GetField(names[i], DeclaredInstance);
        }

        return result;
    }

    public static PropertyInfo?[] GetPropertyInfos(Type type, IReadOnlyList<string> names)
    {
        var result = new PropertyInfo?[names.Count];
        for (int i = 0; i < names.Count; i++)
        {
            for (Type? t = type; t is not null && result[i] is null; t = t.BaseType)
                result[i] = t.GetProperty(names[i], DeclaredInstance);
        }

        return result;
    }

    public static string[] GetPaths(IEnumerable<MemberInfo?> members) => members.Select(m => m?.Name ?? "").ToArray();
}
