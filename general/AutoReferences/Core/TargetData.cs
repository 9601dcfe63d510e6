namespace Module.General.AutoReferences;

/// <summary>A target resolved for injection: the object and the members to fill.</summary>
public sealed record TargetData(object? TargetObject, TargetMembersContainer TargetMembers);
