using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>
/// Text metrics that need no font file: used headless so layout is the same on every machine.
/// Widths approximate the shipped sans-serif face.
/// </summary>
public static class ApproximateFontMetrics
{
    public const float LineHeightFactor = 1.17f;

    public static Vector2 Measure(ReadOnlySpan<char> text, float fontSize, FontStyle style)
    {
        float width = 0f;
        foreach (char c in text)
            width += CharWidth(c);
        float boldFactor = style == FontStyle.Bold ? 1.08f : 1f;
        return new Vector2(width * fontSize * boldFactor, fontSize * LineHeightFactor);
    }

    private static float CharWidth(char c) => c switch
    {
        ' ' => 0.32f,
        'i' or 'l' or 'j' or '!' or '.' or ',' or ':' or ';' or '\'' or '|' => 0.28f,
        'm' or 'w' or 'M' or 'W' or 'Ш' or 'Щ' or 'Ж' or 'ш' or 'щ' or 'ж' or 'ю' or 'Ю' => 0.9f,
        >= 'A' and <= 'Z' => 0.68f,
        >= '0' and <= '9' => 0.64f,
        >= 'А' and <= 'Я' => 0.7f,
        _ => 0.56f,
    };
}
