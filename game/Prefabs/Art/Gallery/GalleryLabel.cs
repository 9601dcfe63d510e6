using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// Labels of the art gallery that must fit a cell's width: a long name breaks in two lines where its words or
/// capitals meet, and the size shrinks until the widest text it will show fits.
/// </summary>
internal static class GalleryLabel
{
    // Widths are measured at this size and scaled: a face's width grows with its size.
    private const float MeasureSize = 100f;

    /// <summary>The largest size up to <paramref name="size"/> at which every one of <paramref name="texts"/> fits <paramref name="width"/>.</summary>
    public static float FitSize(IEnumerable<string> texts, float width, float size, FontStyle style = FontStyle.Bold)
    {
        float widest = texts.Select(t => Measure(t, style)).DefaultIfEmpty(0f).Max();
        return widest <= 0f ? size : MathF.Min(size, width / widest * MeasureSize);
    }

    /// <summary>
    /// The name as one line when it fits <paramref name="width"/> at <paramref name="size"/>, else as the two lines
    /// (split where a word or a capital begins) whose longer one is shortest.
    /// </summary>
    public static string[] Lines(string name, float width, float size, FontStyle style = FontStyle.Bold)
    {
        if (Measure(name, style) * size / MeasureSize <= width)
            return new[] { name };
        string[] best = { name };
        float bestWidth = float.MaxValue;
        for (int i = 1; i < name.Length; i++)
        {
            bool wordStart = name[i - 1] == ' ' || (char.IsUpper(name[i]) && char.IsLower(name[i - 1]));
            if (!wordStart)
                continue;
            string first = name[..i].TrimEnd(), second = name[i..].TrimStart();
            float longer = MathF.Max(Measure(first, style), Measure(second, style));
            if (longer < bestWidth)
            {
                bestWidth = longer;
                best = new[] { first, second };
            }
        }

        return best;
    }

    /// <summary>One text per line, centred on <paramref name="at"/>'s x, the first line at its y and each next one lower.</summary>
    public static TextRenderer[] Place(Transform parent, string name, Vector3 at, string[] lines, float size, float lineStep, Color color)
    {
        var texts = new TextRenderer[lines.Length];
        for (int i = 0; i < lines.Length; i++)
            texts[i] = ArtGalleryDirector.Text(parent, $"{name} {i + 1}", at - new Vector3(0f, i * lineStep, 0f), size, lines[i], color);
        return texts;
    }

    private static float Measure(string text, FontStyle style)
    {
        IDrawBackend? draw = GameEngine.HasCurrent ? GameEngine.Current.Draw : null;
        return draw?.MeasureText(text, MeasureSize, style).X ?? ApproximateFontMetrics.Measure(text, MeasureSize, style).X;
    }
}
