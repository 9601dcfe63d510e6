using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The still parts of the floor-event visuals, drawn in world units at the size they show. Each is made once per
/// process and shared by every visual of its kind.
/// </summary>
public static class FloorEventSprites
{
    private static readonly Dictionary<string, Sketch> Made = new();

    public static readonly Color Water = Color.FromHex("#4DA3FF");
    public static readonly Color WaterLight = Color.FromHex("#B5E0FF");

    /// <summary>A rusty water pipe under the ceiling, burst open in the middle (2.2 × 0.3).</summary>
    public static Sketch WaterPipe => Get("WaterPipe", static () =>
    {
        Color body = Color.FromHex("#7D848C"), top = Color.FromHex("#A3AAB2"), under = Color.FromHex("#5C6168"), rust = Color.FromHex("#B5651D");
        var s = new Sketch("WaterPipe", 2.2f, 0.3f);
        s.Rect(0f, 0.06f, 0.95f, 0.18f, body).Rect(1.25f, 0.06f, 0.95f, 0.18f, body)
            .Rect(0f, 0.18f, 0.95f, 0.05f, top).Rect(1.25f, 0.18f, 0.95f, 0.05f, top)
            .Rect(0f, 0.06f, 0.95f, 0.04f, under).Rect(1.25f, 0.06f, 0.95f, 0.04f, under)
            .Round(0.3f, 0.02f, 0.1f, 0.26f, 0.03f, under).Round(1.85f, 0.02f, 0.1f, 0.26f, 0.03f, under)
            .Oval(0.7f, 0.09f, 0.2f, 0.12f, rust).Oval(1.3f, 0.1f, 0.16f, 0.1f, rust)
            .Poly(body, 0.95f, 0.06f, 1.02f, 0.12f, 0.97f, 0.17f, 1.04f, 0.24f, 0.95f, 0.24f)
            .Poly(body, 1.25f, 0.06f, 1.25f, 0.24f, 1.17f, 0.21f, 1.22f, 0.15f, 1.16f, 0.09f)
            .Circle(1.1f, 0.14f, 0.07f, Water).Circle(1.08f, 0.17f, 0.03f, WaterLight);
        return s;
    });

    /// <summary>One jet of water from the burst, narrow at its top (0.24 × 1.6; its top is its pivot).</summary>
    public static Sketch WaterJet => Get("WaterJet", static () =>
    {
        var s = new Sketch("WaterJet", 0.24f, 1.6f);
        s.Poly(Water.WithAlpha(0.85f), 0.07f, 1.6f, 0.17f, 1.6f, 0.24f, 0f, 0f, 0f)
            .Poly(WaterLight.WithAlpha(0.8f), 0.1f, 1.6f, 0.13f, 1.6f, 0.12f, 0.1f, 0.07f, 0.1f)
            .Circle(0.04f, 0.1f, 0.05f, Water).Circle(0.2f, 0.14f, 0.04f, Water);
        return s;
    });

    /// <summary>The spreading puddle with its splashes (1.9 × 0.3).</summary>
    public static Sketch Puddle => Get("WaterPuddle", static () =>
    {
        var s = new Sketch("WaterPuddle", 1.9f, 0.3f);
        s.Oval(0f, 0f, 1.9f, 0.14f, Water.WithAlpha(0.7f)).Oval(0.3f, 0.03f, 0.9f, 0.06f, WaterLight.WithAlpha(0.7f))
            .Circle(0.75f, 0.2f, 0.04f, Water).Circle(1.05f, 0.24f, 0.035f, Water).Circle(0.9f, 0.27f, 0.025f, WaterLight);
        return s;
    });

