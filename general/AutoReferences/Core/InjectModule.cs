using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Writes a collection member (an array or a list) from the sources of its element type.</summary>
public abstract class InjectModule
{
    /// <summary>The element type of a collection type this module handles.</summary>
    public abstract bool TryConvertToSimple(Type complexType, out Type? simpleType);

    public virtual bool TrySetValueIntoField(object targetObject, FieldInfo field, IReadOnlyList<object?> values)
    {
        if (!TryConvertToSimple(field.FieldType, out Type? element))
            return false;
        field.SetValue(targetObject, Copy(element!, values));
        return true;
    }

    public virtual bool TrySetValueIntoProperty(object targetObject, PropertyInfo property, IReadOnlyList<object?> values)
    {
        if (!TryConvertToSimple(property.PropertyType, out Type? element))
            return false;
        property.SetValue(targetObject, Copy(element!, values));
        return true;
    }

    /// <summary>A new collection of the values that are instances of <paramref name="elementType"/>, in order.</summary>
    protected abstract object Copy(Type elementType, IReadOnlyList<object?> values);

    protected static IEnumerable<object> InstancesOf(Type elementType, IReadOnlyList<object?> values)
    {
        foreach (object? value in values)
        {
            if (value is not null && elementType.IsInstanceOfType(value))
                yield return value;
        }
    }
}
