using Liftkeeper.Engine;
using Theme = Liftkeeper.Game.Enums.HotelClass;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The floor above the working ones, not yet open, in each theme's own way of shutting a floor: an unlit hall
/// (the walls' colour in shadow) behind the theme's barrier. The hall is <see cref="BuildingLayout.HallWidth"/> × 2.
/// </summary>
internal static class ClosedFloorArt
{
    /// <summary>Where the drawing starts: above the floor's own slab, which is drawn under it.</summary>
    private const float Bottom = 0.1f;

    private static readonly Color Black = Color.FromHex("#1A1A1E");
    private static readonly Color Tape = Color.FromHex("#F2C14E");
    private static readonly Color Steel = Color.FromHex("#8A939E");

    public static void Paint(Sketch s, HotelPalette p)
    {
        float w = s.Width;
        Color a = p.Accent;
        s.Rect(0f, Bottom, w, 2f - Bottom, Color.Lerp(p.Walls, Color.FromHex("#000000"), 0.45f));
        switch (p.Theme)
        {
            case Theme.Poor:
                // Boarded up with raw planks, hazard tape across.
                for (float x = 0.05f; x < w; x += 0.4f)
                    s.Rect(x, Bottom, 0.34f, 1.8f, Color.FromHex("#A67C52")).Rect(x, Bottom, 0.04f, 1.8f, Color.FromHex("#7A5634"));
                s.Poly(Tape, 0f, 0.7f, 0f, 0.9f, w, 1.3f, w, 1.1f).Poly(Color.FromHex("#2B2B2B"), 0.6f, 0.79f, 0.8f, 0.82f, 0.75f, 1.0f, 0.55f, 0.97f);
                NoEntry(s, 1.4f, 1.6f, 0.17f);
                break;
            case Theme.Rich:
                // Heavy curtains drawn, a velvet rope on gold posts.
                for (float x = 0.05f; x < w; x += 0.2f)
                    s.Rect(x, Bottom, 0.17f, 1.8f, p.Slab).Rect(x + 0.12f, Bottom, 0.05f, 1.8f, p.SlabDark);
                s.Rect(0f, 1.72f, w, 0.2f, a).Rect(0f, 1.72f, w, 0.04f, p.AccentDark);
                foreach (float x in new[] { 0.7f, 2.1f })
                    s.Rect(x - 0.03f, Bottom, 0.06f, 0.7f, a).Circle(x, 0.82f, 0.07f, a).Oval(x - 0.1f, Bottom, 0.2f, 0.07f, p.AccentDark);
                s.Poly(Color.FromHex("#B0202E"), 0.7f, 0.74f, 2.1f, 0.74f, 1.4f, 0.52f).Poly(Color.FromHex("#7A1F2B"), 0.7f, 0.74f, 1.4f, 0.52f, 1.4f, 0.47f);
                break;
            case Theme.Horror:
                // Rotten boards nailed across, cobwebs, eyes in the gap.
                s.Circle(0.65f, 1.02f, 0.21f, Color.FromHex("#060408")).Circle(0.58f, 1.05f, 0.035f, a).Circle(0.72f, 1.05f, 0.035f, a);
                s.Poly(Color.FromHex("#4A3E36"), 0.1f, 0.35f, 0.1f, 0.6f, 2.7f, 1.55f, 2.7f, 1.3f).Poly(Color.FromHex("#3A302A"), 0.1f, 1.45f, 0.1f, 1.7f, 2.7f, 0.7f, 2.7f, 0.45f);
                s.Rect(0.2f, 1.7f, 2.4f, 0.14f, Color.FromHex("#4A3E36"));
                Web(s, 0f, 2f, 0.55f, Color.FromHex("#E8E8E8").WithAlpha(0.45f));
                break;
            case Theme.Criminal:
                // Concrete blocks and police tape crossed in front.
                for (float y = 0.35f; y < 2f; y += 0.4f)
                    s.Line(0f, y, w, y, 0.012f, p.WallsDark);
                Stripe(s, 0f, 0.45f, w, 1.45f, 0.16f, Tape, Black);
                Stripe(s, 0f, 1.5f, w, 0.55f, 0.16f, Tape, Black);
                break;
            case Theme.Space:
                // A sealed bulkhead with hazard edges and a red lock light.
                s.Round(0.35f, 0.08f, 2.1f, 1.78f, 0.12f, Color.FromHex("#4A5A7A")).Round(0.45f, 0.18f, 1.9f, 1.58f, 0.1f, Color.FromHex("#2C3A5A"));
                s.Line(1.4f, 0.18f, 1.4f, 1.76f, 0.04f, Color.FromHex("#16203A"));
                for (float x = 0.45f; x < 2.3f; x += 0.2f)
                    s.Poly(Tape, x, 0.18f, x + 0.1f, 0.18f, x + 0.18f, 0.32f, x + 0.08f, 0.32f);
                s.Circle(1.4f, 1.2f, 0.1f, Color.FromHex("#E5484D")).Circle(1.4f, 1.2f, 0.18f, Color.FromHex("#E5484D").WithAlpha(0.25f)).Rect(0.45f, 1.6f, 1.9f, 0.04f, a);
                break;
            case Theme.Adventure:
                // Fallen temple stones block the way; vines grow over them.
                for (int row = 0; row < 4; row++)
                {
                    float shift = row % 2 * 0.3f;
                    for (float x = -shift; x < w; x += 0.6f)
                        s.Round(x + 0.03f, Bottom + row * 0.45f, 0.54f, 0.41f, 0.08f, row % 2 == 0 ? p.WallsDark : p.Walls.Shade(0.9f));
                }

                for (float x = 0.3f; x < w; x += 0.8f)
                    s.Line(x, 2f, x + 0.1f, 0.9f, 0.03f, a).Oval(x + 0.02f, 1.3f, 0.12f, 0.07f, a.Shade(1.2f)).Oval(x + 0.07f, 1.05f, 0.12f, 0.07f, a.Shade(1.1f));
                break;
            case Theme.Sport:
                // A roll-down shutter with the gym's stripe and a padlock.
                for (float y = Bottom; y < 1.9f; y += 0.15f)
                    s.Rect(0.05f, y, w - 0.1f, 0.13f, Color.FromHex("#B8C1C8")).Rect(0.05f, y, w - 0.1f, 0.02f, Color.FromHex("#8A939E"));
                s.Rect(0.05f, 0.9f, w - 0.1f, 0.12f, a).Round(1.3f, Bottom, 0.2f, 0.16f, 0.03f, Color.FromHex("#4A4F55")).Ring(1.4f, Bottom + 0.18f, 0.07f, 0.6f, Color.FromHex("#4A4F55"), 0f, 180f);
                break;
            case Theme.Superheroes:
                // Bricked up, with a comic-book burst that says keep out.
                for (float y = Bottom; y < 1.9f; y += 0.2f)
                {
                    float shift = (int)(y / 0.2f) % 2 * 0.15f;
                    for (float x = -shift; x < w; x += 0.3f)
                        s.Rect(x + 0.01f, y + 0.01f, 0.28f, 0.18f, Color.FromHex("#3A3F63"));
                }

                s.Star(1.4f, 1.05f, 0.55f, Black).Star(1.4f, 1.05f, 0.48f, Color.FromHex("#FFE066")).Star(1.4f, 1.05f, 0.32f, a);
                break;
            case Theme.Cyberpunk:
                // Magenta laser bars and a cyan holographic warning.
                for (float y = 0.35f; y < 1.9f; y += 0.3f)
                    s.Line(0f, y, w, y, 0.03f, a).Line(0f, y, w, y, 0.09f, a.WithAlpha(0.25f));
                s.Round(0.95f, 0.8f, 0.9f, 0.45f, 0.06f, Color.FromHex("#00F0FF").WithAlpha(0.3f)).Line(1.1f, 0.95f, 1.7f, 1.1f, 0.05f, Color.FromHex("#00F0FF"))
                    .Line(1.1f, 1.1f, 1.7f, 0.95f, 0.05f, Color.FromHex("#00F0FF"));
                break;
            case Theme.Laboratory:
                // Quarantine: plastic strips hung across and a biohazard sign.
                for (float x = 0.05f; x < w; x += 0.3f)
                    s.Rect(x, Bottom, 0.26f, 1.8f, Color.FromHex("#CFE8EE").WithAlpha(0.55f)).Rect(x, Bottom, 0.02f, 1.8f, Color.White.WithAlpha(0.5f));
                s.Rect(0f, 1.86f, w, 0.06f, Color.FromHex("#7A8C8A"));
                s.Circle(1.4f, 1.1f, 0.32f, Tape).Circle(1.4f, 1.23f, 0.1f, Black).Circle(1.29f, 1.03f, 0.1f, Black).Circle(1.51f, 1.03f, 0.1f, Black)
                    .Circle(1.4f, 1.1f, 0.06f, Tape);
                break;
            case Theme.China:
                // Paper screens closed in lacquer frames, an unlit lantern.
                for (float x = 0.1f; x < w - 0.1f; x += 0.66f)
                {
                    s.Rect(x, 0.1f, 0.62f, 1.75f, a).Rect(x + 0.05f, 0.15f, 0.52f, 1.65f, Color.FromHex("#F4E9D0"));
                    for (float y = 0.45f; y < 1.8f; y += 0.35f)
                        s.Line(x + 0.05f, y, x + 0.57f, y, 0.02f, p.SlabDark);
                    s.Line(x + 0.31f, 0.15f, x + 0.31f, 1.8f, 0.02f, p.SlabDark);
                }

                s.Line(1.4f, 2f, 1.4f, 1.75f, 0.015f, a).Oval(1.28f, 1.4f, 0.24f, 0.34f, Color.FromHex("#7A241C"));
                break;
            case Theme.Magic:
                // Sealed by a glowing rune circle.
                s.Circle(1.4f, 1.0f, 0.75f, a.WithAlpha(0.15f)).Ring(1.4f, 1.0f, 0.7f, 0.9f, a).Ring(1.4f, 1.0f, 0.55f, 0.93f, a.WithAlpha(0.7f));
                s.Star(1.4f, 1.0f, 0.5f, a.WithAlpha(0.5f));
                for (int i = 0; i < 8; i++)
                    s.Twinkle(0.2f + i * 0.34f, 0.3f + i * 37 % 5 * 0.3f, 0.05f, p.Light.WithAlpha(0.8f));
                break;
            case Theme.Farmer:
                // Hay bales stacked to the ceiling, a pitchfork leaning on them.
                for (int row = 0; row < 3; row++)
                {
                    for (float x = row % 2 * 0.45f; x < w - 0.2f; x += 0.9f)
                        s.Round(x + 0.04f, Bottom + row * 0.6f, 0.84f, 0.56f, 0.08f, Color.FromHex("#E8C66A")).Line(x + 0.1f, 0.25f + row * 0.6f, x + 0.82f, 0.25f + row * 0.6f, 0.02f, Color.FromHex("#C9A24A"))
                            .Line(x + 0.1f, 0.48f + row * 0.6f, x + 0.82f, 0.48f + row * 0.6f, 0.02f, Color.FromHex("#C9A24A"));
                }

                s.Line(2.2f, Bottom, 2.5f, 1.4f, 0.035f, Color.FromHex("#8B5A2B"));
                break;
            default:
                // Under works: scaffolding before a blue tarpaulin.
                s.Rect(0.1f, Bottom, w - 0.2f, 1.8f, a.Shade(0.7f).WithAlpha(0.85f));
                for (float x = 0.1f; x < w; x += 0.9f)
                    s.Rect(x, Bottom, 0.05f, 1.8f, Steel);
                foreach (float y in new[] { 0.6f, 1.25f, 1.85f })
                    s.Rect(0.1f, y, w - 0.2f, 0.05f, Steel);
                for (float x = 0.1f; x < w - 0.8f; x += 0.9f)
                    s.Line(x, 0.6f, x + 0.9f, 1.25f, 0.03f, Steel);
                NoEntry(s, 1.45f, 0.32f, 0.15f);
                break;
        }
    }

