using System.Globalization;

namespace Liftkeeper.Engine;

/// <summary>
/// Moves a damaged database out of the way under a dated name, keeping its -wal and -shm files next to it
/// under the matching names so the set-aside copy can still be opened and inspected as a whole.
/// </summary>
internal static class DamagedFileSetAside
{
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    /// <summary>Renames <paramref name="path"/> and its companions; returns the new path of the database file.</summary>
    public static string SetAside(string path, DateTime localTime)
    {
        string stem = path + ".damaged-" + localTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = stem;
        for (int attempt = 2; IsTaken(target); attempt++)
            target = stem + "-" + attempt.ToString(CultureInfo.InvariantCulture);

        if (File.Exists(path))
            File.Move(path, target);
        foreach (string suffix in CompanionSuffixes)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix);
        }

        return target;
    }

    private static bool IsTaken(string target)
    {
        if (File.Exists(target))
            return true;
        foreach (string suffix in CompanionSuffixes)
        {
            if (File.Exists(target + suffix))
                return true;
        }

        return false;
    }
}
