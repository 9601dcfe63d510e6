using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>The fields and properties of one target to fill, in order; a name that matched no member leaves a null entry.</summary>
public sealed class TargetMembersContainer
{
    public TargetMembersContainer(IEnumerable<FieldInfo?> fields, IEnumerable<PropertyInfo?> properties)
    {
        FieldInfos = new List<FieldInfo?>(fields);
        PropertyInfos = new List<PropertyInfo?>(properties);
    }

    public List<FieldInfo?> FieldInfos { get; }

    public List<PropertyInfo?> PropertyInfos { get; }
}
