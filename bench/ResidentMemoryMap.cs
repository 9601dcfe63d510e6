using System.Globalization;

namespace Liftkeeper.Bench;

/// <summary>
/// A process's resident memory by mapping, read from a copy of its /proc/PID/smaps: files by name (libraries and
/// assemblies), the C heap, anonymous memory (the managed heap and the runtime's own among it) and the runtime's
/// double-mapped code and type data. Shows where one process holds more than another.
/// </summary>
public sealed class ResidentMemoryMap
{
    /// <summary>Names a file the measured child copies its smaps to at the end of its measurement.</summary>
    public const string CopyVariable = "LIFTKEEPER_BENCH_SMAPS";

    private readonly Dictionary<string, long> kilobytes;

    private ResidentMemoryMap(Dictionary<string, long> kilobytes) => this.kilobytes = kilobytes;

    /// <summary>Copies this process's smaps where <see cref="CopyVariable"/> says; nothing when it is not set or there is no /proc.</summary>
    public static void CopyOwnIfAsked()
    {
        if (Environment.GetEnvironmentVariable(CopyVariable) is { Length: > 0 } path && File.Exists("/proc/self/smaps"))
            File.Copy("/proc/self/smaps", path, overwrite: true);
    }

    /// <summary>Reads a copy of smaps; an empty map when the file is not there.</summary>
    public static ResidentMemoryMap Read(string path)
    {
        var sizes = new Dictionary<string, long>(StringComparer.Ordinal);
        if (!File.Exists(path))
            return new ResidentMemoryMap(sizes);
        string current = "[anon]";
        foreach (string line in File.ReadLines(path))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                long kb = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
                sizes[current] = sizes.GetValueOrDefault(current) + kb;
            }
            else if (IsMappingLine(line))
            {
                current = MappingName(line);
            }
        }

        return new ResidentMemoryMap(sizes);
    }

    public double TotalMegabytes => kilobytes.Values.Sum() / 1024.0;

    /// <summary>The mappings where this map holds most more than <paramref name="other"/>, largest first, as figure lines.</summary>
    public IEnumerable<(string, string)> LargestDifferences(ResidentMemoryMap other, string thisName, string otherName, int count)
    {
        return kilobytes.Keys.Union(other.kilobytes.Keys)
            .Select(name => (Name: name, This: kilobytes.GetValueOrDefault(name), Other: other.kilobytes.GetValueOrDefault(name)))
            .OrderByDescending(m => m.This - m.Other)
            .Take(count)
            .Select(m => ($"  {m.Name}", string.Create(CultureInfo.InvariantCulture,
                $"{(m.This - m.Other) / 1024.0:+0.0;-0.0} MB ({thisName} {m.This / 1024.0:F1}, {otherName} {m.Other / 1024.0:F1})")));
    }

    // "start-end perms offset dev inode [name]": the line that opens a mapping's block.
    private static bool IsMappingLine(string line)
    {
        int dash = line.IndexOf('-');
        int space = line.IndexOf(' ');
        return dash > 0 && space > dash && line.AsSpan(0, dash).IndexOfAnyExcept("0123456789abcdef") < 0;
    }

    private static string MappingName(string line)
    {
        string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6)
            return "[anon]";
        string name = fields[5].Trim();
        if (name.StartsWith("/memfd:", StringComparison.Ordinal))
            return name[1..].Replace(" (deleted)", "", StringComparison.Ordinal);
        return name.StartsWith('/') ? Path.GetFileName(name) : name;
    }
}
