/*
 * Carries the figures of one window run from the process that measured them to the one that
 * compares them, as a single line of text. ToLine writes key=value pairs after a marker, Parse
 * looks the same keys up again, so a key renamed in one must be renamed in the other, and ToTable
 * words the figures for a reader.
 */
using System.Globalization;

namespace Liftkeeper.Bench;

/// <summary>What one window run measured: CPU time per frame, frames per second, resident memory at the end.</summary>
public sealed record FrameFigures(double CpuMsPerFrame, double FramesPerSecond, double ResidentMegabytes, int Frames, int CallsPerFrame)
{
    public string ToLine(string marker) => string.Create(CultureInfo.InvariantCulture,
        $"{marker} cpu={CpuMsPerFrame:F3} fps={FramesPerSecond:F1} rss={ResidentMegabytes:F1} frames={Frames} calls={CallsPerFrame}");

    /// <summary>Reads the line <see cref="ToLine"/> wrote; null when <paramref name="line"/> is not one.</summary>
    public static FrameFigures? Parse(string line, string marker)
    {
        // The space is part of the match, so a longer word that merely begins with the marker is
        // refused.
        if (!line.StartsWith(marker + " ", StringComparison.Ordinal))
            return null;
        var values = new Dictionary<string, double>();
        foreach (string pair in line[(marker.Length + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] kv = pair.Split('=', 2);
            if (kv.Length == 2 && double.TryParse(kv[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double v))
                values[kv[0]] = v;
        }

        // A marked line without cpu, fps, rss or frames throws here; only calls may be missing,
        // and becomes 0, which ToTable shows as "not recorded".
        return new FrameFigures(values["cpu"], values["fps"], values["rss"], (int)values["frames"], (int)values.GetValueOrDefault("calls"));
    }

    public IReadOnlyList<(string, string)> ToTable() => new[]
    {
        ("CPU per frame", $"{CpuMsPerFrame:F2} ms over {Frames} frames"),
        ("frames per second", $"{FramesPerSecond:F1}"),
        ("resident memory at the end", $"{ResidentMegabytes:F0} MB"),
        ("drawing calls in a recorded frame", CallsPerFrame > 0 ? CallsPerFrame.ToString(CultureInfo.InvariantCulture) : "not recorded"),
    };
}
