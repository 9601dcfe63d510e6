/*
 * Fills members declared as the generic List or IList with a new List of the sources that fit the
 * element type.
 */
using System.Collections;

namespace Module.General.AutoReferences;

public sealed class InjectModuleList : InjectModule
{
    /// <summary>A generic list, or the generic list interface.</summary>
    public static bool ValidateType(Type type)
    {
        // GetGenericTypeDefinition throws on a non-generic type, so this test has to come first.
        if (!type.IsGenericType)
            return false;
        // Comparing open definitions accepts a list of any element type, but not a class that
        // merely derives from List.
        Type definition = type.GetGenericTypeDefinition();
        return definition == typeof(List<>) || definition == typeof(IList<>);
    }

    public override bool TryConvertToSimple(Type complexType, out Type? simpleType)
    {
        simpleType = ValidateType(complexType) ? complexType.GetGenericArguments()[0] : null;
        return simpleType is not null;
    }

    protected override object Copy(Type elementType, IReadOnlyList<object?> values)
    {
        // The element type is known only at run time, so the closed list type is made by
        // reflection and filled through the non-generic IList.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        foreach (object value in InstancesOf(elementType, values))
            list.Add(value);
        return list;
    }
}
