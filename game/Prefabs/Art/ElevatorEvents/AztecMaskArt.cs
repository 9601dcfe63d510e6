/*
 * Draws the temple hotel's code-lock pieces as Sketch pictures, with shapes laid down back to
 * front so that later calls cover earlier ones. Each method builds and returns a new Sketch and
 * keeps no state; they share the size constants and the stone and jade palette. Mask and EyeGlow
 * belong together: both are MaskWidth wide and put the eyes 0.54 in from either side. Grille alone
 * takes a parameter and fits its pattern to that width.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The code lock's pictures in the adventure hotel's temple stone and jade: the mask, its eyes' glow, the puff it
/// grows from, the stone grille that shuts the car and the number plates. Sizes in world units.
/// </summary>
public static class AztecMaskArt
{
    /// <summary>The mask's drawn size; the event shows it at half that.</summary>
    public const float MaskWidth = 1.7f;
    public const float MaskHeight = 1.8f;
    public const float PlateWidth = 0.56f;
    public const float PlateHeight = 0.6f;
    public const float GrilleHeight = 1.86f;

    private static readonly Color Stone = Color.FromHex("#A89F8A");
    private static readonly Color StoneDark = Color.FromHex("#6E6656");
    private static readonly Color StoneLight = Color.FromHex("#CFC6AE");
    private static readonly Color Jade = Color.FromHex("#2E8B57");
    private static readonly Color JadeLight = Color.FromHex("#7FE0A6");
    private static readonly Color Gold = Color.FromHex("#D4AF37");

    public static Sketch Mask()
    {
        float w = MaskWidth, h = MaskHeight;
        var s = new Sketch("AztecMask", w, h);
        s.Circle(0.12f, 0.95f, 0.14f, Jade).Circle(w - 0.12f, 0.95f, 0.14f, Jade)
            .Circle(0.12f, 0.95f, 0.06f, Gold).Circle(w - 0.12f, 0.95f, 0.06f, Gold)
            .Poly(StoneDark, 0.2f, 1.62f, w - 0.2f, 1.62f, w - 0.3f, 0.2f, 0.3f, 0.2f)
            .Round(0.18f, 0.15f, w - 0.36f, 1.55f, 0.22f, Stone)
            .Round(0.18f, 1.3f, w - 0.36f, 0.28f, 0.1f, StoneLight)
            .Rect(0.18f, 1.25f, w - 0.36f, 0.07f, Jade);
        // The crown's points are 0.24 wide at a step of 0.24, so the right foot of one is the left
        // foot of the next: 0.32 to 0.56, then 0.56 to 0.80.
        for (int i = 0; i < 5; i++)
            s.Poly(Jade, 0.32f + i * 0.24f, 1.58f, 0.44f + i * 0.24f, 1.75f, 0.56f + i * 0.24f, 1.58f);
        // The pupils sit at the middle of their sockets, 0.36 + 0.18 = 0.54 from either side.
        // EyeGlow repeats that 0.54, so the two must move together.
        s.Round(0.36f, 0.82f, 0.36f, 0.24f, 0.1f, StoneDark).Round(w - 0.72f, 0.82f, 0.36f, 0.24f, 0.1f, StoneDark)
            .Circle(0.54f, 0.94f, 0.07f, Color.FromHex("#1E1E1E")).Circle(w - 0.54f, 0.94f, 0.07f, Color.FromHex("#1E1E1E"))
            .Poly(StoneDark, w * 0.5f, 0.95f, w * 0.5f + 0.12f, 0.6f, w * 0.5f - 0.12f, 0.6f)
            .Round(0.5f, 0.3f, w - 1f, 0.2f, 0.08f, StoneDark);
        // Four teeth run from 0.56 to 1.14 inside a mouth that runs from 0.5 to 1.2, which leaves
        // 0.06 free at both ends.
        for (int i = 0; i < 4; i++)
            s.Rect(0.56f + i * 0.16f, 0.33f, 0.1f, 0.12f, StoneLight);
        s.Line(0.3f, 0.75f, 0.3f, 0.3f, 0.04f, StoneDark).Line(w - 0.3f, 0.75f, w - 0.3f, 0.3f, 0.04f, StoneDark);
        return s;
    }

    /// <summary>The eyes' green glow while the mask watches for the car.</summary>
    public static Sketch EyeGlow()
    {
        var s = new Sketch("AztecMaskGlow", MaskWidth, 0.5f);
        s.Circle(0.54f, 0.25f, 0.22f, JadeLight.WithAlpha(0.35f)).Circle(MaskWidth - 0.54f, 0.25f, 0.22f, JadeLight.WithAlpha(0.35f))
            .Circle(0.54f, 0.25f, 0.1f, JadeLight).Circle(MaskWidth - 0.54f, 0.25f, 0.1f, JadeLight);
        return s;
    }

    public static Sketch Smoke()
    {
        var s = new Sketch("AztecMaskSmoke", 1.2f, 1f);
        Color dust = Color.FromHex("#D8CFB8");
        s.Circle(0.35f, 0.4f, 0.3f, dust.WithAlpha(0.7f)).Circle(0.8f, 0.45f, 0.32f, dust.WithAlpha(0.65f))
            .Circle(0.58f, 0.65f, 0.3f, dust.WithAlpha(0.75f)).Circle(0.6f, 0.3f, 0.25f, dust.Shade(0.9f).WithAlpha(0.7f));
        return s;
    }

    /// <summary>The stone grille over the whole car front; <paramref name="width"/> follows the car's places.</summary>
    public static Sketch Grille(float width)
    {
        float h = GrilleHeight;
        // The name carries the width in hundredths, so a width of 2.5 gives "AztecGrille250" and
        // cars of different sizes get different names.
        var s = new Sketch("AztecGrille" + (int)(width * 100f), width, h);
        s.Round(0f, h - 0.26f, width, 0.26f, 0.05f, StoneDark).Rect(0.04f, h - 0.2f, width - 0.08f, 0.12f, Stone)
            .Rect(0f, 0f, width, 0.12f, StoneDark);
        // A diamond reaches to x + 0.26, so stopping below width - 0.3 keeps the last one on the
        // lintel. At width 2 there are five, the last ending at 1.68.
        for (float x = 0.06f; x < width - 0.3f; x += 0.34f)
            s.Poly(Jade, x + 0.06f, h - 0.14f, x + 0.16f, h - 0.06f, x + 0.26f, h - 0.14f, x + 0.16f, h - 0.22f);
        // About one bar per 0.3 of width, spread so that the first and last are centred 0.06 from
        // the edges: width 2 gives 7 bars, 0.313 apart. The minimum of 4 also keeps the divisor
        // bars - 1 above zero.
        int bars = Math.Max(4, (int)MathF.Round(width / 0.3f));
        float step = (width - 0.12f) / (bars - 1);
        for (int i = 0; i < bars; i++)
        {
            float x = 0.06f + i * step - 0.045f;
            s.Rect(x, 0.12f, 0.09f, h - 0.38f, Stone).Rect(x, 0.12f, 0.025f, h - 0.38f, StoneLight);
        }

        s.Rect(0f, h * 0.45f, width, 0.08f, StoneDark).Circle(width * 0.5f, h * 0.49f, 0.16f, StoneDark)
            .Circle(width * 0.5f, h * 0.49f, 0.1f, Jade).Circle(width * 0.5f, h * 0.49f, 0.04f, Gold);
        return s;
    }

    /// <summary>A stone tablet that rises over the car to show a code floor.</summary>
    public static Sketch Plate()
    {
        float w = PlateWidth, h = PlateHeight;
        var s = new Sketch("AztecCodePlate", w, h);
        // The peg reaches 0.04 into the slab, which starts at 0.08, so no gap shows between them.
        s.Rect(w * 0.5f - 0.04f, 0f, 0.08f, 0.12f, StoneDark)
            .Round(0f, 0.08f, w, h - 0.08f, 0.08f, StoneDark).Round(0.04f, 0.12f, w - 0.08f, h - 0.16f, 0.06f, StoneLight)
            .Rect(0.04f, h - 0.14f, w - 0.08f, 0.04f, Jade);
        return s;
    }
}
