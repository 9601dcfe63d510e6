using System.Globalization;

namespace Module.General.Utils;

public static class FileUtility
{
    /// <summary>
    /// A byte count in the largest unit it reaches ("1.5 KB", "3 GB", "1023 B"), at most three decimals,
    /// in the current culture.
    /// </summary>
    public static string GetBytesReadable(long i)
    {
        string sign = i < 0 ? "-" : "";
        long magnitude = i < 0 ? -i : i;
        (string? suffix, long value) = magnitude switch
        {
            >= 0x1000000000000000 => ("EB", magnitude >> 50),
            >= 0x4000000000000 => ("PB", magnitude >> 40),
            >= 0x10000000000 => ("TB", magnitude >> 30),
            >= 0x40000000 => ("GB", magnitude >> 20),
            >= 0x100000 => ("MB", magnitude >> 10),
            >= 0x400 => ("KB", magnitude),
            _ => ((string?)null, magnitude),
        };
        if (suffix is null)
            return sign + magnitude.ToString("0 B", CultureInfo.CurrentCulture);
        return sign + (value / 1024.0).ToString("0.### ", CultureInfo.CurrentCulture) + suffix;
    }
}
