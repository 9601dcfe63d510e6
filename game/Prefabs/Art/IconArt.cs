/*
 * Draws icons from code as layered shapes on a Sketch. Get returns a cached sprite for a kind,
 * drawing it on first request; Crushed starts from a new drawing of the same icon and paints a
 * crack over it. Both go through Draw, which picks the shapes by kind and leaves some shared parts
 * to Disc and Thumb. Coordinates run from 0 to 1 with y upwards, and later shapes cover earlier
 * ones, so the order of the chained calls is part of each picture.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>The small icons of the interface and the bubbles, each drawn in a unit square (natural size 1 × 1).</summary>
public static class IconArt
{
    public static readonly Color Gold = Color.FromHex("#F4C430");
    public static readonly Color Pink = Color.FromHex("#FF5C9A");
    public static readonly Color Red = Color.FromHex("#E5484D");
    public static readonly Color Green = Color.FromHex("#4CB944");
    public static readonly Color Blue = Color.FromHex("#3D8BFD");
    public static readonly Color Ink = Color.FromHex("#2B2B30");

    /// <summary>
    /// Guarded by locking on itself. Callers share the stored sprite, so a change made to it
    /// reaches every user of that icon.
    /// </summary>
    private static readonly Dictionary<IconKind, ShapeSprite> Cache = new();

    public static IReadOnlyList<IconKind> All { get; } = Enum.GetValues<IconKind>();

    public static ShapeSprite Get(IconKind kind)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(kind, out ShapeSprite? sprite))
            {
                // Drawn inside the lock, so two threads asking for a new kind at once can't both
                // draw it.
                sprite = Draw(kind).Sprite;
                Cache[kind] = sprite;
            }

            return sprite;
        }
    }

    /// <summary>The icon broken by a dark crack (a quest that failed).</summary>
    public static ShapeSprite Crushed(IconKind kind)
    {
        // A fresh sketch, not the cached sprite, so the crack stays off the whole icon that Get
        // hands out. The result isn't cached: each call draws again.
        Sketch s = Draw(kind);
        // A light split edged in dark, so it shows on light and dark icons alike.
        foreach ((float width, Color colour) in new[] { (0.13f, Ink), (0.06f, Color.White) })
        {
            // Each stroke starts where the one before ended, zigzagging from top to bottom. The
            // wide dark pass comes first; the 0.06 white one over it leaves 0.035 of dark on
            // either side.
            s.Line(0.56f, 0.98f, 0.44f, 0.7f, width, colour).Line(0.44f, 0.7f, 0.6f, 0.48f, width, colour)
                .Line(0.6f, 0.48f, 0.42f, 0.26f, width, colour).Line(0.42f, 0.26f, 0.52f, 0.02f, width, colour);
        }
        return s.Sprite;
    }

    private static Sketch Draw(IconKind kind)
    {
        // A kind with no case below matches nothing in the switch and comes back as an empty
        // sketch.
        var s = new Sketch(kind.ToString(), 1f, 1f);
        Color white = Color.White;
        switch (kind)
        {
            case IconKind.Coin:
                // The darker disc lies 0.04 lower than the gold one of the same radius, so it
                // shows as a rim along the bottom. Life, Fail and Star get their depth in a
                // similar way.
                s.Circle(0.5f, 0.46f, 0.44f, Gold.Shade(0.7f)).Circle(0.5f, 0.5f, 0.44f, Gold).Ring(0.5f, 0.5f, 0.36f, 0.82f, Gold.Shade(0.78f))
                    .Rect(0.45f, 0.3f, 0.1f, 0.4f, Gold.Shade(0.82f)).Oval(0.25f, 0.58f, 0.16f, 0.2f, white.WithAlpha(0.55f));
                break;
            case IconKind.Like:
            case IconKind.Dislike:
                Thumb(s, kind == IconKind.Like ? Pink : Color.FromHex("#8A8F98"), kind == IconKind.Dislike);
                break;
            case IconKind.Life:
                s.Heart(0.5f, 0.47f, 0.42f, Red.Shade(0.75f)).Heart(0.5f, 0.52f, 0.4f, Red).Circle(0.33f, 0.68f, 0.07f, white.WithAlpha(0.6f));
                break;
            case IconKind.Clock:
                s.Circle(0.5f, 0.5f, 0.46f, Ink).Circle(0.5f, 0.5f, 0.4f, white).Line(0.5f, 0.5f, 0.5f, 0.8f, 0.07f, Ink)
                    .Line(0.5f, 0.5f, 0.7f, 0.42f, 0.07f, Ink).Circle(0.5f, 0.5f, 0.05f, Red);
                break;
            case IconKind.Panic:
                s.Poly(Color.FromHex("#F2A541").Shade(0.7f), 0.5f, 0.95f, 0.02f, 0.08f, 0.98f, 0.08f).Poly(Color.FromHex("#F2A541"), 0.5f, 0.86f, 0.11f, 0.14f, 0.89f, 0.14f)
                    .Round(0.44f, 0.36f, 0.12f, 0.36f, 0.05f, Ink).Circle(0.5f, 0.24f, 0.065f, Ink);
                break;
            case IconKind.Fail:
                s.Circle(0.5f, 0.5f, 0.46f, Red.Shade(0.75f)).Circle(0.5f, 0.52f, 0.44f, Red)
                    .Line(0.3f, 0.32f, 0.7f, 0.72f, 0.13f, white).Line(0.3f, 0.72f, 0.7f, 0.32f, 0.13f, white);
                break;
            case IconKind.Star:
                s.Star(0.5f, 0.47f, 0.48f, Gold.Shade(0.75f)).Star(0.5f, 0.5f, 0.46f, Gold);
                break;
            case IconKind.BoosterSpeed:
                Disc(s, Blue).Poly(white, 0.56f, 0.88f, 0.26f, 0.46f, 0.48f, 0.46f).Poly(white, 0.52f, 0.54f, 0.74f, 0.54f, 0.44f, 0.12f);
                break;
            case IconKind.BoosterTime:
                Disc(s, Green).Poly(white, 0.3f, 0.8f, 0.7f, 0.8f, 0.5f, 0.5f).Poly(white, 0.5f, 0.5f, 0.7f, 0.2f, 0.3f, 0.2f)
                    .Rect(0.27f, 0.78f, 0.46f, 0.05f, white).Rect(0.27f, 0.17f, 0.46f, 0.05f, white);
                break;
            case IconKind.BoosterExtraPlace:
                // The plus is painted in the disc's colour to look cut out of the white square, so
                // the three copies of that colour must change together.
                Disc(s, Color.FromHex("#8E5CC2")).Round(0.3f, 0.25f, 0.4f, 0.5f, 0.06f, white).Rect(0.44f, 0.33f, 0.12f, 0.34f, Color.FromHex("#8E5CC2"))
                    .Rect(0.33f, 0.44f, 0.34f, 0.12f, Color.FromHex("#8E5CC2"));
                break;
            case IconKind.BoosterHappyGuests:
                Disc(s, Pink).Circle(0.5f, 0.5f, 0.3f, Color.FromHex("#FFD93B")).Circle(0.4f, 0.58f, 0.04f, Ink).Circle(0.6f, 0.58f, 0.04f, Ink)
                    .Ring(0.5f, 0.5f, 0.18f, 0.7f, Ink, 200f, 340f);
                break;
            case IconKind.Sleep:
                s.Line(0.2f, 0.75f, 0.55f, 0.75f, 0.08f, Blue).Line(0.55f, 0.75f, 0.2f, 0.4f, 0.08f, Blue).Line(0.2f, 0.4f, 0.55f, 0.4f, 0.08f, Blue)
                    .Line(0.6f, 0.45f, 0.82f, 0.45f, 0.06f, Blue).Line(0.82f, 0.45f, 0.6f, 0.22f, 0.06f, Blue).Line(0.6f, 0.22f, 0.82f, 0.22f, 0.06f, Blue);
                break;
            case IconKind.CrossedBag:
                s.Round(0.2f, 0.18f, 0.6f, 0.45f, 0.08f, Color.FromHex("#8B5A2B")).Ring(0.5f, 0.63f, 0.12f, 0.55f, Color.FromHex("#5A3E24"), 0f, 180f)
                    .Ring(0.5f, 0.45f, 0.42f, 0.82f, Red).Line(0.24f, 0.71f, 0.76f, 0.19f, 0.08f, Red);
                break;
            case IconKind.Flash:
                s.Poly(Color.FromHex("#00B4D8"), 0.6f, 0.95f, 0.22f, 0.45f, 0.5f, 0.45f).Poly(Color.FromHex("#00B4D8"), 0.5f, 0.55f, 0.78f, 0.55f, 0.4f, 0.05f);
                break;
            case IconKind.Cane:
                // The half ring is centred 0.15 left of the shaft's top, its own radius, so the
                // hook's right end meets the shaft at x 0.55.
                s.Line(0.55f, 0.75f, 0.45f, 0.08f, 0.09f, Color.FromHex("#8B5A2B")).Ring(0.4f, 0.75f, 0.15f, 0.55f, Color.FromHex("#8B5A2B"), 0f, 180f);
                break;
        }

        return s;
    }

    private static Sketch Disc(Sketch s, Color color)
        => s.Circle(0.5f, 0.47f, 0.47f, color.Shade(0.72f)).Circle(0.5f, 0.5f, 0.46f, color).Oval(0.2f, 0.62f, 0.3f, 0.2f, Color.White.WithAlpha(0.25f));

    private static void Thumb(Sketch s, Color color, bool down)
    {
        // Flips a point for the dislike icon: 0.9 becomes 0.1. Shapes placed by their lower edge
        // must give up their height as well, so the first block at 0.12, 0.42 tall, moves to 1 -
        // 0.12 - 0.42 = 0.46.
        float Y(float y) => down ? 1f - y : y;
        s.Round(0.16f, down ? 0.46f : 0.12f, 0.2f, 0.42f, 0.05f, color.Shade(0.75f))
            .Round(0.38f, down ? 0.36f : 0.12f, 0.46f, 0.52f, 0.14f, color)
            .Poly(color, 0.42f, Y(0.62f), 0.56f, Y(0.62f), 0.62f, Y(0.9f), 0.5f, Y(0.93f))
            .Line(0.5f, Y(0.3f), 0.78f, Y(0.3f), 0.03f, color.Shade(0.8f)).Line(0.5f, Y(0.46f), 0.8f, Y(0.46f), 0.03f, color.Shade(0.8f));
    }
}