    /// <summary>A flame: red outside, orange, yellow at its heart (0.9 × 1.6; its foot is its pivot).</summary>
    public static Sketch Flame => Get("Flame", static () =>
    {
        var s = new Sketch("Flame", 0.9f, 1.6f);
        s.Poly(Color.FromHex("#E5484D"), 0.45f, 1.6f, 0.82f, 0.75f, 0.88f, 0.4f, 0.7f, 0.08f, 0.45f, 0f, 0.2f, 0.08f, 0.02f, 0.4f, 0.08f, 0.75f)
            .Poly(Color.FromHex("#FF8C1A"), 0.47f, 1.2f, 0.72f, 0.62f, 0.74f, 0.32f, 0.6f, 0.1f, 0.45f, 0.05f, 0.3f, 0.1f, 0.16f, 0.32f, 0.2f, 0.62f)
            .Poly(Color.FromHex("#FFD43B"), 0.46f, 0.78f, 0.6f, 0.42f, 0.58f, 0.18f, 0.45f, 0.1f, 0.32f, 0.18f, 0.3f, 0.42f)
            .Poly(Color.FromHex("#FFF3B0"), 0.45f, 0.42f, 0.52f, 0.22f, 0.45f, 0.14f, 0.38f, 0.22f);
        return s;
    });

    /// <summary>A cloud of grey smoke (1.3 × 0.8).</summary>
    public static Sketch Smoke => Get("Smoke", static () =>
    {
        Color dark = Color.FromHex("#5E5E66").WithAlpha(0.9f), light = Color.FromHex("#8E8E98").WithAlpha(0.9f);
        var s = new Sketch("Smoke", 1.3f, 0.8f);
        s.Circle(0.3f, 0.3f, 0.28f, dark).Circle(0.65f, 0.42f, 0.36f, dark).Circle(1.0f, 0.32f, 0.28f, dark)
            .Circle(0.55f, 0.5f, 0.22f, light).Circle(0.85f, 0.45f, 0.18f, light).Circle(0.3f, 0.36f, 0.14f, light);
        return s;
    });

    /// <summary>A scorched patch on the wall behind the flames (2.1 × 1.2).</summary>
    public static Sketch Scorch => Get("Scorch", static () =>
    {
        var s = new Sketch("Scorch", 2.1f, 1.2f);
        s.Oval(0f, 0f, 2.1f, 1.2f, Color.FromHex("#2B1A12").WithAlpha(0.35f)).Oval(0.4f, 0.1f, 1.3f, 0.8f, Color.FromHex("#2B1A12").WithAlpha(0.3f));
        return s;
    });

    /// <summary>A steel I-beam standing on its foot, hazard-striped at the far end (0.2 × 2.7; its foot is its pivot).</summary>
    public static Sketch SteelBeam => Get("SteelBeam", static () =>
    {
        Color steel = Color.FromHex("#6F7B88"), flange = Color.FromHex("#9AA6B3"), dark = Color.FromHex("#46505B");
        Color orange = Color.FromHex("#FF6B35"), black = Color.FromHex("#22252A");
        var s = new Sketch("SteelBeam", 0.2f, 2.7f);
        s.Rect(0f, 0f, 0.2f, 2.7f, steel).Rect(0f, 0f, 0.04f, 2.7f, flange).Rect(0.16f, 0f, 0.04f, 2.7f, dark);
        for (int i = 0; i < 6; i++)
            s.Circle(0.1f, 0.25f + i * 0.38f, 0.018f, dark);
        for (int i = 0; i < 3; i++)
            s.Poly(i % 2 == 0 ? orange : black, 0f, 2.35f + i * 0.12f, 0.2f, 2.43f + i * 0.12f, 0.2f, 2.55f + i * 0.12f, 0f, 2.47f + i * 0.12f);
        return s;
    });

    /// <summary>The torn ceiling bracket the beam hangs from (0.3 × 0.22).</summary>
    public static Sketch BeamBracket => Get("BeamBracket", static () =>
    {
        var s = new Sketch("BeamBracket", 0.3f, 0.22f);
        s.Round(0f, 0.1f, 0.3f, 0.12f, 0.03f, Color.FromHex("#46505B")).Circle(0.15f, 0.1f, 0.07f, Color.FromHex("#9AA6B3"))
            .Circle(0.15f, 0.1f, 0.03f, Color.FromHex("#22252A"));
        return s;
    });

