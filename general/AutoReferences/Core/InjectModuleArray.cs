/*
 * Fills array members by taking the element type from the declared array type and building a fresh
 * array of the sources that fit it.
 */
namespace Module.General.AutoReferences;

public sealed class InjectModuleArray : InjectModule
{
    public static bool ValidateType(Type type) => type.IsArray;

    public override bool TryConvertToSimple(Type complexType, out Type? simpleType)
    {
        simpleType = ValidateType(complexType) ? complexType.GetElementType() : null;
        return simpleType is not null;
    }

    protected override object Copy(Type elementType, IReadOnlyList<object?> values)
    {
        object[] matching = InstancesOf(elementType, values).ToArray();
        // Created with the runtime element type, because a plain object[] cannot be assigned to a
        // member declared with a narrower array type.
        var array = Array.CreateInstance(elementType, matching.Length);
        for (int i = 0; i < matching.Length; i++)
            array.SetValue(matching[i], i);
        return array;
    }
}
