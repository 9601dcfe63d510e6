using System.Globalization;

namespace Module.General;

/// <summary>
/// Reads application version texts ("1.12.5"): the one parser behind every version number of the game, the version
/// handler's and the build version check's. A text is split at "."; a part that is missing or not a number reads
/// as 0, so "2" equals "2.0" and "1.4-beta" reads as 1.0.
/// </summary>
public static class VersionText
{
    /// <summary>Part <paramref name="index"/> (0 = major) as an integer, as written (it may be negative).</summary>
    public static int Part(string? version, int index)
    {
        if (string.IsNullOrEmpty(version) || index < 0)
            return 0;
        string[] parts = version.Split('.');
        return index < parts.Length && int.TryParse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : 0;
    }

    /// <summary>
    /// Whether <paramref name="version"/> reads as a version: its first part a whole number, and no part a negative one.
    /// A text that does not is no version to migrate from.
    /// </summary>
    public static bool IsReadable(string version)
    {
        if (string.IsNullOrEmpty(version))
            return false;
        string[] parts = version.Split('.');
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out _))
            return false;
        foreach (string part in parts)
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && value < 0)
                return false;
        }

        return true;
    }

    /// <summary>Below 0 when <paramref name="left"/> is older, 0 when the first <paramref name="partCount"/> parts are equal.</summary>
    public static int Compare(string? left, string? right, int partCount)
    {
        for (int i = 0; i < partCount; i++)
        {
            int order = Part(left, i).CompareTo(Part(right, i));
            if (order != 0)
                return order;
        }

        return 0;
    }
}