    /// <summary>The red no-entry disc with its white bar.</summary>
    private static void NoEntry(Sketch s, float cx, float cy, float r)
        => s.Circle(cx, cy, r, Color.FromHex("#E5484D")).Rect(cx - r * 0.6f, cy - r * 0.18f, r * 1.2f, r * 0.36f, Color.White);

    /// <summary>A tape band from (x0, y0) to (x1, y1) with dark dashes along it.</summary>
    private static void Stripe(Sketch s, float x0, float y0, float x1, float y1, float width, Color tape, Color dash)
    {
        s.Line(x0, y0, x1, y1, width, tape);
        for (float t = 0.08f; t < 1f; t += 0.16f)
        {
            float x = x0 + (x1 - x0) * t, y = y0 + (y1 - y0) * t;
            s.Line(x - 0.06f * (x1 - x0) / 2.8f, y - 0.06f * (y1 - y0) / 2.8f, x + 0.06f * (x1 - x0) / 2.8f, y + 0.06f * (y1 - y0) / 2.8f, width * 0.55f, dash);
        }
    }

    /// <summary>A cobweb hanging from the corner (cx, cy).</summary>
    private static void Web(Sketch s, float cx, float cy, float r, Color c)
    {
        for (int i = 0; i <= 4; i++)
        {
            float angle = -MathF.PI / 2f * i / 4f;
            s.Line(cx, cy, cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r, 0.01f, c);
        }

        foreach (float k in new[] { 0.35f, 0.65f, 0.95f })
            s.Ring(cx, cy, r * k, 0.96f, c, 270f, 360f);
    }
}
