/*
 * Tells which way the version number moved; on Same, HandleVersion runs no handlers, even Always
 * ones.
 */
namespace Module.General;

public enum VersionComparisonResult : byte
{
    Same = 0,
    Upgrade = 1,
    Downgrade = 2,
}
