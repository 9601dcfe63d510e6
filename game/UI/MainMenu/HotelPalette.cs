/*
 * Turns a hotel class into a wall or accent colour by using its numeric value as a position in two
 * parallel hex tables.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Each hotel theme's wall and accent colours.</summary>
public static class HotelPalette
{
    private static readonly string[] WallColours =
    {
        "#C9B79C", "#F3E3C3", "#3B3346", "#5B5F66", "#1E2A44", "#C2A46B", "#E8EEF2",
        "#2B4C7E", "#1A1029", "#E6F2F1", "#B3261E", "#3E2A5C", "#F0D9A8", "#D9DEE3",
    };

    /// <summary>
    /// Must stay at least as long as WallColours, whose length alone bounds the shared index.
    /// </summary>
    private static readonly string[] AccentColours =
    {
        "#D9822B", "#D4AF37", "#7CFC00", "#F2C14E", "#4FD1C5", "#2E8B57", "#FF6B35",
        "#E63946", "#FF2E88", "#00B4D8", "#F2C14E", "#B388FF", "#6AA84F", "#3D8BFD",
    };

    public static Color Walls(Enums.HotelClass hotel) => Color.FromHex(WallColours[Index(hotel)]);

    public static Color Accent(Enums.HotelClass hotel) => Color.FromHex(AccentColours[Index(hotel)]);

    /// <summary>
    /// Out-of-range values take the nearest end: with 14 entries, 20 gives 13 and -1 gives 0.
    /// </summary>
    private static int Index(Enums.HotelClass hotel) => Math.Clamp((int)hotel, 0, WallColours.Length - 1);
}
