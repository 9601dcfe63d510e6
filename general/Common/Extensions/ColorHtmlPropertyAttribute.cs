using System.Globalization;
using Liftkeeper.Engine;

namespace Module.General;

/// <summary>A highlight colour for editor tooling; an HTML colour text that does not parse gives transparent black.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class ColorHtmlPropertyAttribute : Attribute
{
    public ColorHtmlPropertyAttribute(string htmlColor, TypeHighlighting typeHighlighting = TypeHighlighting.All)
    {
        Color = ParseHtml(htmlColor);
        TypeHighlighting = typeHighlighting;
    }

    public ColorHtmlPropertyAttribute(float r, float g, float b, float a, TypeHighlighting typeHighlighting = TypeHighlighting.All)
    {
        Color = new Color(r, g, b, a);
        TypeHighlighting = typeHighlighting;
    }

    public Color Color { get; }

    public TypeHighlighting TypeHighlighting { get; }

    // "#RGB", "#RRGGBB" or "#RRGGBBAA".
    private static Color ParseHtml(string? html)
    {
        string hex = (html ?? "").TrimStart('#');
        if (hex.Length == 3)
            hex = string.Concat(hex[0], hex[0], hex[1], hex[1], hex[2], hex[2]);
        if (hex.Length == 6)
            hex += "FF";
        if (hex.Length != 8 || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgba))
            return new Color(0f, 0f, 0f, 0f);
        return new Color(((rgba >> 24) & 0xFF) / 255f, ((rgba >> 16) & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f, (rgba & 0xFF) / 255f);
    }
}
