/*
 * Keeps one HotelPalette per listed theme in a dictionary built once, when the class is
 * initialised. P turns a row's hex strings into the four base colours, and the record derives its
 * other shades from those. For serves a single theme and All the whole set.
 */
using Liftkeeper.Engine;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Art;

/// <summary>The palette of every hotel theme. Walls, slab and accent are the look guide's; light is the theme's lamp colour.</summary>
public static class HotelPalettes
{
    /// <summary>
    /// A theme listed twice makes ToDictionary throw, which fails the class's initialisation and so
    /// every use of it.
    /// </summary>
    private static readonly Dictionary<Theme, HotelPalette> ByTheme = new[]
    {
        P(Theme.Poor, "#C9B79C", "#8C6E54", "#D9822B", "#FFE7A8"),
        P(Theme.Rich, "#F3E3C3", "#7A1F2B", "#D4AF37", "#FFF1C9"),
        P(Theme.Horror, "#3B3346", "#221D2B", "#7CFC00", "#B8FF8A"),
        P(Theme.Criminal, "#5B5F66", "#2F3136", "#F2C14E", "#FFD98A"),
        P(Theme.Space, "#1E2A44", "#3A4A6B", "#4FD1C5", "#BFF7F2"),
        P(Theme.Adventure, "#C2A46B", "#6B5330", "#2E8B57", "#FFC86B"),
        P(Theme.Sport, "#E8EEF2", "#3A7D44", "#FF6B35", "#FFFFFF"),
        P(Theme.Superheroes, "#2B4C7E", "#1B2B48", "#E63946", "#FFE066"),
        P(Theme.Cyberpunk, "#1A1029", "#2D1B4E", "#FF2E88", "#00F0FF"),
        P(Theme.Laboratory, "#E6F2F1", "#9FB8B5", "#00B4D8", "#E0FBFF"),
        P(Theme.China, "#B3261E", "#5C1A14", "#F2C14E", "#FFB347"),
        P(Theme.Magic, "#3E2A5C", "#24163A", "#B388FF", "#FFE9A8"),
        P(Theme.Farmer, "#F0D9A8", "#8B5A2B", "#6AA84F", "#FFEFB0"),
        P(Theme.Metropolitan, "#D9DEE3", "#4A4F55", "#3D8BFD", "#EAF4FF"),
    }.ToDictionary(p => p.Theme);

    /// <summary>
    /// Throws KeyNotFoundException for a theme with no row above, so a new theme needs one before
    /// it is asked for.
    /// </summary>
    public static HotelPalette For(Theme theme) => ByTheme[theme];

    public static IEnumerable<HotelPalette> All => ByTheme.Values;

    private static HotelPalette P(Theme theme, string walls, string slab, string accent, string light)
        => new(theme, Color.FromHex(walls), Color.FromHex(slab), Color.FromHex(accent), Color.FromHex(light));
}
