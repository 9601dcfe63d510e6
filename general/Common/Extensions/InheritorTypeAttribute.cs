namespace Module.General;

/// <summary>Tells editor tooling which base class's derived classes a field may name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InheritorTypeAttribute : Attribute
{
    public readonly Type type;

    public InheritorTypeAttribute(Type type) => this.type = type;
}
