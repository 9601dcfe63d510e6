/*
 * Stores an injection target as an object plus member names, and turns the names back into
 * reflection members on request. The constructors take either resolved members, which are reduced
 * to names, or the names themselves. GetTargetData looks the names up again at each call, so edits
 * to the public fields show in the next result.
 */
namespace Module.General.AutoReferences;

/// <summary>A stored target: an object and the names of its fields and properties to fill.</summary>
public sealed class SerializedTarget
{
    public object? targetObject;
    public string[] fieldPaths = Array.Empty<string>();
    public string[] propertyPaths = Array.Empty<string>();

    public SerializedTarget()
    {
    }

    public SerializedTarget(object targetObject, TargetMembersContainer members)
    {
        this.targetObject = targetObject;
        fieldPaths = SerializedTypeConverter.GetPaths(members.FieldInfos);
        propertyPaths = SerializedTypeConverter.GetPaths(members.PropertyInfos);
    }

    public SerializedTarget(object targetObject, string[] fieldPaths, string[] propertyPaths)
    {
        this.targetObject = targetObject;
        this.fieldPaths = fieldPaths;
        this.propertyPaths = propertyPaths;
    }

    /// <summary>Resolves the names on the target object's actual type.</summary>
    public TargetData GetTargetData()
    {
        // Without an object there is no type to search; the manager skips an entry whose target is
        // null.
        if (targetObject is null)
            return new TargetData(null, new TargetMembersContainer([], []));
        // The runtime type is used because the field is declared only as object, which would not
        // expose the members to fill.
        Type type = targetObject.GetType();
        return new TargetData(targetObject, new TargetMembersContainer(
            SerializedTypeConverter.GetFieldInfos(type, fieldPaths),
            SerializedTypeConverter.GetPropertyInfos(type, propertyPaths)));
    }
}