    /// <summary>The cave behind the temple door, with eyes glinting in the dark (0.5 × 1.45).</summary>
    public static Sketch TempleOpening => Get("TempleOpening", static () =>
    {
        Color stone = Color.FromHex("#7A6640"), dark = Color.FromHex("#120C08"), eyes = Color.FromHex("#FF3B3B");
        var s = new Sketch("TempleOpening", 0.5f, 1.45f);
        s.Round(0f, 0f, 0.5f, 1.45f, 0.05f, stone).Rect(0.05f, 0f, 0.4f, 1.38f, dark).Oval(0.05f, 1.1f, 0.4f, 0.5f, dark)
            .Circle(0.17f, 0.95f, 0.018f, eyes).Circle(0.23f, 0.95f, 0.018f, eyes).Circle(0.3f, 0.6f, 0.015f, eyes).Circle(0.35f, 0.6f, 0.015f, eyes);
        return s;
    });

    /// <summary>The carved sandstone slab of the temple door with its jade sun (0.5 × 1.45).</summary>
    public static Sketch TempleDoor => Get("TempleDoor", static () =>
    {
        Color sand = Color.FromHex("#C8B48A"), carve = Color.FromHex("#8C7A55"), light = Color.FromHex("#E2D2AC"), jade = Color.FromHex("#2E8B57");
        var s = new Sketch("TempleDoor", 0.5f, 1.45f);
        s.Round(0f, 0f, 0.5f, 1.45f, 0.04f, sand).Rect(0f, 1.35f, 0.5f, 0.1f, light)
            .Rect(0.06f, 0.1f, 0.38f, 0.03f, carve).Rect(0.06f, 1.22f, 0.38f, 0.03f, carve)
            .Circle(0.25f, 0.8f, 0.14f, carve).Circle(0.25f, 0.8f, 0.1f, jade).Circle(0.25f, 0.8f, 0.04f, light)
            .Line(0.1f, 0.45f, 0.4f, 0.45f, 0.025f, carve).Line(0.1f, 0.35f, 0.4f, 0.35f, 0.025f, carve)
            .Line(0.12f, 0.25f, 0.2f, 0.55f, 0.02f, carve).Line(0.38f, 0.25f, 0.3f, 0.55f, 0.02f, carve)
            .Line(0.02f, 0.2f, 0.08f, 1.1f, 0.02f, jade.WithAlpha(0.7f));
        return s;
    });

    /// <summary>A bee hive hanging by a twig, its bands honey-gold (0.5 × 0.62).</summary>
    public static Sketch BeeHive => Get("BeeHive", static () =>
    {
        Color band = Color.FromHex("#E8A93A"), dark = Color.FromHex("#B97A1C"), light = Color.FromHex("#F6CB6A"), twig = Color.FromHex("#6B4A2B");
        var s = new Sketch("BeeHive", 0.5f, 0.62f);
        s.Rect(0.23f, 0.5f, 0.04f, 0.12f, twig)
            .Oval(0.05f, 0.02f, 0.4f, 0.16f, dark).Oval(0.02f, 0.12f, 0.46f, 0.18f, band).Oval(0.05f, 0.25f, 0.4f, 0.16f, dark)
            .Oval(0.08f, 0.36f, 0.34f, 0.14f, band).Oval(0.14f, 0.46f, 0.22f, 0.1f, light)
            .Oval(0.19f, 0.1f, 0.12f, 0.09f, Color.FromHex("#2A1A0C"));
        return s;
    });

    private static Sketch Get(string name, Func<Sketch> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(name, out Sketch? sketch))
                Made[name] = sketch = make();
            return sketch;
        }
    }
}
