namespace Module.General;

/// <summary>Marks a class as a default reference for the reference-injection tools.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DefaultReferenceAttribute : Attribute
{
}
