namespace Module.General;

/// <summary>Marks a field or property for the reference-injection tools.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FindReferenceAttribute : Attribute
{
}
