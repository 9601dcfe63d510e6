namespace Module.General;

/// <summary>When a version-change handler runs, comparing the running version with the last recorded one.</summary>
public enum VersionComparer : byte
{
    None = 0,
    NotEqual = 1,
    Greater = 2,
    Less = 3,
    Always = 4,
}
