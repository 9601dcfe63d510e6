/*
 * Draws the icons for the settings from simple shapes on a Sketch. Icon picks a drawing by kind
 * and finishes with a slash when the option is off; Gear is a separate drawing. Neither caches, so
 * each call builds a new sketch, and a caller that needs the sprite often should keep it.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>The settings' icons (a speaker, a note, a bell and a gear), white for a coloured button; off, a red slash crosses them.</summary>
public static class OptionsArt
{
    public enum Kind
    {
        Sound,
        Music,
        Notifications,
    }

    private static readonly Color Ink = Color.White;
    private static readonly Color Slash = Color.FromHex("#E5484D");

    public static ShapeSprite Icon(Kind kind, bool isOn)
    {
        var s = new Sketch(kind + (isOn ? " On" : " Off"), 1f, 1f);
        switch (kind)
        {
            case Kind.Sound:
                s.Rect(0.16f, 0.38f, 0.16f, 0.24f, Ink).Poly(Ink, 0.3f, 0.38f, 0.52f, 0.18f, 0.52f, 0.82f, 0.3f, 0.62f)
                    .Ring(0.52f, 0.5f, 0.2f, 0.78f, Ink, -50f, 50f).Ring(0.52f, 0.5f, 0.34f, 0.86f, Ink, -50f, 50f);
                break;
            case Kind.Music:
                s.Circle(0.32f, 0.26f, 0.12f, Ink).Circle(0.72f, 0.34f, 0.12f, Ink).Rect(0.4f, 0.26f, 0.07f, 0.56f, Ink)
                    .Rect(0.8f, 0.34f, 0.07f, 0.5f, Ink).Poly(Ink, 0.4f, 0.82f, 0.87f, 0.9f, 0.87f, 0.76f, 0.4f, 0.68f);
                break;
            // Takes Notifications and any value without a case of its own.
            default:
                s.Round(0.26f, 0.3f, 0.48f, 0.44f, 0.2f, Ink).Rect(0.26f, 0.3f, 0.48f, 0.2f, Ink).Round(0.16f, 0.24f, 0.68f, 0.1f, 0.04f, Ink)
                    .Circle(0.5f, 0.17f, 0.08f, Ink).Circle(0.5f, 0.78f, 0.05f, Ink);
                break;
        }

        // Drawn last to lie over the icon; the dark line is wider and 0.02 lower, so it edges the
        // red one.
        if (!isOn)
            s.Line(0.14f, 0.14f, 0.86f, 0.86f, 0.11f, Slash.Shade(0.7f)).Line(0.14f, 0.16f, 0.86f, 0.88f, 0.08f, Slash);
        return s.Sprite;
    }

    public static ShapeSprite Gear()
    {
        var s = new Sketch("Gear", 1f, 1f);
        for (int i = 0; i < 8; i++)
        {
            // Eight teeth 45 degrees apart: tooth 2 is centred at (0.5, 0.86) and its outer edge
            // reaches 0.96, inside the unit square.
            float a = i * MathF.Tau / 8f;
            float x = 0.5f + MathF.Cos(a) * 0.36f, y = 0.5f + MathF.Sin(a) * 0.36f;
            s.Circle(x, y, 0.1f, Ink);
        }

        return s.Circle(0.5f, 0.5f, 0.34f, Ink).Circle(0.5f, 0.5f, 0.13f, Color.FromHex("#3D8BFD")).Sprite;
    }
}
