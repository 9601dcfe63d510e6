namespace Module.General.AutoReferences;

/// <summary>A source resolved for injection: the object and the types it is offered under.</summary>
public sealed record SourceData(object? SourceObject, Type?[] SourceObjectTypes);
