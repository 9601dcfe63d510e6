using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Chooses how a member is written: a collection module, or the first source for a single member.</summary>
public static class AutoReferencesUtility
{
    private static readonly InjectModule[] modules = { new InjectModuleArray(), new InjectModuleList() };

    /// <summary>The element type of an array or list; a class or interface is its own; a value type has none.</summary>
    public static bool TryGetSimpleType(Type complexType, out Type? simpleType)
    {
        foreach (InjectModule module in modules)
        {
            if (module.TryConvertToSimple(complexType, out simpleType))
                return true;
        }

        simpleType = complexType.IsClass || complexType.IsInterface ? complexType : null;
        return simpleType is not null;
    }

    /// <summary>
    /// Arrays and lists get a new collection of the matching sources; a single member the first source or null
    /// (a first source of the wrong kind raises the platform's argument error). False for a value-type member.
    /// </summary>
    public static bool TrySetValueIntoField(object targetObject, FieldInfo field, IReadOnlyList<object?> values)
    {
        foreach (InjectModule module in modules)
        {
            if (module.TrySetValueIntoField(targetObject, field, values))
                return true;
        }

        if (!field.FieldType.IsClass && !field.FieldType.IsInterface)
            return false;
        field.SetValue(targetObject, values.Count > 0 ? values[0] : null);
        return true;
    }

    public static bool TrySetValueIntoProperty(object targetObject, PropertyInfo property, IReadOnlyList<object?> values)
    {
        foreach (InjectModule module in modules)
        {
            if (module.TrySetValueIntoProperty(targetObject, property, values))
                return true;
        }

        if (!property.PropertyType.IsClass && !property.PropertyType.IsInterface)
            return false;
        property.SetValue(targetObject, values.Count > 0 ? values[0] : null);
        return true;
    }
}
