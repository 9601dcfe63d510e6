namespace Module.General;

/// <summary>The outcome of comparing the running version with the one the previous run recorded.</summary>
public readonly record struct VersionChangeInfo(VersionComparisonResult ComparisonResult, int CurrentVersionNumber, int LastVersionNumber);
