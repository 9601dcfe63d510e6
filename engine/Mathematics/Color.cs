/*
 * Holds a colour as four floats and offers blending, shading and conversion to and from hex text.
 * The constructor stores components as given, so values outside 0..1 survive until Shade or ToHex
 * clamps them. FromHex relies on TryParseHex and turns its false into an exception, while ToString
 * writes the form that both can read back.
 */
using System.Globalization;

namespace Liftkeeper.Engine;

/// <summary>A colour with components in 0..1.</summary>
public struct Color : IEquatable<Color>
{
    public float R;
    public float G;
    public float B;
    public float A;

    public Color(float r, float g, float b, float a = 1f)
    {
        R = r;
        G = g;
        B = b;
        A = a;
    }

    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92f, 0.016f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Color Multiply(Color other) => new(R * other.R, G * other.G, B * other.B, A * other.A);

    /// <summary>Lighter (factor above 1) or darker (below 1) with the same alpha.</summary>
    public readonly Color Shade(float factor) => new(
        Math.Clamp(R * factor, 0f, 1f), Math.Clamp(G * factor, 0f, 1f), Math.Clamp(B * factor, 0f, 1f), A);

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return LerpUnclamped(a, b, t);
    }

    /// <summary>
    /// Since t is not limited, the result can leave 0..1: from 0 to 0.8 with t = 2 gives 1.6.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t) => new(
        a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA"; the leading '#' is optional.</summary>
    public static Color FromHex(string hex)
    {
        if (!TryParseHex(hex, out Color color))
            throw new FormatException($"Not a colour: \"{hex}\"");
        return color;
    }

    public static bool TryParseHex(string? hex, out Color color)
    {
        // Callers get white along with false when the text cannot be parsed.
        color = White;
        if (string.IsNullOrEmpty(hex))
            return false;
        ReadOnlySpan<char> s = hex.AsSpan().TrimStart('#');
        if (s.Length != 6 && s.Length != 8)
            return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v))
            return false;
        // Six digits carry no alpha, so an opaque one is appended and both lengths unpack alike:
        // FF8000 becomes FF8000FF.
        if (s.Length == 6)
            v = (v << 8) | 0xFF;
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    public readonly string ToHex()
    {
        // Clamping first keeps each component within two hex digits; 0.5 becomes 127.5, rounds to
        // 128 and prints as 80.
        static int Q(float c) => (int)MathF.Round(Math.Clamp(c, 0f, 1f) * 255f);
        // Alpha is left out when opaque, which parsing restores as 1.
        return A >= 1f
            ? $"#{Q(R):X2}{Q(G):X2}{Q(B):X2}"
            : $"#{Q(R):X2}{Q(G):X2}{Q(B):X2}{Q(A):X2}";
    }

    /// <summary>
    /// Compares exactly, so a colour read back from its hex text may differ: 0.5 returns as 128 /
    /// 255, about 0.502.
    /// </summary>
    public readonly bool Equals(Color other) => R == other.R && G == other.G && B == other.B && A == other.A;

    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);

    public override readonly int GetHashCode() => HashCode.Combine(R, G, B, A);

    public static bool operator ==(Color a, Color b) => a.Equals(b);

    public static bool operator !=(Color a, Color b) => !a.Equals(b);

    public override readonly string ToString() => ToHex();
}
